/*
 * A click only raises a flag that shootGun clears as it fires, so clicks within one frame give one
 * shot.
 */
namespace Vedmora.Game;

/// <summary>The shotgun's trigger.</summary>
public sealed class shootGunButton : Component
{
    public shootGun shootHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick() => shootHolder.shooting = true;
}

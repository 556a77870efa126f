/*
 * A click only raises a flag; the hand's scan loop drops the item in a later pass.
 */
namespace Vedmora.Game;

/// <summary>The drop button.</summary>
public sealed class dropObjects : Component
{
    public PickUp handHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick() => handHolder.dropObject = true;
}

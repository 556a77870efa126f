/*
 * A click only raises a flag, and ShootArrow fires in its own frame once its ray meets something.
 */
namespace Vedmora.Game;

/// <summary>The crossbow's trigger.</summary>
public sealed class shootArrowButton : Component
{
    public ShootArrow shootHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick() => shootHolder.shooting = true;
}

namespace Vedmora.Game;

/// <summary>A touch closes the options as soon as it lands.</summary>
public sealed class ClickCloseButton : Component
{
    public SceneObject OptionsMenu, MenuButtons;
    public ButtonClicks ljudHolder;

    protected override void OnFrame()
    {
        if (!World.Input.Any(TouchPhase.Began)) return;
        (OptionsMenu.Active, MenuButtons.Active) = (false, true);
        ljudHolder.clickButton();
    }
}

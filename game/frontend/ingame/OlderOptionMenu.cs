namespace Vedmora.Game;

/// <summary>The older in-game menu, opened and closed by a touch anywhere, and the controls that make way for it.</summary>
public sealed record OlderOptionMenu(SceneObject optionMenu, params SceneObject[] Controls)
{
    public void ShowOnTouch(bool shown)
    {
        if (!optionMenu.World.Input.Any(TouchPhase.Ended)) return;
        optionMenu.Active = shown;
        foreach (var control in Controls) control.Active = !shown;
        optionMenu.World.Clock.Scale = shown ? 0 : 1;
    }
}

/// <summary>A touch opens the older menu.</summary>
public sealed class PressOptionButton : Component
{
    public OlderOptionMenu menu;

    protected override void OnFrame() => menu.ShowOnTouch(true);
}

/// <summary>A touch closes the older menu.</summary>
public sealed class CloseOptionButton : Component
{
    public OlderOptionMenu menu;

    protected override void OnFrame() => menu.ShowOnTouch(false);
}

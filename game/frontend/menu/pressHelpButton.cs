namespace Vedmora.Game;

/// <summary>A touch opens the help.</summary>
public sealed class pressHelpButton : Component
{
    public HelpPanel panel;

    protected override void OnFrame() => panel.ShowOnTouch(true);
}

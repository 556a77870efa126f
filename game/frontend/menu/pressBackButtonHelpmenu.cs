namespace Vedmora.Game;

/// <summary>A touch leaves the help.</summary>
public sealed class pressBackButtonHelpmenu : Component
{
    public HelpPanel panel;

    protected override void OnFrame() => panel.ShowOnTouch(false);
}

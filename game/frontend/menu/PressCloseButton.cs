namespace Vedmora.Game;

/// <summary>A touch closes the help and fades the press-to-play picture in again.</summary>
public sealed class PressCloseButton : Component
{
    public SceneObject HelpMenu;
    public fadeText playButton;
    public soundEffectsMenu ljudHolder;

    protected override void OnFrame()
    {
        if (!World.Input.Any(TouchPhase.Ended)) return;
        ljudHolder.buttonClick();
        HelpMenu.Active = false;
        (playButton.buttonReady, playButton.scriptReady, playButton.Owner.Active) = (false, true, true);
    }
}

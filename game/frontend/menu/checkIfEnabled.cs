namespace Vedmora.Game;

/// <summary>Fades the press-to-play picture in again each time the main panel comes back.</summary>
public sealed class checkIfEnabled : Component
{
    public SceneObject Menu;
    public fadeText playButton;

    bool wasShowing = true;

    // Once for each return: a new fade in every frame would hold the picture at nothing.
    protected override void OnFrame()
    {
        playButton.scriptReady |= Menu.Active && !wasShowing;
        wasShowing = Menu.Active;
    }
}

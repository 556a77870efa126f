namespace Vedmora.Game;

/// <summary>The help panel and the main panel's buttons, which take turns on the screen.</summary>
public sealed record HelpPanel(
    SceneObject HelpMenu, SceneObject playButton, SceneObject quitButton, SceneObject helpButton, soundEffectsMenu ljudHolder)
{
    public void ShowOnTouch(bool shown)
    {
        if (!HelpMenu.World.Input.Any(TouchPhase.Ended)) return;
        ljudHolder.buttonClick();
        HelpMenu.Active = shown;
        playButton.Active = quitButton.Active = helpButton.Active = !shown;
    }
}

/*
 * Fades the picture in with a routine and polls for touches in OnFrame. StartFade sets buttonReady
 * and shows the side buttons once the fade is over, and a touch that ends while buttonReady is set
 * hides them and swaps the panels. Other components ask for a new fade by setting scriptReady.
 */
namespace Vedmora.Game;

/// <summary>The press-to-play picture: it fades in to half strength, and a touch then opens the difficulty panel.</summary>
public sealed class fadeText : Component
{
    public Image text;
    public float fadeTextSpeed;
    public soundEffectsMenu ljudHolder;
    public SceneObject difficultyMenu, Menu, helpButton, quitButton, moreGamesButton;

    public bool buttonReady;

    /// <summary>A request to fade in again.</summary>
    public bool scriptReady;

    public Routine StartFade()
    {
        yield return Run(Fade(0, 1));
        // Set only after the fade has run, so a touch during a first fade opens nothing.
        buttonReady = true;
        ShowButtons(true);
    }

    public Routine Fade(float startLevel, float endLevel) => text.FadeAlpha(startLevel, endLevel, fadeTextSpeed, until: 0.5f);

    protected override void OnStart() => Run(StartFade());

    protected override void OnFrame()
    {
        if (buttonReady && World.Input.Any(TouchPhase.Ended))
        {
            buttonReady = false;
            ljudHolder.buttonClick();
            text.Alpha = 0;
            ShowButtons(false);
            (difficultyMenu.Active, Menu.Active) = (true, false);
        }
        if (!scriptReady) return;
        // Cleared before the routine starts, so one request gives one fade and not one in every
        // frame.
        scriptReady = false;
        Run(StartFade());
    }

    void ShowButtons(bool shown) => helpButton.Active = quitButton.Active = moreGamesButton.Active = shown;
}

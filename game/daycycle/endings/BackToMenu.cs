namespace Vedmora.Game;

/// <summary>The in-game options' button that gives the game up.</summary>
public sealed class BackToMenu : Component
{
    public saveSensitivityData? savedValue;
    public backgroundSound soundHolder;
    public FetchAds gameController;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        savedValue?.Store();
        soundHolder.buttonClick();
        gameController.toMainMenu();
    }
}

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

/// <summary>Sets time and sound going again on the way back into the menu.</summary>
public sealed class backToMenu : Component
{
    protected override void OnStart() => (World.Clock.Scale, World.Audio.Volume) = (1, 1);
}

namespace Vedmora.Game;

/// <summary>Seats the player in the car, where the driving buttons take the place of his hands, and lets him out again.</summary>
public sealed class insideCarButton : Component
{
    public HideToggle toggle;
    public SceneObject startButton, reverseButton, forwardButton, objectsHolder;
    public SceneObject engineOffSound, engineOnSound, engineStartSound;
    public checkTheCar gameController;

    protected override void OnStart()
    {
        toggle.Serve(HidingPlace.Car);
        toggle.btn1.Clicked += () =>
        {
            if (toggle.PlayerHiding) SitDown();
            else GetOut();
        };
    }

    void SitDown()
    {
        startButton.Active = true;
        Switch.Off(engineOffSound, objectsHolder);
    }

    /// <summary>Gives him his hands' buttons back for the driving ones; the end of a day lost in the car asks for it too.</summary>
    public void GetOut()
    {
        toggle.vedmora.playerStartCar = false;
        Switch.Off(startButton, reverseButton, forwardButton);
        objectsHolder.Active = true;
        if (!gameController.engineOn) return;
        engineOffSound.Active = true;
        Switch.Off(engineOnSound, engineStartSound);
        gameController.engineOn = false;
    }
}

namespace Vedmora.Game;

/// <summary>The button that runs the car at the port, and through the wall behind it once that is ready to give.</summary>
public sealed class forwardCar : Component
{
    [Plays("CarForward", "CarEscape")]
    public ClipPlayer carAnimation;

    public checkTheCar gameController;
    public carFrontSensor carSensorFront;
    public Button btn1;
    public SceneObject forwardButton, outOffCarButton, optionButton, CarHitTriggers;
    public SceneObject carForwardSound, engineOnSound, backCrashSound, escapeMusic, mainMusic;

    protected override void OnStart() => btn1.Clicked += Drive;

    void Drive()
    {
        gameController.carMoving = carForwardSound.Active = true;
        Switch.Off(forwardButton, outOffCarButton, optionButton);
        if (carSensorFront.WallWillGive)
        {
            carAnimation.Play("CarEscape");
            (escapeMusic.Active, mainMusic.Active) = (true, false);
        }
        else
        {
            carAnimation.Play("CarForward");
            Switch.Off(engineOnSound, backCrashSound);
            CarHitTriggers.Active = true;
        }
    }
}

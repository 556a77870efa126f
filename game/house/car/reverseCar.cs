namespace Vedmora.Game;

/// <summary>The button that backs the car into the rear stop: first from where it was parked, and after that from the port.</summary>
public sealed class reverseCar : Component
{
    [Plays("CarReverse", "CarReverse2")]
    public ClipPlayer carAnimation;

    public checkTheCar gameController;
    public Button btn1;
    public SceneObject reverseButton, outOffCarButton, optionButton, CarHitTriggers;
    public SceneObject carReverseSound1, engineOnSound, frontCrashSound, frontCrashSound2;

    public bool reverse1Played;

    protected override void OnStart() => btn1.Clicked += Drive;

    void Drive()
    {
        gameController.carMoving = true;
        carAnimation.Play(reverse1Played ? "CarReverse2" : "CarReverse");
        reverse1Played = true;
        Switch.Off(reverseButton, outOffCarButton, optionButton, engineOnSound, frontCrashSound, frontCrashSound2);
        Switch.On(carReverseSound1, CarHitTriggers);
    }
}

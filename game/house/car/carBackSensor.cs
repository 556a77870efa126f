/*
 * When the car enters, StopAt leaves only the way forward open, and the buttons and sounds are
 * switched to match.
 */
namespace Vedmora.Game;

/// <summary>The rear stop. The first blow against it throws off the boot lid (baklucka).</summary>
public sealed class carBackSensor : Component
{
    public checkTheCar gameController;

    [Plays("HeadBackward")]
    public ClipPlayer headAnim;

    public SceneObject forwardButton, ReverseButton, outOffCarButton, optionButton, CarHitTriggers, baklucka;
    public SceneObject carReverseSound1, engineOnSound, crashSound;

    public bool bakluckaLoss;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Car) return;
        gameController.StopAt(front: false);
        headAnim.Play("HeadBackward");
        Switch.Off(ReverseButton, carReverseSound1, CarHitTriggers);
        Switch.On(forwardButton, outOffCarButton, optionButton, engineOnSound, crashSound);
        // A thrown lid is destroyed some seconds later, so the flag keeps later blows from
        // touching it again.
        if (!bakluckaLoss) CarParts.ThrowOffLid(baklucka);
        bakluckaLoss = true;
    }
}

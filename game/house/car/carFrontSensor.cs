/*
 * The car's entry ends the drive through StopAt, which leaves only reverse open, and then takes
 * one of three paths. A blow at the shut port or a crack in the wall runs Crash, which swaps the
 * buttons after a daze; the last blow goes to BreakOut, which changes the camera instead. Blows at
 * the shut port do not count towards the wall.
 */
namespace Vedmora.Game;

/// <summary>The front stop: the port while it is shut, then the brick wall, which cracks twice and gives at the third blow.</summary>
public sealed class carFrontSensor : Component
{
    const float Daze = 1;

    public checkTheCar gameController;

    [Plays("HeadForward")]
    public ClipPlayer headAnim;

    public SceneObject forwardButton, ReverseButton, outOffCarButton, optionButton, CarHitTriggers, shouldOpenDoorFirstText;
    public SceneObject carForwardSound, engineOnSound, crashSound, crashSoundPort;
    public Visual brickWallStart;
    public Texture brokenTextureMin, brokenTextureMax;
    public SceneObject brickWallBroken, dust1, dust2;
    public SceneObject camInCar, escapeCam, escapeCamNoVedmora, vedmora;

    public bool garagedoorOpen, textShown, textTimerOnOff;
    public float textTimer;

    /// <summary>The blows that the wall has taken.</summary>
    public float hitGaragedoorCounter;

    /// <summary>
    /// forwardCar reads this before the car sets off, to choose the escape clip, and OnEnter reads
    /// it at the blow. Both must see the same count, so it may rise only in CrackTheWall.
    /// </summary>
    public bool WallWillGive => hitGaragedoorCounter == 2;

    protected override void OnFrame() => Notice.Run(shouldOpenDoorFirstText, ref textTimerOnOff, ref textTimer, Dt);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Car) return;
        gameController.StopAt(front: true);
        CarHitTriggers.Active = false;
        if (!garagedoorOpen) Run(Crash(crashSoundPort));
        else if (WallWillGive) BreakOut();
        else CrackTheWall();
    }

    void CrackTheWall()
    {
        // From 0 the count becomes 1 and gives brokenTextureMin; from 1 it becomes 2, gives
        // brokenTextureMax and makes WallWillGive true.
        var first = ++hitGaragedoorCounter == 1;
        brickWallStart.Texture = first ? brokenTextureMin : brokenTextureMax;
        (first ? dust1 : dust2).Active = true;
        Run(Crash(crashSound));
    }

    Routine Crash(SceneObject sound)
    {
        headAnim.Play("HeadForward");
        carForwardSound.Active = false;
        Switch.On(engineOnSound, sound);
        yield return Wait.Seconds(Daze);

        // She may have dragged him out in the meantime.
        if (!camInCar.Active) yield break;
        forwardButton.Active = false;
        Switch.On(ReverseButton, outOffCarButton, optionButton);
        // Checked after the wait, so a port opened meanwhile brings no hint; textShown keeps the
        // hint to one showing.
        if (garagedoorOpen || textShown) yield break;
        textShown = textTimerOnOff = shouldOpenDoorFirstText.Active = true;
    }

    void BreakOut()
    {
        Switch.Off(brickWallStart.Owner, camInCar, vedmora, optionButton);
        Switch.On(brickWallBroken, World.IsPractice ? escapeCamNoVedmora : escapeCam, crashSound);
        World.View.Fog = false;
        World.Find("VedmoraRagdoll(Clone)")?.Destroy();
    }
}

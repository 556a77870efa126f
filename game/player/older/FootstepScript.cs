/*
 * Counts a timer down every frame and plays one random clip when it has run out while startWalking
 * is set.
 */
namespace Vedmora.Game;

/// <summary>An older footstep player that keeps its own beat instead of following the head-bob.</summary>
public sealed class FootstepScript : Component
{
    public SoundClip[] footstepConcrete;
    public float audioStepLengthWalk = 0.45f;

    public bool step = true, startWalking = true;

    float untilNextStep;

    public void walk() => startWalking = true;

    public void stopwalk()
    {
        step = startWalking = false;
        Owner.Speaker.Stop();
    }

    protected override void OnFrame()
    {
        // Runs on while he stands still, so a walk resumed after 0.45 seconds sounds at once, and
        // a sooner one waits.
        untilNextStep -= Dt;
        step |= startWalking && untilNextStep <= 0;
        if (!step || !startWalking) return;
        (step, untilNextStep, Owner.Speaker.Volume) = (false, audioStepLengthWalk, 1);
        Owner.Speaker.PlayOnce(World.Dice.Pick(footstepConcrete));
    }
}

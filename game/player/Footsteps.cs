namespace Vedmora.Game;

/// <summary>Bobs the player's head while he walks, and sounds each footfall on boards, in blood or on gravel (grus).</summary>
public sealed class Footsteps : Component
{
    public const string HurtClip = "playerHurt", RestClip = "HeadAtRest";

    public SoundClip[] footstepConcrete, footstepConcreteSticky, footstepGrus;
    [Plays("HeadBobAnimation", "HeadBobAnimation2", "HeadBobAnimation3", HurtClip, RestClip)] public ClipPlayer headBob;

    public bool isWalking = true, walkGrus, day2, day3;

    public static string HeadBobClip(bool day2, bool day3) => day2 ? "HeadBobAnimation2" : day3 ? "HeadBobAnimation3" : "HeadBobAnimation";

    /// <summary>The head-bob clips call this at each footfall.</summary>
    public void step()
    {
        if (!isWalking) return;
        Owner.Speaker.PlayOnce(World.Dice.Pick(walkGrus ? footstepGrus : World.IsNightmare ? footstepConcreteSticky : footstepConcrete));
    }

    public void walk()
    {
        if (!IsLive || headBob.IsPlaying(HurtClip)) return;
        if (isWalking) headBob.Play(HeadBobClip(day2, day3));
        else StopBobbing();
    }

    public void stopwalk()
    {
        Owner.Speaker.Stop();
        StopBobbing();
    }

    void StopBobbing()
    {
        if (!headBob.IsPlaying(HeadBobClip(day2, day3))) return;
        headBob.Stop();
        headBob.Play(RestClip);
    }
}

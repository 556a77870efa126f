namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip SpiderSee = new(nameof(SpiderSee), 1.3f);

    public static readonly SoundClip SpiderAttack = new(nameof(SpiderAttack), 1f);

    public static readonly SoundClip SpiderDie = new(nameof(SpiderDie), 1.6f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip SpiderScuttle = new(nameof(SpiderScuttle), 1.5f);

    public static readonly SoundClip RatSqueak = new(nameof(RatSqueak), 0.7f);

    public static readonly SoundClip RatShriek = new(nameof(RatShriek), 1f);

    public static readonly SoundClip Bats = new(nameof(Bats), 3f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip GhostWhisper = new(nameof(GhostWhisper), 6f);

    public static readonly SoundClip GhostVanish = new(nameof(GhostVanish), 3f);

    public static readonly SoundClip FaceFlash = new(nameof(FaceFlash), 2f);

    public static readonly SoundClip FlyingHead = new(nameof(FlyingHead), 3f);

    public static readonly SoundClip MannequinTurn = new(nameof(MannequinTurn), 3f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FollowerWalk = new(nameof(FollowerWalk), 1.4f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FollowerRun = new(nameof(FollowerRun), 1f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FollowerBreathSlow = new(nameof(FollowerBreathSlow), 4f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FollowerBreathFast = new(nameof(FollowerBreathFast), 1.8f);

    public static readonly SoundClip FollowerHurt = new(nameof(FollowerHurt), 1.2f);

    public static readonly SoundClip FollowerFrozen = new(nameof(FollowerFrozen), 2f);

    public static readonly SoundClip FollowerSees = new(nameof(FollowerSees), 2f);

    public static readonly SoundClip FollowerScream = new(nameof(FollowerScream), 2.5f);

    /// <summary>hitSword.</summary>
    public static readonly SoundClip FollowerStruck = new(nameof(FollowerStruck), 0.7f);

    /// <summary>sword.</summary>
    public static readonly SoundClip FollowerSwing = new(nameof(FollowerSwing), 0.5f);

    /// <summary>smashSound.</summary>
    public static readonly SoundClip FollowerSmash = new(nameof(FollowerSmash), 1f);

    public static readonly SoundClip FollowerDies = new(nameof(FollowerDies), 3f);
}

using static Vedmora.Content.Sculpting;
using static Vedmora.Content.VedmoraMotions;

namespace Vedmora.Content;

/// <summary>The dead mother's clips. She moves as if hung from a string, with her head lolling on a broken neck.</summary>
static class MotherMotions
{
    const float Lullaby = 4, Limp = 1.96f, Blow = 1.9f;

    /// <summary>She rocks a child that is not there.</summary>
    static readonly Clip Idle = new Clip(AIfollow.Idle, Lullaby) { Loops = true }
        .Move("Hips", t => new(0.05f * Wave(t / Lullaby), 0.02f * Wave(2 * t / Lullaby), 0))
        .Rotate("Spine", t => new(5, 13 * Wave(t / Lullaby), 3 * Wave(t / Lullaby)))
        .Rotate("Neck", t => new(8, -10 * Wave(t / Lullaby), 14))
        .Mouthing((0, 0.1f), (1.4f, 0.4f), (Lullaby, 0.1f))
        .Rotate("ArmL", t => new(-20, 48, 5 * Wave(t / Lullaby)))
        .Rotate("ArmR", t => new(-10, -42, 5 * Wave(t / Lullaby)))
        .Rotate("ForearmL", _ => new(-68, 0, 0))
        .Rotate("ForearmR", _ => new(-58, 0, 0))
        .Rotate("FingersL", t => new(0, 0, 20 + 14 * Wave(2 * t / Lullaby)))
        .Rotate("FingersR", _ => new(0, 0, -60));

    /// <summary>One foot falls and the other is dragged, and she gropes ahead of her.</summary>
    static readonly Clip Walk = new Clip(AIfollow.Walk, Limp) { Loops = true }
        .Move("Hips", t => new(0.07f * Wave(t / Limp), -0.04f - 0.05f * Wave(2 * t / Limp + 0.2f) - 0.04f * Wave(t / Limp),
            0.08f * Wave(2 * t / Limp)))
        .Rotate("Hips", t => new(4, 10 * Wave(t / Limp + 0.25f), 4 * Wave(t / Limp)))
        .Rotate("Spine", t => new(9 + 4 * Wave(2 * t / Limp), -8 * Wave(t / Limp + 0.25f), 5 - 8 * Wave(t / Limp - 0.1f)))
        .Rotate("Neck", t => new(-10 + 5 * Wave(2 * t / Limp - 0.15f), 0, 12 + 8 * Wave(t / Limp - 0.25f)))
        .Mouthing((0, 0.4f), (0.3f, 0.75f), (1, 0.4f), (1.3f, 0.65f), (Limp, 0.4f))
        .Rotate("ArmL", t => new(-78 + 8 * Wave(t / Limp), -12, 0))
        .Rotate("ForearmL", t => new(-20 + 8 * Wave(t / Limp - 0.15f), 0, 0))
        .Rotate("HandL", _ => new(0, 75, 15))
        .Rotate("FingersL", t => new(0, 0, 12 + 22 * Wave(2 * t / Limp)))
        .Rotate("ArmR", t => new(-12 + 16 * Wave(t / Limp + 0.3f), 0, 12))
        .Rotate("ForearmR", t => new(-28 + 10 * Wave(t / Limp + 0.15f), 0, 0))
        .Rotate("FingersR", _ => new(0, 0, -80));

    /// <summary>She rears, flies at him with the sickle, cuts the air before his face and is drawn back.</summary>
    static readonly Clip Attack = new Clip(AIfollow.Attack, Blow) { Loops = true }
        .Move("Hips", (0, default), (0.3f, new(0, 0.3f, -0.15f)), (0.6f, new(0, -0.2f, 0)), (1, new(0, -0.25f, 0)), (Blow, default))
        .Rotate("Spine", (0, default), (0.3f, new(-14, 22, 0)), (0.7f, new(20, 12, 0)), (1, new(26, -14, 0)), (Blow, default))
        .Rotate("Neck", (0, default), (0.3f, new(-8, -18, 0)), (0.7f, new(-14, -12, 0)), (1, new(-18, 14, 8)), (Blow, default))
        .Mouthing((0, 0.25f), (0.3f, 1), (1.1f, 0.95f), (Blow, 0.25f))
        .Rotate("ArmR", (0, new(-40, 0, 20)), (0.3f, new(-135, 35, 0)), (0.72f, new(-78, 8, 0)),
            (0.95f, new(-50, -35, 0)), (Blow, new(-40, 0, 20)))
        .Rotate("ForearmR", (0, new(-50, 0, 0)), (0.75f, new(-58, 0, 0)), (0.95f, new(-10, 0, 0)), (Blow, new(-50, 0, 0)))
        .Rotate("HandR", (0, default), (0.3f, new(60, 0, 0)), (0.72f, new(50, 55, 0)), (0.95f, new(70, 30, 0)), (Blow, default))
        .Rotate("FingersR", _ => new(0, 0, -80))
        .Rotate("ArmL", (0, new(-50, -20, 0)), (0.3f, new(-85, -65, 0)), (0.7f, new(-92, -22, 0)),
            (1.1f, new(-85, 5, 0)), (Blow, new(-50, -20, 0)))
        .Rotate("ForearmL", _ => new(-28, 0, 0))
        .Rotate("HandL", _ => new(0, 75, -25))
        .Sounding(0.68f, Sounds.FollowerSwing);

    static readonly Clip Hurt = new Clip(AIfollow.Hurt, 2)
        .Rotate("Spine", (0, default), (0.2f, new(-24, 10, 8)), (1, new(32, 0, -6)), (2, default))
        .Mouthing((0, 0), (0.2f, 1), (2, 0.2f))
        .Rotate("ArmL", (0, default), (0.3f, new(-70, 35, 0)), (1.4f, new(-60, 35, 0)), (2, default))
        .Rotate("ForearmL", (0, default), (0.3f, new(-110, 0, 0)), (1.4f, new(-110, 0, 0)), (2, default));

    public static Clip[] Body => [Idle, Walk, Attack, Hurt];

    /// <summary>Plays over whatever her body does.</summary>
    public static readonly Clip Twitch = new Clip(AIfollow.HeadClip, 4.2f) { Loops = true }
        .Rotate("Head", Jerks((0, new(4, 0, 6)), (1.1f, new(0, 10, 26)), (1.3f, new(6, -6, 14)), (2.6f, new(-6, -8, -28)),
            (2.8f, new(2, 4, -16)),
            (3.7f, new(4, 0, 6))));

    /// <summary>The jaw drops farther than any living jaw, in an instant.</summary>
    public static readonly Clip Gape = new Clip(animationSpeed.Clip, 0.08f).Mouthing((0, 0.4f), (0.07f, 1.25f));

    /// <summary>Opens her mouth, 1 being a scream. The jaw is out of joint, so it slips down as it swings.</summary>
    static Clip Mouthing(this Clip clip, params (float Time, float Open)[] keys)
    {
        var open = Clip.Through([.. keys.Select(key => (key.Time, new Vector3(key.Open)))]);
        return clip.Rotate("Jaw", t => open(t) * new Vector3(20, 0, 5)).Move("Jaw", t => open(t) * new Vector3(0, -0.075f, 0.045f));
    }
}

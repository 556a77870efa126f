/*
 * Holds clips for a blow with the bat, a stoop to the floor and two reactions to being hurt. Move
 * and Rotate give a joint its track, as keys of seconds and value or as a function of t; Gripping
 * closes the right hand, and At calls back at a set moment. Times within a clip depend on each
 * other: in Hit the swing sounds at 0.48, just before the arm comes down between 0.52 and 0.84.
 * Tremor swells and fades: in LookBed it begins at 1.3, peaks at 2.3 and ends at 3.3. All hands
 * the clips to VedmoraFigure.Animate.
 */
using static Vedmora.Content.Sculpting;

namespace Vedmora.Content;

// What she does to the player, and what the player does to her.
public static partial class VedmoraMotions
{
    /// <summary>She screams into the player's face with the bat up beside her own, and brings it down across the view.</summary>
    public static readonly Clip Hit = new Clip(VedmoraClips.Hit, 3)
        .Move("Hips", (0, new(0, -0.1f, 0)), (0.35f, new(0, -0.34f, 0)), (0.55f, new(0, -0.28f, -0.05f)), (0.75f, new(0, -0.42f, 0.15f)),
            (1.3f, new(0, -0.4f, 0.1f)), (3, new(0, -0.2f, 0)))
        .Rotate("Spine", (0, new(6, 0, 0)), (0.35f, new(12, 8, 0)), (0.55f, new(7, 14, 3)), (0.82f, new(20, -16, 0)),
            (1.3f, new(22, -12, 0)), (3, new(18, 0, 0)))
        .Rotate("Chest", (0, default), (0.52f, new(-4, 10, 8)), (0.82f, new(6, -18, -4)), (3, default))
        .Rotate("Neck", (0, default), (0.52f, new(-6, -20, -8)), (0.82f, new(-12, 26, 0)), (3, default))
        .Rotate("Head", t => new Vector3(0, 0, 16 * Ease.Ramp(0.1f, 0.3f, t) - 44 * Ease.Ramp(1.3f, 1.42f, t)) + Tremor(t, 2.5f, 0.8f))
        .Rotate("Jaw", (0, new(4, 0, 0)), (0.25f, new(25, 0, 0)), (0.8f, new(30, 0, 3)), (1.6f, new(10, 0, 0)))
        .Rotate("ArmR", (0, new(-15, 0, 5)), (0.28f, new(-18, -4, 2)), (0.52f, new(-30, 16, 10)), (0.68f, new(-52, -4, 0)),
            (0.84f, new(-56, -48, 0)), (1.3f, new(-40, -25, 0)), (3, new(-20, 0, 0)))
        .Rotate("ForearmR", (0, new(-30, 0, 0)), (0.28f, new(-72, 0, 0)), (0.52f, new(-84, 0, 0)), (0.72f, new(-42, 0, 0)),
            (1.3f, new(-10, 0, 0)))
        .Rotate("HandR", (0, default), (0.28f, new(-50, 0, 0)), (0.54f, new(-55, 0, 10)), (0.74f, new(-18, 0, -10)), (1.3f, default))
        .Rotate("ArmL", (0, new(-25, 0, 0)), (0.3f, new(-40, -4, 0)), (0.55f, new(-48, -12, 0)), (0.8f, new(-10, 0, -25)),
            (3, new(-20, 0, 0)))
        .Rotate("ForearmL", (0, new(-40, 0, 0)), (0.3f, new(-62, 0, 0)), (0.55f, new(-50, 0, 0)), (1.3f, new(-30, 0, 0)))
        .Rotate("HandL", (0, default), (0.3f, new(0, 85, -50)), (0.6f, new(0, 85, -55)), (1.3f, default))
        .Rotate("FingersL", (0, default), (0.3f, new(0, 0, -14)), (0.7f, new(0, 0, 30)))
        .Rotate("TipsL", (0, default), (0.3f, new(0, 0, 25)), (0.7f, new(0, 0, 55)))
        .Gripping()
        .At(0.48f, figure => figure.Maybe<SoundSource>()?.PlayOnce(Sounds.HerSwing));

    /// <summary>She folds down on to her hands, lays her face on its side at the floor, stares, and then screams.</summary>
    public static readonly Clip LookBed = new Clip(VedmoraClips.LookBed, 4)
        .Move("Hips", (0, default), (0.75f, new(0, -0.82f, -0.45f)), (1.3f, new(0, -0.85f, -0.4f)), (1.68f, new(0, -0.88f, 0.62f)))
        .Rotate("Hips", (0, default), (0.75f, new(62, 0, 0)))
        .Rotate("Spine", (0, default), (0.8f, new(32, 0, 0)))
        .Rotate("Chest", (0, default), (0.85f, new(4, 0, 0)))
        .Rotate("Neck", (0, default), (0.5f, new(-20, 0, 0)), (0.9f, new(-52, 0, 0)))
        .Rotate("Head", t => new Vector3(-46, 0, 0) * Ease.Ramp(0.3f, 0.8f, t) + Tremor(t - 1.3f, 3, 2)
            + Vector3.UnitZ * (62 * Ease.Ramp(0.4f, 0.8f, t) + 20 * Ease.Ramp(1.05f, 1.12f, t)))
        .Rotate("Jaw", (0, default), (1.25f, new(3, 0, 0)), (1.5f, new(28, 0, 0)))
        .Rotate("ArmL", (0, default), (0.6f, new(-95, 0, -62)), (1.35f, new(-92, 0, -75)), (1.75f, new(-85, 0, -85)))
        .Rotate("ForearmL", (0, default), (0.7f, new(-60, 0, 62)))
        .Rotate("HandL", (0, default), (0.7f, new(0, 70, -80)))
        .Rotate("HandR", (0, default), (0.6f, new(-14, 30, 0)))
        .Rotate("ArmR", (0, default), (0.6f, new(-95, 0, 62)), (1.35f, new(-92, 0, 75)), (1.75f, new(-85, 0, 85)))
        .Rotate("ForearmR", (0, default), (0.7f, new(-60, 0, -62)))
        .Gripping();

    /// <summary>
    /// Struck, she arches, claws at the wound and reels. It ends near her rest pose, which is where the ragdoll takes over.
    /// </summary>
    public static readonly Clip ArrowHit = new Clip(VedmoraClips.ArrowHit, 2.4f)
        .Move("Hips", (0, default), (0.2f, new(0, -0.05f, -0.25f)), (0.9f, new(0.2f, -0.25f, -0.15f)),
            (1.6f, new(-0.2f, -0.3f, 0)), (2.4f, default))
        .Rotate("Spine", (0, default), (0.2f, new(-26, 0, 0)), (0.55f, new(-20, 12, -6)), (1.1f, new(26, 0, -12)),
            (1.7f, new(14, -14, 14)), (2.4f, default))
        .Rotate("Neck", (0, default), (0.2f, new(-24, 0, 0)), (1.1f, new(8, 0, 0)), (2.4f, default))
        .Rotate("Head", t => Tremor(t, 9, 1.4f) + Vector3.UnitZ * 24 * Hill(t - 1.7f, 0.35f))
        .Rotate("Jaw", (0, default), (0.15f, new(28, 0, 0)), (1, new(20, 0, 0)), (2.4f, new(8, 0, 0)))
        .Rotate("ArmL", (0, default), (0.2f, new(-30, 0, -55)), (0.7f, new(8, 55, -10)), (1.8f, new(10, 55, -8)), (2.4f, default))
        .Rotate("ForearmL", (0, default), (0.2f, new(-40, 0, 0)), (0.7f, new(-95, 0, 0)), (1.8f, new(-90, 0, 0)), (2.4f, default))
        .Rotate("ArmR", (0, default), (0.2f, new(-20, 0, 55)), (1, new(-35, 0, 15)), (1.7f, new(10, 0, 22)), (2.4f, default))
        .Gripping()
        .At(0.01f, CryOut);

    /// <summary>She throws her head back, then doubles over and tears at her eyes.</summary>
    public static readonly Clip PepperHit = new Clip(VedmoraClips.PepperHit, 3)
        .Move("Hips", (0, default), (0.25f, new(0, -0.05f, -0.2f)), (1, new(0.1f, -0.3f, -0.2f)),
            (2.2f, new(-0.1f, -0.28f, -0.15f)), (3, default))
        .Rotate("Spine", t => new(-20 * Hill(t - 0.3f, 0.2f) + 26 * Hill(t - 1.6f, 0.7f), 22 * Wave(t / 1.5f), 0))
        .Rotate("Head", t => new Vector3(8, 22 * Wave(3 * t), 10 * Wave(2 * t)) * Hill(t - 1.3f, 0.9f))
        .Rotate("Jaw", (0, default), (0.2f, new(27, 0, 0)), (2.2f, new(18, 0, 0)), (3, default))
        .Rotate("ArmL", (0, default), (0.35f, new(-22, 22, -8)), (2.4f, new(-20, 24, -6)), (3, default))
        .Rotate("ForearmL", (0, default), (0.35f, new(-108, 0, 12)), (2.4f, new(-110, 0, 12)), (3, default))
        .Rotate("FingersL", t => new(0, 0, 25 + 22 * Wave(4 * t)))
        .Rotate("ArmR", t => new Vector3(-55 + 30 * Wave(1.3f * t), 35 * Wave(t), 20) * Hill(t - 1.3f, 0.9f))
        .Gripping()
        .At(0.01f, CryOut);

    /// <summary>A shaking of so many degrees that starts at time 0 and dies away over so many seconds.</summary>
    static Vector3 Tremor(float time, float degrees, float seconds) =>
        new Vector3(Wave(11 * time), Wave(8.3f * time), Wave(13.1f * time)) * degrees * Hill(time - seconds / 2, seconds / 2);

    /// <summary>
    /// Shared by ArrowHit and PepperHit, which both call it 0.01 seconds in. The sound source is
    /// optional: neither the constructor of VedmoraFigure nor Animate adds one, so a figure that
    /// has not been given one plays the same clip in silence.
    /// </summary>
    static void CryOut(SceneObject figure) => figure.Maybe<SoundSource>()?.PlayOnce(Sounds.HerPain);
}

/*
 * Defines her idle, walking and searching clips and the helpers that the other clips share. Smooth
 * motion comes from Wave, which takes whole turns, and single events from Hill, while Jerks makes
 * the sudden turns of head and fingers. The looping clips must end in the pose they start from, so
 * their waves make whole turns in a clip and their keyed tracks come back to the first value.
 * VedmoraFigure.Animate gives All to a ClipPlayer and Walk to the Gait as well.
 */
using static Vedmora.Content.Sculpting;

namespace Vedmora.Content;

/// <summary>Her clips. She moves like a bird of prey: long stillnesses and sudden jerks. None moves the legs; the gait does.</summary>
public static partial class VedmoraMotions
{
    /// <summary>
    /// Lengths in seconds of Walk and Idle, and also the period of their waves, so the waves
    /// stretch with them. The Jerks keys do not: a Breath under about 6.5 would cut off the head's
    /// last turn, which starts at 6.4, and the loop would jump.
    /// </summary>
    const float Stride = 1.4f, Breath = 7.2f;

    /// <summary>
    /// The waves that run throughout make 1, 2 or 4 turns in a Breath, so they meet at the seam.
    /// Wave(9 * t) in the jaw does not, but the Hill round 3.4 lets it through only for a short
    /// chatter in mid-clip.
    /// </summary>
    public static readonly Clip Idle = new Clip(VedmoraClips.Idle, Breath) { Loops = true }
        .Move("Hips", t => new(0.035f * Wave(t / Breath), -0.02f + 0.012f * Wave(2 * t / Breath), 0))
        .Rotate("Spine", t => new(3 + 1.5f * Wave(2 * t / Breath), 0, 2.5f * Wave(t / Breath)))
        .Rotate("Chest", t => new(-2.5f * Wave(2 * t / Breath + 0.1f), 3 * Wave(t / Breath + 0.3f), 0))
        .Rotate("Head", Jerks((0, new(4, 0, 10)), (2.1f, new(0, -16, 27)), (2.5f, new(2, -12, 21)), (4.4f, new(-7, 14, -12)),
            (6.4f, new(4, 0, 10))))
        .Rotate("Jaw", t => new(2 + 2 * Wave(2 * t / Breath) + 3 * Hill(t - 3.4f, 0.3f) * Wave(9 * t), 0, 0))
        .Rotate("ArmL", t => new(-4 + 3 * Wave(t / Breath), 0, 0))
        .Rotate("ArmR", t => new(2 * Wave(t / Breath + 0.4f), 0, 0))
        .Rotate("ForearmL", t => new(-14 + 4 * Wave(2 * t / Breath), 0, 0))
        .Rotate("FingersL", Jerks((0, new(0, 0, 5)), (1.2f, new(0, 0, 38)), (1.5f, new(0, 0, -8)), (5, new(0, 0, 30)),
            (5.7f, new(0, 0, 5))))
        .Rotate("TipsL", t => new(0, 0, 16 + 14 * Wave(4 * t / Breath)))
        .Gripping();

    /// <summary>Two steps, with a hitch in the left. She leads with her face and her free hand feels ahead.</summary>
    public static readonly Clip Walk = new Clip(VedmoraClips.Walk, Stride) { Loops = true }
        .Move("Hips", t => new(0.05f * Wave(t / Stride), -0.09f - 0.035f * Wave(2 * t / Stride + 0.1f) + 0.025f * Wave(t / Stride), 0.08f))
        .Rotate("Hips", t => new(3, -9 * Wave(t / Stride + 0.25f), 4 * Wave(t / Stride)))
        .Rotate("Spine", t => new(6 + 2.5f * Wave(2 * t / Stride), 7 * Wave(t / Stride + 0.25f), -5 * Wave(t / Stride)))
        .Rotate("Chest", t => new(2, 9 * Wave(t / Stride + 0.2f), 4 - 3 * Wave(t / Stride - 0.1f)))
        .Rotate("Neck", t => new(-4 - 3 * Wave(2 * t / Stride), -6 * Wave(t / Stride + 0.22f), 0))
        .Rotate("Head", Jerks((0, new(-7, 0, 6)), (0.72f, new(-5, -3, 13)), (0.95f, new(-7, 0, 6))))
        .Rotate("Jaw", t => new(5 + 3 * Wave(2 * t / Stride - 0.1f), 0, 0))
        .Rotate("ArmL", t => new(-22 - 12 * Wave(t / Stride + 0.2f), 0, -2))
        .Rotate("ForearmL", t => new(-40 - 9 * Wave(t / Stride + 0.1f), 0, 0))
        .Rotate("HandL", t => new(10, 55, 22 + 12 * Wave(t / Stride)))
        .Rotate("FingersL", t => new(0, 0, 6 + 14 * Wave(2 * t / Stride)))
        .Rotate("TipsL", t => new(0, 0, 22 + 16 * Wave(2 * t / Stride - 0.2f)))
        .Rotate("ArmR", t => new(-4 + 15 * Wave(t / Stride + 0.2f), 0, 2))
        .Rotate("ForearmR", t => new(-10 + 8 * Wave(t / Stride + 0.08f), 0, 0))
        .Gripping()
        .At(0.02f, Footfall)
        .At(Stride / 2, Footfall);

    /// <summary>She rears up, snaps her face to one side and the other, then stoops and smells the floor.</summary>
    public static readonly Clip Look = new Clip(VedmoraClips.Look, 5.6f) { Loops = true }
        .Move("Hips", (0, default), (3.4f, default), (4, new(0, -0.25f, -0.12f)), (5, new(0, -0.27f, -0.12f)), (5.6f, default))
        .Rotate("Spine", (0, new(-6, 0, 0)), (0.8f, new(-8, -18, 0)), (1.8f, new(-4, -22, 0)), (2.4f, new(-8, 20, 0)),
            (3.3f, new(-2, 22, 0)), (4, new(28, 0, 0)), (5, new(31, -8, 0)), (5.6f, new(-6, 0, 0)))
        .Rotate("Neck", Jerks((0, default), (0.45f, new(-6, -24, 0)), (2, new(-6, 26, 0)), (3.6f, new(4, 0, 0)), (5.2f, default)))
        .Rotate("Head", Jerks((0, new(6, 0, 0)), (0.4f, new(10, -30, 4)), (1.15f, new(8, -34, 36)), (1.95f, new(10, 32, -4)),
            (2.7f, new(4, 38, -42)), (3.55f, new(-12, 0, 0)), (4.2f, new(-22, 12, 8)), (4.45f, new(-15, 4, 0)), (4.7f, new(-24, -14, -10)),
            (5.25f, new(6, 0, 0))))
        .Rotate("Jaw", t => new(5 + 4 * Hill(t - 1.5f, 0.3f) * Wave(10 * t) + 10 * Hill(t - 4.5f, 0.4f), 0, 0))
        .Rotate("ArmL", (0, new(-10, 0, -6)), (3.3f, new(-14, 0, -8)), (4.2f, new(-45, 0, -14)), (5.6f, new(-10, 0, -6)))
        .Rotate("ForearmL", (0, new(-70, 0, 0)), (3.3f, new(-80, 0, 0)), (4.2f, new(-25, 0, 0)), (5.6f, new(-70, 0, 0)))
        .Rotate("HandL", _ => new(0, 70, 40))
        .Rotate("FingersL", t => new(0, 0, 12 + 16 * Wave(8 * t / 5.6f)))
        .Rotate("ArmR", (0, default), (3.3f, default), (4.2f, new(-25, 0, 8)), (5.6f, default))
        .Rotate("ForearmR", _ => new(-35, 0, 0))
        .Gripping();

    /// <summary>
    /// Built afresh on each read. A static field could catch some clips while still null, because
    /// C# does not fix the order in which the static fields of a partial class are set across its
    /// files. A new clip must be listed here, or passed to Animate, for the player to know it.
    /// </summary>
    public static IEnumerable<Clip> All => [Idle, Walk, Look, Hit, LookBed, ArrowHit, PepperHit];

    /// <summary>Closes her right hand round the bat.</summary>
    public static Clip Gripping(this Clip clip) => clip.Rotate("FingersR", _ => new(0, 0, -74)).Rotate("TipsR", _ => new(0, 0, -84));

    /// <summary>A curve that holds each value and snaps to the next at its time.</summary>
    public static Curve Jerks(params (float Time, Vector3 Value)[] keys)
    {
        // Each turn takes 0.09 seconds, however wide it is. Keys must lie further apart than that,
        // or the added keys would run out of order; the closest here are the 0.72 and 0.95 of the
        // walking head.
        const float Snap = 0.09f;
        // Skip makes i lag by one, so keys[i] is the value before this key. Each key becomes two:
        // one that still holds the old value at its time, and one with the new value 0.09 later.
        // In Idle the finger key at 1.2 gives 5 degrees at 1.2 and 38 at 1.29.
        var snaps = keys.Skip(1).SelectMany((key, i) => new[] { (key.Time, keys[i].Value), (key.Time + Snap, key.Value) });
        // The first key goes in as it stands, so at least one is needed; an empty list throws
        // here.
        return Clip.Through([keys[0], .. snaps]);
    }

    /// <summary>
    /// Walk calls this twice a loop, at 0.02 and at half the Stride, 0.7, once for each step. A
    /// figure without the footstep component walks on without it.
    /// </summary>
    static void Footfall(SceneObject figure) => figure.Maybe<VedmoraFootstep>()?.step();
}

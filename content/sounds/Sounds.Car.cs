/*
 * Recipes for the car's sounds, each a lambda handed to Once or Loop with the clip's length in
 * seconds. The lambda lays its layers on the tape t, which is changed in place, and calls chain
 * because they hand the tape back. Layers such as Latch, Engine and Add take their start in
 * seconds first, so the times place them and not the order of the calls. No clip here reads
 * another, so one can be retimed without touching the rest.
 */
namespace Vedmora.Content;

// The car.
public static partial class Sounds
{
    /// <summary>
    /// The two Engine calls overlap so that no hole opens between cranking and catching: the first
    /// runs from 0.08 to 0.63, the second from 0.55 to 1.6, which is the clip's whole length.
    /// </summary>
    public static readonly SoundClip CarStarter = Once(1.6f, -18, t => t
        .Latch(0, 1100, 0.4f).Add(0.08f, t.Saw(0.65f, [150, 215, 190, 225, 200, 260]).Band(900).Throb(8, 0.75f).Fade(0.02f, 0.08f), 0.5f)
        .Engine(0.08f, 0.55f, 8, 1, peak: 0.5f).Engine(0.55f, 1.05f, [14, 52, 46, 30], [0.8f, 1, 0.7f, 0]));

    public static readonly SoundClip CarIdle = Loop(2, -22, t => t
        .Bed(t.Exhaust(t.Lap, 25, 88)).Repeat(25, _ => t.Thing(Stuff.Latch, 1200).Strike(), 0.05f));

    /// <summary>
    /// The engine falls from 25, the figure that CarIdle gives its exhaust, so this can follow the
    /// idle without a jump. CarReverse starts from 25 for the same match.
    /// </summary>
    public static readonly SoundClip CarOff = Once(1.5f, -23, t => t
        .Latch(0, 1100, 0.4f).Engine(0, 0.9f, [25, 17, 9, 4], [1, 0.8f, 0.6f, 0.3f]).Rattle(0.75f, Stuff.Tin, 110, 0.25f, 3, 0.25f));

    public static readonly SoundClip CarReverse = Once(4, -18, t => t
        .Latch(0, 300, 0.6f).Engine(0, 4, [25, 42, 52, 55, 50, 34], [0.6f, 1, 1, 1, 0.8f, 0.2f])
        .Add(0.2f, t.Saw(3.6f, [300, 620, 760, 790, 520]).Band(1200, 2).Swell(), 0.14f));

    public static readonly SoundClip CarForward = Once(4, -15, t => t
        .Engine(0, 4, [28, 84, 110, 122, 72, 92, 108], [0.7f, 1, 1, 1, 0.8f, 0.7f, 0.2f]).Squeal(0.1f, 0.7f, [880, 1080, 1010, 930], 0.3f));

    public static readonly SoundClip CarCrash = Once(2, -11, t => t
        .Crumple(0, 0.7f).Boom(0, 0.6f).Shards(0.04f, Stuff.Glass, 0.9f, 0.35f).Debris(0.1f, 1.6f));

    public static readonly SoundClip CarCrashRear = Once(1.4f, -15, t => t.Crumple(0, 0.3f).Rattle(0.1f, Stuff.Iron, 380, 0.5f, 6, 0.25f));

    public static readonly SoundClip CarCrashPort = Once(1.9f, -12, t => t
        .Crumple(0, 0.4f).Add(0, t.Thing(Stuff.Tin with { Ring = 1.3f }, 52).Bounce(0.17f, 5, 0.7f)));

    /// <summary>Through the wall and away.</summary>
    public static readonly SoundClip CarBreakOut = Once(4, -11, t => t
        .Crumple(0, 0.9f).Boom(0).Shards(0.05f, Stuff.Glass, 1, 0.3f).Debris(0.1f, 2.2f, 0.7f)
        .Scatter(9, 0.3f, 1.6f, () => t.Thing(Stuff.Stone, t.About(120, 0.4f)).Bounce(0.16f, 3, 0.6f), 0.7f)
        .Engine(0.3f, 3.7f, [70, 100, 118, 84, 100], [0.6f, 1, 0.6f, 0.3f, 0], peak: 0.5f));

    public static readonly SoundClip CarIn = Once(1, -21, t => t
        .Latch(0, 700, 0.4f).Cloth(0.05f, 0.45f, 0.3f, 1300).Squeal(0.2f, 0.2f, [240, 170], 0.1f).CarDoor(0.55f));

    public static readonly SoundClip CarOut = Once(1.1f, -21, t => t
        .Latch(0, 650).Squeal(0.08f, 0.3f, [130, 280, 220], 0.2f).Cloth(0.2f, 0.4f, 0.25f).CarDoor(0.68f));

    /// <summary>The boot tried without the key.</summary>
    public static readonly SoundClip CarLocked = Once(0.6f, -24, t => t.Shake(Stuff.Tin with { Ring = 0.18f }, 140, 2));

    /// <summary>
    /// Begins as CarOut does, with the same latch and a squeal at the same time, but the squeal
    /// stays lower and the slam lands at 0.08 + 0.3 = 0.38, just as it stops.
    /// </summary>
    public static readonly SoundClip CarDoorJammed = Once(0.9f, -22, t => t
        .Latch(0, 650).Squeal(0.08f, 0.3f, [50, 120, 80], 0.5f).Slam(0.38f, Stuff.Tin with { Ring = 0.25f }, 100, 0.8f));

    /// <summary>The bonnet or the boot.</summary>
    public static readonly SoundClip CarLidOpen = Once(1.2f, -21, t => t
        .Latch(0, 480, 0.9f).Knock(0.06f, Stuff.Tin, 90, 0.8f, 0.55f).Squeal(0.15f, 0.6f, [110, 300, 390], 0.35f)
        .Knock(0.76f, Stuff.Tin, 105, 0.4f, 0.5f));

    public static readonly SoundClip CarLidClose = Once(1.3f, -19, t => t
        .Squeal(0, 0.5f, [380, 290, 120], 0.2f).Slam(0.6f, Stuff.Tin, 82, 1, 0.7f).Latch(0.59f, 480, 0.5f));

    /// <summary>
    /// Nine glugs in 2 seconds start about 0.22 apart, and each lasts 0.16, so a short gap parts
    /// them. The lambda runs for each glug, which gives each its own pitches.
    /// </summary>
    public static readonly SoundClip FuelPour = Loop(2, -24, t => t
        .Repeat(9, _ => t.Tone(0.16f, [t.About(150), t.About(330)]).Decay(0.015f).Drive(2))
        .Scatter(110, 0, 2, () => t.Bubble(500, 2400), 0.3f).Bed(t.Flutter(t.Noise(t.Lap), 30, 0.6f).Band(1500), 0.15f));
}

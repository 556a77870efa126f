/*
 * Recipes for the spider, the rats, the bats, the ghosts and the follower, built from layers on a
 * tape and three helpers at the end. Squeak makes a buzzing tone whose band filter follows the
 * same pitch contour, and it scales its fades to its length, so 0.7 seconds fades in over 0.09 and
 * out over 0.23. Chitter strikes a very short-ringing piece of plastic with a train of pulses, and
 * Wings pulses noise. The helpers only return a signal: nothing is heard until Add or Scatter puts
 * it on the tape.
 */
namespace Vedmora.Content;

// The house's other inhabitants.
public static partial class Sounds
{
    public static readonly SoundClip SpiderSee = Once(1.4f, -17, t => t
        .Add(0, Chitter(t, 0.7f, [18, 45, 70]), 0.8f).Hiss(0.3f, 1, [2200, 4600, 3800])
        .Add(0.3f, Squeak(t, 0.7f, [900, 1500, 1300]).Throb(48), 0.35f));

    /// <summary>
    /// The squeak and the hiss lead in from 0, and the bite falls at 0.16 with Splinter, Flesh and
    /// Boom together. Move those three as one, or the single blow breaks up into several.
    /// </summary>
    public static readonly SoundClip SpiderAttack = Once(1.2f, -12, t => t
        .Add(0, Squeak(t, 0.6f, [1200, 2300, 1900, 1400]).Throb(65, 0.8f), 0.7f).Hiss(0, 0.6f, 4000).Splinter(0.16f, 0.15f, 0.8f, 520)
        .Flesh(0.16f, 0.45f)
        .Boom(0.16f, 0.4f));

    /// <summary>
    /// Everything runs down at once: the cry drops from 2200 to 500, its throb slows from 60 to 14,
    /// and the clicks slow from 40 to 4. The clicks start at 0.5 and outlast the cry, ending at 1.5
    /// against its 1.13.
    /// </summary>
    public static readonly SoundClip SpiderDie = Once(1.7f, -17, t => t
        .Flesh(0, 0.4f).Add(0.03f, Squeak(t, 1.1f, [2200, 1800, 1100, 500]).Throb([60, 14]).Shape([1, 0.2f]), 0.7f)
        .Add(0.5f, Chitter(t, 1, [40, 14, 4]), 0.35f));

    /// <summary>
    /// 24 light taps in 1.5 seconds come every 0.0625, and 12 wooden ones every 0.125, so each
    /// wooden tap falls together with a light one. Keep the second count at half the first to hold
    /// that pattern.
    /// </summary>
    public static readonly SoundClip SpiderScuttle = Loop(1.5f, -25, t => t
        .Repeat(24, _ => t.Thing(Stuff.Plastic, t.About(700, 0.4f)).Rattle(0.05f, 2))
        .Repeat(12, _ => t.Thing(Stuff.Wood, 170).Strike(0.5f), 0.4f));

    public static readonly SoundClip RatSqueak = Once(0.7f, -23, t => t
        .Add(0, Squeak(t, 0.09f, [3100, 4300, 3700])).Add(0.16f, Squeak(t, 0.07f, [3600, 4500]), 0.7f)
        .Add(0.3f, Squeak(t, 0.17f, [3300, 4400, 4100, 3000]))
        .Rattle(0.1f, Stuff.Plastic, 1500, 0.5f, 12, 0.12f));

    public static readonly SoundClip RatShriek = Once(1, -18, t => t
        .Add(0, Squeak(t, 0.42f, [2500, 3900, 3600, 3800, 2700]).Throb(70, 0.6f)).Add(0.48f, Squeak(t, 0.22f, [3500, 3700, 2300]), 0.7f)
        .Rattle(0.3f, Stuff.Plastic, 1300, 0.6f, 18, 0.2f));

    /// <summary>
    /// The wings start between 0 and 1.2 and last 1.5 seconds, so the latest ends by 2.7, inside
    /// the 3 of the clip. Longer wings or a wider spread would need a longer clip.
    /// </summary>
    public static readonly SoundClip Bats = Once(3, -17, t => t
        .Scatter(6, 0, 1.2f, () => Wings(t, t.About(12, 0.25f)))
        .Scatter(34, 0, 2.1f, () => Squeak(t, t.About(0.05f, 0.5f), [t.About(6800), t.About(4300)]), 0.6f));

    /// <summary>
    /// The sung line's 587, 554 and 440 are D5, C#5 and A4, notes that the lullaby uses too, so it
    /// agrees with the music that may be playing.
    /// </summary>
    public static readonly SoundClip GhostWhisper = Loop(6, -27, t => t
        .Whispering(0, 2.2f, Voices.Child, 1).Whispering(3.4f, 5, Voices.Child, 0.8f)
        .Add(1.8f, Voices.Child.Say(t, 2.2f, [587, 587, 554, 440], "uouu").Swell(), 0.3f).Echo(2.6f, 0.5f));

    /// <summary>
    /// The bell is played backwards, so it swells for a second and stops at its strike instead of
    /// ringing out. Its 1175 is D6, and the voice climbs to nearly the same pitch, 1170, by 2.0.
    /// </summary>
    public static readonly SoundClip GhostVanish = Once(3.2f, -20, t => t
        .Add(0, t.Bell(1, 1175).Backwards(), 0.4f).Breath(0.2f, Voices.Child, 1.8f, "iaaou", 1)
        .Add(0.6f, Voices.Child.Say(t, 1.4f, [590, 700, 880, 1170], "aou").Swell(), 0.5f).Echo(2.4f, 0.55f));

    public static readonly SoundClip FaceFlash = Once(2, -11, t => t
        .Boom(0, 0.7f).Scream(0, Voices.Child with { Rasp = 0.9f }, 0.55f, [900, 1250, 1180], "äai")
        .Cluster(0, 0.9f, 1480, 5, [1, 0.3f, 0], 0.7f).Echo(1.6f, 0.3f));

    /// <summary>
    /// Through shapes the layers already on the tape as one, from 0.15 up to 1 and back to 0, so
    /// the scream and the rush of air come near and pass together. A layer added after it would
    /// miss that contour.
    /// </summary>
    public static readonly SoundClip FlyingHead = Once(3.2f, -13, t => t
        .Scream(0, Voices.HerShriek with { Rasp = 0.5f }, 2.5f, [520, 600, 640, 650, 430, 360], "uoaaou").Swish(0.5f, 1.9f, 0.7f, 700)
        .Through(all => all.Shape([0.15f, 0.4f, 1, 0.8f, 0.4f, 0.1f, 0])).Echo(1.8f, 0.3f));

    /// <summary>
    /// 1245 and 1320 lie about a semitone apart, and the clash between them gives the cluster its
    /// unease.
    /// </summary>
    public static readonly SoundClip MannequinTurn = Once(3.2f, -19, t => t
        .Hinge(0, 2.2f, [9, 16, 34, 22, 48, 12], 1, 260).Cluster(0.1f, 2.7f, [1245, 1320], 3, [0.2f, 1, 0.5f, 0], 0.3f, 0.5f).Boom(0, 0.35f)
        .Echo(1.6f, 0.25f));

    /// <summary>A limp: one foot falls, the other is dragged.</summary>
    public static readonly SoundClip FollowerWalk = Loop(1.4f, -21, t => t
        .Slam(0, Stuff.Stone, 85, 1, 0.55f).Flesh(0, 0.12f, 0.25f).Scrape(0.3f, Stuff.Stone, 210, 0.42f, 0.25f)
        .Slam(0.74f, Stuff.Stone, 100, 0.7f, 0.5f)
        .Rattle(0.05f, Stuff.Brass with { Ring = 0.15f }, 1050, 0.3f, 5, 0.12f));

    /// <summary>
    /// The three Repeat layers share a count of 4 and no offset, so stone, thud and squelch land
    /// together every 0.3 seconds. Change the counts together, and the loop's length with them if
    /// the pace should stay.
    /// </summary>
    public static readonly SoundClip FollowerRun = Loop(1.2f, -18, t => t
        .Repeat(4, _ => t.Thing(Stuff.Stone, 90).Strike(0.65f)).Repeat(4, _ => t.Thud(0.2f, 85), 0.3f)
        .Repeat(4, _ => t.Squelch(0.14f, [700, 1500]), 0.45f)
        .Rattle(0, Stuff.Brass with { Ring = 0.15f }, 1050, 1.2f, 16, 0.18f));

    /// <summary>
    /// The whispered breath fills 0 to 1.4 and the voiced one 1.6 to 3.6. The 0.4 seconds left
    /// before the loop comes round are the rest between breaths.
    /// </summary>
    public static readonly SoundClip FollowerBreathSlow = Loop(4, -24, t => t
        .Breath(0, Voices.Follower, 1.4f, "oaä", 0.6f).Add(1.6f, Voices.Follower.Say(t, 2, [52, 44, 31], "aou").Swell()));

    /// <summary>
    /// Three breaths in 1.8 seconds leave 0.6 for each. The whisper takes the first 0.25, and the
    /// voice starts 0.27 in and lasts 0.3, ending at 0.57, so from keeps the two from covering each
    /// other.
    /// </summary>
    public static readonly SoundClip FollowerBreathFast = Loop(1.8f, -20, t => t
        .Repeat(3, _ => Voices.Follower.Whisper(t, 0.25f, "aä"), 0.6f)
        .Repeat(3, _ => Voices.Follower.Say(t, 0.3f, [t.About(105), 70], "aö").Fade(0.03f, 0.2f), from: 0.27f));

    public static readonly SoundClip FollowerHurt = Once(1.2f, -15, t => t.Scream(0, Voices.Follower, 1, [170, 260, 200, 110], "äaou"));

    /// <summary>
    /// The pitch sinks to 17, too low to be heard as a note, so the voice breaks up into single
    /// pulses as it stops.
    /// </summary>
    public static readonly SoundClip FollowerFrozen = Once(2.3f, -20, t => t
        .Add(0, Voices.Follower.Say(t, 1.9f, [140, 80, 40, 17], "aöum").Shape([1, 0.7f, 0.3f])).Splinter(0.3f, 1.3f, 0.3f, 600));

    /// <summary>
    /// The breath lasts 0.35 but the scream starts at 0.3, so the one runs into the other without a
    /// pause.
    /// </summary>
    public static readonly SoundClip FollowerSees = Once(2.2f, -13, t => t
        .Breath(0, Voices.Follower, 0.35f, "aäi", 0.5f).Scream(0.3f, Voices.Follower, 1.5f, [110, 240, 270, 230, 140], "oaaäo")
        .Echo(1.5f, 0.25f));

    public static readonly SoundClip FollowerScream = Once(2.7f, -12, t => t
        .Scream(0, Voices.Follower, 2.1f, [200, 390, 430, 400, 410, 190], "aäaao")
        .Scream(0.1f, Voices.HerShriek, 1.7f, [600, 820, 640], "äia", 0.3f)
        .Echo(1.6f, 0.25f));

    public static readonly SoundClip FollowerStruck = Once(0.8f, -17, t => t.Knock(0, Stuff.Iron, 900, 0.5f, 1).Flesh(0, 0.4f));

    public static readonly SoundClip FollowerSwing = Once(0.6f, -19, t => t
        .Swish(0.1f, 0.35f, 1, 620).Add(0, Voices.Follower.Say(t, 0.3f, [150, 100], "aö").Decay(0.03f), 0.8f));

    /// <summary>
    /// The body slumps at 1.6 and 1.8, while the scream is still sinking towards its end at 2.2,
    /// and a last breath starts at 2 beneath it.
    /// </summary>
    public static readonly SoundClip FollowerDies = Once(3.2f, -15, t => t
        .Scream(0, Voices.Follower, 2.2f, [260, 280, 170, 90, 45, 24], "aaöou").Slump(1.6f).Slump(1.8f, 0.5f)
        .Breath(2, Voices.Follower, 1, "ou", 0.2f));

    /// <summary>A throat too small for vowels.</summary>
    static Signal Squeak(Tape t, float seconds, Contour pitch) =>
        t.Flutter(t.Saw(seconds, pitch, 0.03f), 220, 0.7f).Band(pitch, 1.2f).Fade(seconds / 8, seconds / 3);

    /// <summary>
    /// Throb is applied twice at the same rate, so the second works on what the first has left and
    /// the beats stand out more sharply. The fades take 0.1 and 1.1 of the 1.5 seconds, so full
    /// strength lasts only 0.3 and the bat seems to fly off.
    /// </summary>
    static Signal Wings(Tape t, float beats) =>
        t.Noise(1.5f).Band(t.About(650, 0.5f), 0.8f).Low(3000).Throb(beats).Throb(beats).Fade(0.1f, 1.1f);

    /// <summary>Hard mouthparts clicking.</summary>
    static Signal Chitter(Tape t, float seconds, Contour clicks) =>
        t.Thing(Stuff.Plastic with { Ring = 0.03f }, 1100).Ring(t.Pulses(seconds, clicks, 0.6f));
}

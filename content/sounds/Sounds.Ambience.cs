/*
 * Makes the sounds of places, each from a length, a level and a recipe that lays signals on a
 * tape. The order within a recipe matters: Through and Echo work on what is already laid, so
 * whatever is added after them stays dry. Beds are made t.Lap long to fill the whole loop. Chirp
 * and Hoot build single calls for the recipes to place.
 */
namespace Vedmora.Content;

// Places. The surrounding ones are played at half volume or less, and their levels allow for it.
public static partial class Sounds
{
    /// <summary>Under every day: more felt than heard.</summary>
    public static readonly SoundClip Undertone = Surrounding(19, -44, t => t
        .Bed(t.Wind(t.Lap, 70, 1.5f, 0.2f)).Bed(t.Flutter(t.Saw(t.Lap, 36.7f).Low(170), 0.25f, 0.6f), 0.55f)
        .Bed(t.Flutter(t.Saw(t.Lap, 77.8f).Low(240), 0.17f, 0.9f), 0.18f));

    /// <summary>Still air, and old timber settling. Nothing in it may be taken for her step.</summary>
    public static readonly SoundClip HouseAmbience = Surrounding(37, -35, t => t
        .Groan(3, 1.9f, [7, 15, 26, 11], 0.8f).Groan(16.5f, 1.1f, [34, 20, 8], 0.5f).Hinge(27, 1.6f, [70, 118, 104, 60], 0.22f)
        .Scatter(7, 0, 37, () => t.Thing(Stuff.Wood, t.About(620, 0.4f)).Strike(), 0.3f).Rattle(10.5f, Stuff.Glass, 760, 0.7f, 9, 0.07f)
        .Through(all => all.Low(1900)).Echo(1.5f, 0.55f).Bed(t.Wind(t.Lap, 150, 0.6f, 0.15f), 0.13f)
        .Bed(t.Noise(t.Lap).Low(1400, 0.4f), 0.012f));

    public static readonly SoundClip CellarAmbience = Surrounding(26, -33, t => t
        .Scatter(15, 0, 26, () => t.Bubble(750, 2100), 0.8f).Add(8, t.Thing(Stuff.Iron, 140).Rattle(1.1f, 3, 0.45f), 0.35f)
        .Squeal(17, 2.6f, [48, 72, 66, 41], 0.2f).Debris(22, 1, 0.06f).Echo(2.6f, 0.55f)
        .Bed(t.Wind(t.Lap, 95, 3, 0.15f), 0.25f).Bed(t.Wind(t.Lap, 233, 14, 0.1f), 0.08f));

    /// <summary>The draught under the roof, and the rafters working in it.</summary>
    public static readonly SoundClip AtticAmbience = Loop(18, -33, t => t
        .Bed(t.Wind(t.Lap, 330, 1.4f, 0.35f), 0.7f).Bed(t.Wind(t.Lap, 720, 22, 0.3f), 0.4f)
        .Groan(2, 2.2f, [9, 30, 44, 14], 0.6f).Groan(11, 1.6f, [38, 22, 9], 0.45f).Rattle(7, Stuff.Stone, 420, 0.9f, 7, 0.2f));

    /// <summary>The wind as it is heard through walls.</summary>
    public static readonly SoundClip NightAmbience = Surrounding(29, -36, t => t
        .Bed(t.Wind(t.Lap, 260, 1.3f, 0.2f)).Bed(t.Wind(t.Lap, 440, 16, 0.22f), 0.35f).Bed(t.Wind(t.Lap, 690, 24, 0.16f), 0.12f));

    /// <summary>The wind in the firs.</summary>
    public static readonly SoundClip YardAmbience = Surrounding(23, -29, t => t
        .Bed(t.Wind(t.Lap, 520, 0.6f, 0.25f)).Bed(t.Flutter(t.Wind(t.Lap, 2900, 0.6f, 0.3f), 14, 0.3f), 0.4f)
        .Groan(9, 2, [11, 27, 36, 13], 0.25f));

    /// <summary>
    /// Three crickets, each with a whole number of chirps to the lap. 13, 17 and 8 share no common
    /// factor, so they drift against one another instead of falling into step.
    /// </summary>
    public static readonly SoundClip Crickets = Loop(6, -31, t => t
        .Repeat(13, _ => Chirp(t, 4350, 4)).Repeat(17, _ => Chirp(t, 4900, 3), 0.45f, 0.13f).Repeat(8, _ => Chirp(t, 3900, 6), 0.3f, 0.3f)
        .Echo(0.7f, 0.25f));

    /// <summary>Beyond the palisade: an owl, a fox, and something heavy that breaks twigs.</summary>
    public static readonly SoundClip Forest = Once(30, -26, t =>
    {
        // The owl calls twice: a long note, a short one 2.4 seconds later, then a long one whose
        // throb slows from 15 to 2. The calls end at about 5.7 and 23.2, clear of the fox and of
        // the last groan.
        foreach (var at in new[] { 1.5f, 19 })
            t.Add(at, Hoot(t, 0.75f)).Add(at + 2.4f, Hoot(t, 0.13f), 0.6f).Add(at + 2.9f, Hoot(t, 1.3f).Throb([15, 9, 2], 0.6f), 0.9f);
        // The fox is a child's voice made hoarse. The filter and the echo come last, so that they
        // push everything into the distance, and the groan ends at 27 to leave the echo three
        // seconds.
        t.Scream(9, Voices.Child with { Rasp = 0.8f }, 0.6f, [700, 1050, 980, 720], "äao", 0.3f)
            .Scream(11.2f, Voices.Child with { Rasp = 0.8f }, 0.7f, [720, 1100, 950, 640], "äao", 0.25f)
            .Splinter(14.5f, 0.2f, 0.6f).Cloth(14.7f, 1.4f, 0.15f).Splinter(16, 0.3f, 0.8f, 180).Groan(24.5f, 2.5f, [8, 24, 40, 12], 0.4f)
            .Through(all => all.Low(2800)).Echo(2.6f, 0.5f);
    });

    public static readonly SoundClip ClockTicking = Loop(4, -31, t =>
    {
        // Made once, outside the repeats, so that the beats are struck on the same three things.
        // Even beats tick and odd ones tock; the count must stay even, or two ticks would meet
        // where the loop joins.
        var (tick, tock, body) = (t.Thing(Stuff.Latch, 1250), t.Thing(Stuff.Latch, 880), t.Thing(Stuff.Wood, 270));
        t.Repeat(4, n => (n % 2 == 0 ? tick : tock).Bounce(0.018f, 2)).Repeat(4, _ => body.Strike(0.6f), 0.6f);
    });

    /// <summary>
    /// About 105 small bubbles a second make the patter, and six or seven larger, lower ones a
    /// second make the gurgle.
    /// </summary>
    public static readonly SoundClip WaterTrickle = Loop(4, -27, t => t
        .Scatter(420, 0, 4, () => t.Bubble(600, 3400), 0.5f).Scatter(26, 0, 4, () => t.Bubble(260, 700))
        .Bed(t.Flutter(t.Noise(t.Lap), 35, 0.6f).Band(2600, 0.7f), 0.14f).Echo(1.2f, 0.25f));

    /// <summary>
    /// Each tone fits the two-second lap in whole cycles, 100, 200 and 399 of them, and so does the
    /// throb with 50. A frequency that did not would click at the join.
    /// </summary>
    public static readonly SoundClip FridgeHum = Loop(2, -34, t => t
        .Add(0, t.Tone(2, 50).Drive(4), 0.5f).Add(0, t.Tone(2, 100).Drive(2), 0.7f).Add(0, t.Tone(2, 199.5f), 0.25f)
        .Bed(t.Noise(t.Lap).Band(900, 3).Throb(25, 0.7f), 0.15f));

    /// <summary>Once to each side; the cradle's rocking lasts as long.</summary>
    public static readonly SoundClip CradleRocking = Loop(3.2f, -31, t => t
        .Hinge(0.1f, 0.7f, [22, 70, 125, 60], 1, 240).Knock(0.8f, Stuff.Wood, 150, 0.4f, 0.3f)
        .Groan(1.7f, 0.7f, [70, 48, 16], 0.7f).Knock(2.4f, Stuff.Wood, 135, 0.4f, 0.3f));

    /// <summary>A woman sings the lullaby on a warped record, until the motor gives up.</summary>
    public static readonly SoundClip Record = Once(14, -20, t =>
    {
        var singer = new Throat(0.84f, 0.12f, 0.08f, 0.028f);
        Contour warp = [0.95f, 1, 1.012f, 0.99f, 1];
        // Sings a note a fifth below the one given, so 392 becomes about 261, bent by the warp.
        // The extra 0.08 seconds lets it overlap the next note.
        Signal Sing(float pitch, float seconds) =>
            singer.Say(t, seconds + 0.08f, warp * (pitch * 0.667f), t.Dice.Pick(["mao", "uoa", "eaa"])).Fade(0.05f, 0.15f);

        // The twelve plucked notes of 0.62 seconds run from 1 to about 8.4. Then one syllable
        // sticks and repeats, with a knock 0.6 after each start, and from 10.1 to 13 another voice
        // slides from 392 down to 35. The crackle, hiss and knocks are added after the narrow
        // filter, so they keep their full range.
        t.Tune(1, 0.62f, LullabyCall, Sing)
            .Tune(1, 0.62f, "G2 D3 Bb3 | G2 D3 Bb3 | D3 A3 C4 | D2 A2 F#3", (pitch, _) => t.Pluck(1.8f, pitch), 0.6f)
            .Add(8.6f, singer.Say(t, 0.5f, 392, "mao")).Add(9.35f, singer.Say(t, 0.5f, 392, "mao"))
            .Add(10.1f, Voices.Follower.Say(t, 2.9f, [392, 300, 170, 80, 35], "maaoou").Shape([1, 1, 0.8f, 0]))
            .Echo(1, 0.2f).Through(all => all.Drive(1.8f).High(300).Boost(1400, 2, 1).Low(3200))
            .Add(0, t.Grains(13, 90).Band(2400, 0.6f).Fade(0.1f, 2), 0.6f)
            .Add(0, t.Noise(13).Band(3000, 0.5f).Throb(1.3f, 0.5f).Fade(0.1f, 2), 0.04f)
            .Slam(0, Stuff.Plastic, 300, 0.5f).Knock(9.2f, Stuff.Plastic, 700, 0.6f).Knock(9.95f, Stuff.Plastic, 700, 0.6f);
    });

    /// <summary>
    /// The length is strokes over 32 and the throb is 32 a second, so the strokes come out whole:
    /// four take 0.125 seconds.
    /// </summary>
    static Signal Chirp(Tape t, float pitch, int strokes) =>
        t.Tone(strokes / 32f, [pitch, t.About(pitch, 0.015f)]).Throb(32).Fade(0.02f, 0.02f);

    /// <summary>
    /// The fades take 0.05 plus half the length, so a hoot needs at least 0.1 seconds to hold both;
    /// the shortest used here is 0.13.
    /// </summary>
    static Signal Hoot(Tape t, float seconds) =>
        t.Flutter(t.Tone(seconds, [640, 790, 800, 770, 660]), 120, 0.2f).Drive(1.2f).Fade(0.05f, seconds / 2);
}

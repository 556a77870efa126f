/*
 * Music scored as strings of notes that Tune plays through a small function for the instrument. In
 * them a note takes one beat unless a colon gives another length, a dash fills a beat without a
 * new note, and bars part the measures. The length given to Loop has to equal the beats times the
 * step, or the tune and the loop drift apart. Drone, Choir and Pursuit supply the held notes, the
 * chords and the driving figure that several pieces share.
 */
namespace Vedmora.Content;

// The music. It is all in D minor, so that any two pieces can overlap while one fades into the other.
public static partial class Sounds
{
    /// <summary>Her lullaby, in three-time: she hums it, the teddy's music box plays it, and the rest only remember pieces of it.</summary>
    const string LullabyCall = "D5 A4 D5 | F5:1.5 E5:0.5 D5 | C#5 E5 Bb4 | A4:3 |";

    /// <summary>
    /// The closing bar matters because the phrases are joined with no space: without it, this
    /// phrase's last D5:3 would run into the next phrase's first note. Each phrase holds four
    /// measures of three beats.
    /// </summary>
    const string LullabyAnswer = "G4 Bb4 E5 | F5:1.5 D5:0.5 G#4 | A4 E5:1.5 C#5:0.5 | D5:3 |";
    const string LullabyTurn = "A5 F5 A5 | Bb5:1.5 A5:0.5 G5 | F5 G#5 E5 | C#5:3 |";
    /// <summary>
    /// Four phrases of 12 beats make 48, and LullabyBass has the same 48. TeddyMusic at 0.6 a beat
    /// therefore needs 28.8 seconds, and EscapeMusic at 0.35 needs 16.8.
    /// </summary>
    const string Lullaby = LullabyCall + LullabyAnswer + LullabyTurn + LullabyAnswer;
    const string AnswerBass = "G3 - D4 | D3 - F4 | A3 - G4 | D3 A3 F4 |";
    const string LullabyBass =
        "D3 - F4 | D3 - A3 | G3 - E4 | A2 E4 C#4 |" + AnswerBass + "F3 - D4 | G3 - D4 | Bb3 - D4 | A3 E4 G4 |" + AnswerBass;

    /// <summary>
    /// Two halves of 24 beats at one second each. The second half is bowed an octave lower, by
    /// pitch / 2, over eight plucked notes of 3 seconds. Bowed notes last 0.25 longer than their
    /// beats, so they join up.
    /// </summary>
    public static readonly SoundClip MenuMusic = Loop(48, -20, t => t
        .Tune(0, 1, LullabyCall + LullabyAnswer, (pitch, _) => t.Tine(pitch, 3.5f), 0.7f)
        .Tune(24, 1, LullabyTurn + LullabyAnswer, (pitch, seconds) => t.Bow(seconds + 0.25f, pitch / 2), 0.42f)
        .Tune(24, 3, "F3 G3 Bb2 A2 G2 D3 A2 D3", (pitch, _) => t.Pluck(4, pitch, 1500), 0.5f)
        .Bed(Drone(t, "D2"), 0.25f).Bed(Drone(t, "A2"), 0.12f).Echo(3.5f, 0.42f).Bed(t.Wind(t.Lap, 400, 5, 0.15f), 0.06f));

    /// <summary>Mostly silence: it must never cover her steps.</summary>
    public static readonly SoundClip HouseMusic = Loop(56, -28, t => t
        .Add(0, t.Bow(11, Instruments.Pitch("D2"), 0.002f, 4).Low(700), 0.5f)
        .Add(5, t.Bow(8, Instruments.Pitch("Eb3"), 0.004f, 3).Low(1200), 0.3f)
        .Tune(15, 1.5f, "D5 A4 D5 F5:1.5 E5", (pitch, _) => t.Tine(pitch, 4), 0.4f)
        .Tune(27, 3, "A2:1.5 Bb2 G#2:2", (pitch, seconds) => t.Bow(seconds + 1.5f, pitch, 0.005f, 1.5f).Low(1100), 0.55f)
        .Add(36, t.Bow(8, [1175, 1175, 1109], 0.002f, 3), 0.07f).Tune(45, 1.7f, "C#5 E5 Bb4", (pitch, _) => t.Tine(pitch, 4), 0.3f)
        .Add(51, t.Pluck(5, 73.4f, 900), 0.6f).Echo(4, 0.5f));

    public static readonly SoundClip NightmareMusic = Loop(32, -25, t =>
    {
        // 24 beats over 32 seconds come every 1.33. The f keeps the division from dropping the
        // fraction, which would make the gaps uneven. The 32 repeats the loop's length, and the
        // last beat, at 30.67, leaves the same gap before the loop starts again.
        for (var beat = 0; beat < 24; beat++) t.Heartbeat(beat * 32f / 24, 0.5f);
        t.Bed(Drone(t, "D2"), 0.35f).Bed(Drone(t, "Eb2"), 0.25f).Cluster(3, 10, [587, 560, 500], 4, [0, 1, 0], 0.25f, 2)
            .Add(14, Voices.Follower.Say(t, 7, [73, 73, 69], "uoaou").Swell(), 0.4f).Whispering(21, 24, Voices.Child, 0.12f)
            .Tune(22, 1.3f, "D5 G#4 D5 F5 Eb5", (pitch, _) => t.Tine(pitch * 0.985f).Backwards(), 0.3f).Echo(3.5f, 0.45f);
    });

    /// <summary>
    /// Pursuit makes 12.8 / 0.2 / 8 = 8 bars of 1.6 seconds, and the two clusters take four bars
    /// each.
    /// </summary>
    public static readonly SoundClip ChaseMusic = Loop(12.8f, -16, t => Pursuit(t, 0.2f, "D3 D3 Eb3 D3 D3 G#3 D3 Eb3 ")
        .Cluster(0, 6.4f, [587, 622], 4, [0.2f, 0.5f, 1], 0.4f, 0.2f).Cluster(6.4f, 6.4f, [830, 880, 1109], 5, [0.3f, 0.6f, 1], 0.5f, 0.2f)
        .Echo(1.6f, 0.25f));

    /// <summary>
    /// The 144 faint ticks come every 0.2 seconds, three to each beat of 0.6, like the works of a
    /// music box.
    /// </summary>
    public static readonly SoundClip TeddyMusic = Loop(28.8f, -20, t => t
        .Tune(0, 0.6f, Lullaby, (pitch, _) => t.Tine(pitch * 2)).Tune(0, 0.6f, LullabyBass, (pitch, _) => t.Tine(pitch * 2), 0.45f)
        .Repeat(144, _ => t.Thing(Stuff.Plastic, 1900).Strike(), 0.025f).Bed(Drone(t, "D2"), 0.14f).Echo(2.2f, 0.3f));

    /// <summary>
    /// Six steps of 0.25 make bars of 1.5, eight to the loop. The voice's four notes of 3 seconds
    /// also fill the 12.
    /// </summary>
    public static readonly SoundClip HuntMusic = Loop(12, -17, t => Pursuit(t, 0.25f, "D2 - D2 Eb2 - D2 ")
        .Tune(0, 3, "D3 Eb3 G#3 G3", (pitch, seconds) => Voices.Follower.Say(t, seconds, pitch, "oaou").Swell(), 0.4f)
        .Repeat(2, _ => t.Bell(5, 294), 0.45f).Echo(2.4f, 0.35f));

    /// <summary>
    /// Bars last 8 * 0.15 = 1.2 seconds, so the iron, offset by 0.6, strikes in the middle of each.
    /// </summary>
    public static readonly SoundClip FightMusic = Loop(9.6f, -15, t => Pursuit(t, 0.15f, "D2 D3 D2 Eb3 D2 D2 G#2 A2 ")
        .Repeat(8, _ => t.Thing(Stuff.Iron, 415).Strike(1), 0.4f, 0.6f).Cluster(4.8f, 4.8f, [880, 1245], 4, [0.3f, 1], 0.45f, 0.1f)
        .Echo(1.5f, 0.25f));

    /// <summary>
    /// Every fourth pluck, n = 3, 7, 11 and 15, is raised from D3 at 146.8 to Eb3 at 155.6.
    /// </summary>
    public static readonly SoundClip HeadMusic = Loop(8, -18, t => t
        .Cluster(0, 5, [1245, 880, 1320], 4, [0, 1, 0], 0.7f).Cluster(4, 5, [932, 1400, 990], 4, [0, 1, 0], 0.7f)
        .Repeat(16, n => t.Pluck(0.6f, n % 4 == 3 ? 155.6f : 146.8f), 0.5f).Echo(2, 0.35f));

    public static readonly SoundClip BookMusic = Once(16, -20, t =>
    {
        Choir(t, 0, 6, "D3 A3 F4");
        Choir(t, 5, 5, "G2 Bb3 E4");
        // F# in place of F turns the last chord from D minor to D major. It enters at 9, a second
        // before the previous chord ends, and lies under the tune's closing D5, which sounds from
        // 10 to 13.
        Choir(t, 9, 5, "D3 A3 F#4");
        t.Add(0, t.Bell(6, 294), 0.5f).Tune(1, 1, LullabyAnswer, (pitch, _) => t.Tine(pitch), 0.4f).Echo(3.5f, 0.5f);
    });

    /// <summary>The lullaby as a fiddler would play it for dancing.</summary>
    public static readonly SoundClip EscapeMusic = Loop(16.8f, -19, t => t
        .Tune(0, 0.35f, Lullaby, (pitch, seconds) => t.Bow(seconds + 0.06f, pitch, 0.006f, 0.05f), 0.6f)
        .Tune(0, 0.35f, LullabyBass, (pitch, _) => t.Pluck(1.4f, pitch / 2), 0.7f).Repeat(16, _ => t.Thud(0.5f, 62), 0.5f)
        .Bed(t.Bow(t.Lap, Instruments.Pitch("D3"), 0.001f, 0.01f), 0.2f).Echo(2, 0.3f));

    /// <summary>
    /// 24 beats of 0.8 from 0.5 end at 19.7, so the last three notes, starting at 19.5, slightly
    /// overlap the close. They end on Eb6, not on the home note D.
    /// </summary>
    public static readonly SoundClip EndingMusic = Once(24, -21, t => t
        .Tune(0.5f, 0.8f, LullabyCall + LullabyAnswer, (pitch, seconds) => t.Bow(seconds + 0.3f, pitch / 2), 0.55f)
        .Tune(0.5f, 0.8f, "D3 A3 F4 | Bb2 F3 D4 | G2 E3 Bb3 | A2 E3 C#4 | G2 D3 Bb3 | Bb2 F3 D4 | A2 E3 G3 | D2 A2 F#3",
            (pitch, _) => t.Pluck(3.5f, pitch, 1800), 0.5f)
        .Tune(19.5f, 0.9f, "D6 A5 Eb6", (pitch, _) => t.Tine(pitch), 0.3f).Echo(3.2f, 0.4f));

    /// <summary>Under the scenes of a lost game.</summary>
    public static readonly SoundClip GameOverMusic = Loop(16, -27, t => t
        .Bed(Drone(t, "D2"), 0.6f).Bed(Drone(t, "G#2"), 0.3f).Repeat(4, _ => t.Bell(6, 146.8f), 0.7f)
        .Cluster(6, 9, [622, 660], 3, [0, 1, 0], 0.2f, 2).Echo(3.5f, 0.45f));

    /// <summary>
    /// Bowed for the whole lap, so it suits Bed in a loop of any length. Low takes off the upper
    /// overtones and leaves room for the tunes.
    /// </summary>
    static Signal Drone(Tape t, string note) => t.Flutter(t.Bow(t.Lap, Instruments.Pitch(note), 0.001f, 0.01f).Low(520), 0.2f, 0.5f);

    static void Choir(Tape t, float at, float seconds, string chord)
    {
        var singer = new Throat(0.95f, 0.25f, 0.05f, 0.008f);
        // The chord is split at single spaces and each piece goes straight to Pitch, so it must
        // hold plain note names, without the lengths or bars that Tune reads.
        foreach (var note in chord.Split(' ')) t.Add(at, singer.Say(t, seconds, Instruments.Pitch(note), "uoaou").Swell(), 0.35f);
    }

    /// <summary>Low strings hacking at a figure all the way round, over a drum that stumbles like a limp.</summary>
    static Tape Pursuit(Tape t, float step, string figure)
    {
        // The spaces are counted as steps, so a figure must end in a space, which also parts it
        // from its next repeat. "D2 - D2 Eb2 - D2 " has six, and 12 / 0.25 / 6 gives 8 bars.
        // Rounding comes before the cast because a quotient just under 8 would otherwise be cut to
        // 7.
        var bars = (int)MathF.Round(t.Seconds / step / figure.Count(' '));
        var bar = t.Seconds / bars;
        // The drums fall on the first, fourth and last steps of each bar: at 0, 0.6 and 1.4 of
        // ChaseMusic's 1.6 seconds. The uneven gaps make the limp. The tape is returned so that
        // callers can chain their own layers.
        return t.Tune(0, step, string.Concat(Enumerable.Repeat(figure, bars)), Hack, 0.55f)
            .Repeat(bars, _ => Drum(60)).Repeat(bars, _ => Drum(74), 0.7f, step * 3).Repeat(bars, _ => Drum(88), 0.55f, bar - step)
            .Repeat(bars * 2, _ => t.Thud(0.5f, 56), 0.5f);

        // Each note lasts a tenth longer than its step, so it runs into the next, while the fall
        // from 1 to 0.3 keeps its attack distinct.
        Signal Hack(float pitch, float seconds) => t.Bow(seconds * 1.1f, pitch, 0, 0.015f).Shape([1, 0.3f]).Drive(2);
        Signal Drum(float pitch) => t.Thing(Stuff.Panel with { Ring = 0.6f }, pitch).Strike(0.5f);
    }
}

/*
 * Scores the title cards, the endings and the button clicks, with bells and notes for the screens
 * and bare knocks for the buttons. The long clips exceed LongestUntuned, so Once gives them a
 * Variation of 0 and their notes stay as written, while the two clicks get 0.05.
 */
namespace Vedmora.Content;

// Titles and buttons.
public static partial class Sounds
{
    /// <summary>A bell tolls for each day.</summary>
    public static readonly SoundClip DayTitle = Once(5.5f, -19, t => t
        .Boom(0, 0.5f).Add(0, t.Bell(6, 146.8f)).Add(0, t.Bell(4, 293.7f), 0.5f)
        .Add(0.3f, t.Bow(4, [622, 622, 587], 0.004f, 1.5f), 0.07f).Echo(3, 0.35f));

    /// <summary>
    /// The pluck at 73.4 lies three octaves under D5, the tune's first note: 73.4 * 8 = 587.2.
    /// </summary>
    public static readonly SoundClip Splash = Once(4, -20, t => t
        .Add(0, t.Pluck(3.5f, 73.4f, 1200), 0.8f).Tune(0, 0.36f, "D5 A4 D5 F5", (pitch, _) => t.Tine(pitch)).Echo(2.6f, 0.4f));

    public static readonly SoundClip GameOver = Once(6, -17, t => t
        .Boom(0).Add(0, t.Bell(6, 110), 0.8f).Cluster(0, 5, [147, 139, 104], 4, [1, 0.6f, 0], 0.6f)
        .Tune(2, 0.8f, "A4 E5:1.5 C#5", (pitch, _) => t.Tine(pitch), 0.25f).Echo(3, 0.35f));

    /// <summary>The last shock of an ending.</summary>
    public static readonly SoundClip EndSting = Once(4, -13, t => t
        .Boom(0).Knock(0, Stuff.Tin with { Ring = 2.5f }, 147, 0.5f, 0.9f).Cluster(0, 3.2f, [587, 600, 554], 6, [1, 0.4f, 0.3f, 0], 0.9f)
        .Echo(2.4f, 0.35f));

    /// <summary>
    /// The latch follows the wood by 0.012 seconds, close enough to be heard as one click.
    /// </summary>
    public static readonly SoundClip Click = Once(0.18f, -27, t => t
        .Knock(0, Stuff.Wood with { Ring = 0.08f }, 520).Knock(0.012f, Stuff.Latch, 1600, 0.3f));

    public static readonly SoundClip MenuClick = Once(0.5f, -25, t => t
        .Latch(0, 680, 0.8f).Knock(0.05f, Stuff.Wood, 200).Echo(0.5f, 0.15f));
}

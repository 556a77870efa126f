/*
 * Builds the noises of the player's own body: footsteps, hiding, falls, breath and heart. A field
 * holds one clip from Once or Loop, or an array from Takes, and its recipe is a chain of calls on
 * the Tape it is given. Clips are named after their field through CallerMemberName, so renaming a
 * field renames them. All finds public static fields by reflection: a new clip needs no
 * registration, but a public field of another type would fail the cast there.
 */
namespace Vedmora.Content;

// The player's own body.
public static partial class Sounds
{
    /// <summary>Heel, then sole; now and then a board answers.</summary>
    public static readonly SoundClip[] StepsWood = Takes(6, 0.45f, -29, (t, take) =>
    {
        // The first strike climbs by 5 a take, from 98 to 123. The with expression copies
        // Stuff.Panel, so other recipes keep their own Ring.
        t.Slam(0, Stuff.Panel with { Ring = 0.2f }, 98 + 5 * take, 1, 0.5f).Knock(t.About(0.075f, 0.25f), Stuff.Wood, 190, 0.4f, 0.55f)
            .Cloth(0.02f, 0.17f, 0.07f, 2600);
        // Takes count from 0, so takes 0 and 3 creak, peaking at 110 and 155; they become
        // StepsWood1 and StepsWood4.
        if (take % 3 == 0) t.Groan(0.07f, 0.22f, [50, 110 + 15 * take, 70], 0.16f);
    });

    public static readonly SoundClip[] StepsStone = Takes(5, 0.55f, -30, (t, take) => t
        .Slam(0, Stuff.Stone, 135 + 7 * take, 1, 0.5f).Knock(t.About(0.075f, 0.25f), Stuff.Stone, 240, 0.45f, 0.55f)
        .Crunch(0.06f, 0.15f, 0.13f, 3000).Echo(0.7f, 0.2f));

    /// <summary>Nightmare mode's floors: the foot comes down wet and peels off again.</summary>
    public static readonly SoundClip[] StepsSticky = Takes(5, 0.45f, -29, (t, take) => t
        .Slam(0, Stuff.Panel with { Ring = 0.15f }, 100, 0.8f, 0.3f).Add(0, t.Squelch(0.16f, [600, 1300 + 120 * take]), 0.55f)
        .Add(0.19f, t.Squelch(0.17f, [2800, 1300]).Backwards(), 0.3f).Add(0.33f, t.Bubble(700, 1400), 0.12f));

    /// <summary>
    /// The take number is discarded, so the five differ only by what the tape itself varies, such
    /// as the second crunch's start near 0.085.
    /// </summary>
    public static readonly SoundClip[] StepsGravel = Takes(5, 0.4f, -29, (t, _) => t
        .Add(0, t.Thud(0.14f, 95), 0.35f).Crunch(0, 0.16f, 0.8f, 1700).Crunch(t.About(0.085f, 0.2f), 0.24f, 1, 2500));

    /// <summary>
    /// The cloth goes down from 1700 to 1000, where StandUp goes up from 1100 to 2100. The breath
    /// ends at 0.2 + 0.35 = 0.55, just inside the 0.6 seconds.
    /// </summary>
    public static readonly SoundClip Crouch = Once(0.6f, -33, t => t
        .Cloth(0, 0.22f, 0.6f, 1700).Cloth(0.14f, 0.25f, 0.4f, 1000).Slam(0.28f, Stuff.Panel, 110, 1, 0.25f)
        .Breath(0.2f, Voices.Player, 0.35f, "ou", 0.15f));

    public static readonly SoundClip StandUp = Once(0.55f, -33, t => t
        .Cloth(0, 0.25f, 0.4f, 1100).Cloth(0.2f, 0.28f, 0.5f, 2100).Knock(0.16f, Stuff.Plastic, 900, 0.6f)
        .Groan(0.2f, 0.24f, [40, 70], 0.45f));

    /// <summary>
    /// Order tells the direction: here the body drops first and the scrape follows, while FromBed
    /// scrapes first and slumps last, at 0.62.
    /// </summary>
    public static readonly SoundClip UnderBed = Once(1.1f, -27, t => t
        .Slump(0, 0.7f, 100).Cloth(0.05f, 0.7f, 0.6f, 1100).Scrape(0.15f, Stuff.Panel, 110, 0.5f, 0.3f, 1200)
        .Breath(0.55f, Voices.Player, 0.5f, "ou", 0.15f));

    public static readonly SoundClip FromBed = Once(1, -27, t => t
        .Scrape(0, Stuff.Panel, 120, 0.45f, 0.3f, 1200).Cloth(0, 0.8f, 0.6f, 1500).Squeal(0.25f, 0.2f, [420, 560], 0.1f)
        .Slump(0.62f, 0.6f, 105));

    /// <summary>
    /// The slide ends at 0.2 + 0.55 = 0.75 and the slam waits until 0.78, so a longer scrape means
    /// a later slam.
    /// </summary>
    public static readonly SoundClip CoffinIn = Once(1.3f, -22, t => t
        .Cloth(0, 0.5f, 0.3f).Scrape(0.2f, Stuff.Panel, 115, 0.55f, 0.45f, 1400)
        .Slam(0.78f, Stuff.Panel with { Ring = 0.5f }, 74, 1, 0.4f));

    public static readonly SoundClip CoffinOut = Once(1.3f, -23, t => t
        .Knock(0, Stuff.Panel, 85, 0.7f, 0.4f).Hinge(0.05f, 0.75f, [20, 55, 120, 150, 90], 0.7f, 120).Cloth(0.5f, 0.5f, 0.3f)
        .Slump(0.95f, 0.5f, 100));

    /// <summary>A fall that is walked away from.</summary>
    public static readonly SoundClip Land = Once(0.8f, -18, t => t
        .Slump(0).Slump(0.09f, 0.6f, 95).Grunt(0.05f, 0.25f, 0.4f).Cloth(0.1f, 0.4f, 0.15f));

    /// <summary>A body going down a flight of stairs.</summary>
    public static readonly SoundClip Tumble = Once(1.6f, -16, t => t
        .Slump(0).Slump(0.14f, 0.5f, 110).Slump(0.4f, 0.9f, 66).Grunt(0.44f, 0.22f, 0.45f).Slump(0.75f, 1, 82).Slump(0.93f, 0.6f, 100)
        .Rattle(0.05f, Stuff.Wood, 210, 1.1f, 9, 0.4f).Cloth(0, 1.2f, 0.2f).Grunt(0.8f, 0.18f, 0.3f));

    public static readonly SoundClip DeadlyLanding = Once(1.3f, -12, t => t
        .Slump(0, 1, 58).Splinter(0.01f, 0.14f, 0.8f, 420).Flesh(0, 0.4f, 0.8f).Slump(0.2f, 0.4f)
        .Breath(0.3f, Voices.Player, 0.8f, "aöu", 0.1f));

    /// <summary>
    /// Both layers take their length from t.Lap, so the 3 is the one place where the loop's length
    /// is written.
    /// </summary>
    public static readonly SoundClip FallWind = Loop(3, -18, t => t
        .Bed(t.Flutter(t.Noise(t.Lap), 17, 0.6f).Low(420)).Bed(t.Wind(t.Lap, 1100, 1.2f, 2), 0.5f));

    /// <summary>Coming to, sitting up on old springs, and putting two feet on the floor.</summary>
    public static readonly SoundClip OutOfBed = Once(11, -26, t => t
        .Heartbeat(0.2f, 0.6f).Heartbeat(1.2f, 0.45f).Heartbeat(2.3f, 0.3f)
        .Breath(0.8f, Voices.Player, 1.1f, "oa", 0.2f).Breath(2.1f, Voices.Player, 1.4f, "aou", 0.25f).Cloth(3, 1.4f, 0.25f, 1000)
        .Add(4.1f, Voices.Player.Say(t, 0.8f, [112, 122, 104, 86], "mmöm").Swell(), 0.3f)
        .Cloth(5, 1.8f, 0.35f, 1200).Squeal(5.3f, 0.5f, [190, 340, 270], 0.25f).Groan(5.6f, 0.9f, [20, 55, 34], 0.4f)
        .Squeal(6.6f, 0.35f, [360, 220], 0.18f)
        .Cloth(7.4f, 1.2f, 0.28f, 1400).Slump(8.3f, 0.55f, 105).Slump(8.75f, 0.5f, 98).Groan(9.1f, 0.6f, [30, 80, 45], 0.3f)
        .Breath(9.5f, Voices.Player, 0.9f, "ao", 0.15f));

    /// <summary>Her bat lands, and the ears ring.</summary>
    public static readonly SoundClip PlayerHit = Once(2.2f, -10, t => t
        .Knock(0, Stuff.Wood, 260, 1.5f, 1).Flesh(0, 0.3f).Splinter(0.005f, 0.09f, 0.6f, 480).Boom(0, 0.3f).Through(all => all.Drive(3.5f))
        .Grunt(0.07f, 0.3f, 0.3f).Slump(0.6f, 0.45f).Add(0.05f, t.Tone(2.1f, [3900, 3800]).Fade(0.3f, 1.6f), 0.025f));

    /// <summary>
    /// Beats fall at 0.1 and 1, and the next lap's first at 1.8 + 0.1 = 1.9, so the gap stays 0.9
    /// seconds across the seam. Changing the length or one beat alone makes the heart limp.
    /// </summary>
    public static readonly SoundClip Heartbeat = Loop(1.8f, -27, t => t.Heartbeat(0.1f, 1).Heartbeat(1, 0.92f));

    /// <summary>He has run for his life.</summary>
    public static readonly SoundClip OutOfBreath = Loop(4.2f, -28, t => t
        .Repeat(5, _ => Voices.Player.Whisper(t, t.About(0.3f), "aäe"), 0.6f)
        .Repeat(5, _ => (Voices.Player with { Breath = 0.85f }).Say(t, t.About(0.42f), [t.About(150), 105], "aöo").Fade(0.04f, 0.3f),
            from: 0.36f));
}

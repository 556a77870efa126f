namespace Vedmora.Content;

// Vedmora herself. The player steers by these, so each has something in the bass that passes a door and something bright that does not.
public static partial class Sounds
{
    /// <summary>A heavy bare foot, and the boards giving under it.</summary>
    public static readonly SoundClip[] HerSteps = Takes(6, 0.7f, -17, (t, take) => t
        .Slam(0, Stuff.Panel with { Ring = 0.55f }, 68 + 3 * take, 1, 0.45f).Knock(0.012f, Stuff.Wood, 165, 0.5f, 0.55f).BareFoot()
        .Knock(t.About(0.1f, 0.2f), Stuff.Wood, 230, 0.3f, 0.6f)
        .Groan(0.08f, t.About(0.34f, 0.2f), [26, 52 + 17 * take, 34], take % 2 == 0 ? 0.3f : 0.14f));

    /// <summary>Stone does not creak: there is only her weight, the grit under it and the ring of the vault.</summary>
    public static readonly SoundClip[] HerStoneSteps = Takes(5, 0.8f, -18, (t, take) => t
        .Slam(0, Stuff.Stone with { Ring = 0.2f }, 92 + 4 * take, 1, 0.4f).Add(0, t.Noise(0.2f).Band(260, 1.2f).Decay(0.003f), 0.8f)
        .BareFoot().Crunch(0.09f, 0.22f, 0.14f, 2200).Echo(0.8f, 0.22f));

    public static readonly SoundClip[] HerGravelSteps = Takes(5, 0.6f, -20, (t, _) => t
        .Add(0, t.Thud(0.3f, 80), 0.4f).Crunch(0, 0.25f, 1, 1000).Crunch(t.About(0.11f, 0.2f), 0.36f, 0.8f, 1700).Cloth(0.2f, 0.35f, 0.1f));

    public static readonly SoundClip[] HerLaughs = Takes(4, 3.1f, -17, (t, take) => (take switch
    {
        0 => t.Laugh(0, 7, 0.19f, [330, 370, 300, 230], "äe").Breath(2, Voices.Her, 0.55f, "aäi", 0.25f),
        1 => t.Laugh(0, 5, 0.29f, [205, 215, 180, 140], "öo").Breath(2.1f, Voices.Her, 0.6f, "oa", 0.2f),
        2 => t.Laugh(0, 10, 0.14f, [470, 540, 480, 400, 310], "ei").Breath(2, Voices.Her, 0.5f, "äi", 0.25f),
        _ => t.Add(0, Voices.Her.Say(t, 0.9f, [170, 185, 250, 300], "mmaä").Fade(0.3f, 0.15f), 0.7f)
            .Laugh(0.9f, 5, 0.21f, [320, 280, 190], "aä"),
    }).Echo(1.1f, 0.16f));

    /// <summary>Her laugh when the player is truly hers.</summary>
    public static readonly SoundClip HerCackle = Once(4.6f, -14, t => t
        .Scream(0, Voices.Her, 0.6f, [320, 560, 620, 570], "eäa", 0.7f).Laugh(0.5f, 8, 0.15f, [600, 560, 470, 380], "aä")
        .Breath(1.95f, Voices.HerShriek, 0.35f, "aäi", 0.4f).Laugh(2.3f, 5, 0.2f, [430, 350, 220], "äa", 0.8f).Echo(1.5f, 0.22f));

    /// <summary>She hums the lullaby as she goes, breathes with a rattle and mutters, and is never silent for long.</summary>
    public static readonly SoundClip HerHumming = Loop(24, -23, t =>
    {
        var hum = Voices.Her with { Breath = 0.26f, Rasp = 0.36f };
        Signal Hum(float pitch, float seconds) =>
            hum.Say(t, seconds + 0.1f, Contour.Through(0.93f, 0.995f, 1, 1, 1.005f, 1, 0.99f, 0.97f) * (pitch / 2.67f), "mumm")
                .Boost(1100, 2, 2).Boost(2500, 1.5f, 5).Fade(0.09f, seconds * 0.35f);
        Tape Wheeze(float at) => t.Breath(at, Voices.Her, 0.8f, "oaä", 0.3f)
            .Add(at + 0.8f, (Voices.Her with { Rasp = 1, Breath = 0.55f }).Say(t, 1.1f, [62, 48, 34], "aöo").Swell(), 0.5f);

        t.Tune(0, 0.6f, LullabyCall, Hum, 0.8f).Tune(9.2f, 0.6f, LullabyAnswer, Hum, 0.8f).Whispering(18.4f, 21.2f, Voices.Her, 0.4f);
        Wheeze(7.2f);
        Wheeze(16.4f);
        Wheeze(21.9f);
    });

    /// <summary>On the hunt: air dragged in over a whine, and snarled out.</summary>
    public static readonly SoundClip HerPanting = Loop(5.4f, -18, t => t
        .Repeat(6, _ => Voices.HerShriek.Whisper(t, 0.36f, "aäi"), 0.6f)
        .Repeat(6, _ => (Voices.Her with { Breath = 0.7f }).Say(t, 0.22f, [t.About(480), t.About(640)], "äi").Swell(), 0.25f, from: 0.13f)
        .Repeat(6, _ => Voices.HerShriek.Say(t, 0.44f, [t.About(170, 0.2f), 150, 95], "äaö").Drive(2).Fade(0.04f, 0.3f), from: 0.4f));

    public static readonly SoundClip HerPain = Once(1.6f, -14, t => t
        .Scream(0, Voices.HerShriek, 1.3f, [420, 680, 610, 470, 300, 170], "iäaao").Echo(1, 0.15f));

    public static readonly SoundClip HerFall = Once(1.3f, -15, t => t
        .Slump(0, 1, 56).Slump(0.17f, 0.7f, 72).Cloth(0, 0.6f, 0.2f, 1300).Add(0.24f, t.Thing(Stuff.Wood, 240).Bounce(0.14f, 4), 0.45f));

    public static readonly SoundClip HerSwing = Once(0.5f, -19, t => t.Swish(0, 0.4f, 1, 380).Cloth(0, 0.35f, 0.25f));

    /// <summary>Her shriek in the player's face, with every string in the band.</summary>
    public static readonly SoundClip Caught = Once(3, -10, t => t
        .Boom(0, 0.9f).Knock(0, Stuff.Tin with { Ring = 1.4f }, 190, 0.5f, 1)
        .Cluster(0, 2.2f, [830, 900, 930], 7, [1, 0.6f, 0.35f, 0.15f, 0], 0.6f).Hiss(0, 0.9f, [5200, 3400], 0.45f)
        .Scream(0.03f, Voices.HerShriek, 1.5f, [480, 790, 850, 820, 760, 520], "äaaäa").Echo(1.8f, 0.22f));

    /// <summary>Played together with <see cref="Caught"/>: what is under her voice.</summary>
    public static readonly SoundClip CaughtNightmare = Once(3.5f, -13, t => t
        .Scream(0, Voices.Follower, 2.3f, [95, 150, 140, 110, 62], "oaaou").Cluster(0, 3, [98, 92, 69], 4, [1, 0.7f, 0], 0.6f)
        .Squeal(0.1f, 1.8f, [1300, 1900, 1750, 2300], 0.25f).Echo(2.2f, 0.3f));

    public static readonly SoundClip CaughtUnderBed = Once(3, -11, t => t
        .Boom(0).Cluster(0, 2.4f, [1170, 1240, 1480], 6, [1, 0.45f, 0.5f, 0.3f, 0], 0.8f).Hiss(0.05f, 0.8f, [2600, 4200], 0.4f)
        .Laugh(0.6f, 5, 0.2f, [250, 270, 180], "äa", 0.75f).Echo(1.5f, 0.2f));
}

/*
 * Sounds the objects that are lifted, dropped or knocked over. Many of the landings rest on Drop,
 * which takes a material first and its start last, as the optional at, unlike Knock or Scrape,
 * which begin with the time; cloth, rattle or scrape is then laid over it. Each with expression
 * makes a changed copy of a material, so tuning one object leaves the others alone. No recipe here
 * reads another clip, so the fields can be reordered without changing a sound.
 */
namespace Vedmora.Content;

// Things taken up, dropped and knocked over.
public static partial class Sounds
{
    /// <summary>A sleeve, the fingers closing, and the thing dragged off what it lay on.</summary>
    public static readonly SoundClip PickUp = Once(0.4f, -29, t => t
        .Knock(0.02f, Stuff.Wood, 330, 1, 0.55f).Scrape(0.03f, Stuff.Wood, 420, 0.1f, 0.3f).Knock(0.13f, Stuff.Plastic, 560, 0.5f, 0.5f)
        .Cloth(0.08f, 0.26f, 0.2f));

    /// <summary>
    /// The two rattles of brass, at 2900 and 3900, overlap from 0.05 to 0.2 seconds, so the keys
    /// jingle as a bunch and not as one piece.
    /// </summary>
    public static readonly SoundClip PickUpKey = Once(0.7f, -28, t => t
        .Rattle(0, Stuff.Brass with { Ring = 0.3f }, 2900, 0.2f, 4).Rattle(0.05f, Stuff.Brass with { Ring = 0.3f }, 3900, 0.22f, 3, 0.6f)
        .Cloth(0, 0.3f, 0.2f));

    /// <summary>
    /// The string is plucked at 147, between the 118 of CrossbowShoot and the 196 of CrossbowLoad,
    /// and at a peak of only 0.2, so it stirs without seeming to fire.
    /// </summary>
    public static readonly SoundClip PickUpCrossbow = Once(0.6f, -26, t => t
        .Rattle(0, Stuff.Wood, 300, 0.18f, 3).Latch(0.15f, 1000).Add(0.1f, t.Pluck(0.4f, 147), 0.2f).Cloth(0, 0.35f, 0.3f));

    /// <summary>The worn-out growler in its belly.</summary>
    public static readonly SoundClip PickUpTeddy = Once(1.3f, -22, t => t
        .Cloth(0, 0.3f, 0.4f, 1400).Add(0.15f, new Throat(0.62f, 0.15f, 0.5f).Say(t, 1, [330, 390, 360, 290, 190], "maäam").Swell()));

    public static readonly SoundClip PickUpGasCan = Once(1, -26, t => t
        .Knock(0, Stuff.Tin with { Ring = 0.25f }, 150, 1, 0.6f).Slosh(0.08f, 0.7f, 0.4f));

    public static readonly SoundClip LandKey = Once(0.7f, -23, t => t.Drop(Stuff.Brass with { Ring = 0.35f }, 2700, 0.12f, 6, 0.25f));

    /// <summary>A tool.</summary>
    public static readonly SoundClip LandMetal = Once(0.9f, -20, t => t.Drop(Stuff.Iron with { Ring = 0.5f }, 680, 0.13f, 5, 0.7f));

    /// <summary>
    /// Told from LandMetal by its numbers: 230 for 680, 3 for 5 and 1.5 for 0.7, on the same iron
    /// with a little less Ring.
    /// </summary>
    public static readonly SoundClip LandHeavyMetal = Once(0.9f, -18, t => t.Drop(Stuff.Iron with { Ring = 0.4f }, 230, 0.1f, 3, 1.5f));

    public static readonly SoundClip LandWood = Once(0.7f, -21, t => t.Drop(Stuff.Wood, 330, 0.13f, 5, 0.6f));

    public static readonly SoundClip LandPlank = Once(1, -18, t => t
        .Drop(Stuff.Wood with { Modes = 14, Ring = 0.26f }, 150, 0.2f, 6, 0.7f));

    /// <summary>
    /// The scrape repeats the drop's 640, so what skids on from 0.45 to 0.8 seconds is heard as the
    /// same piece.
    /// </summary>
    public static readonly SoundClip LandChina = Once(1, -19, t => t
        .Drop(Stuff.China with { Ring = 0.45f }, 640, 0.17f, 7, 0.6f).Scrape(0.45f, Stuff.China, 640, 0.35f, 0.08f));

    public static readonly SoundClip LandGlass = Once(0.9f, -21, t => t.Drop(Stuff.Glass, 1450, 0.14f, 7, 0.35f));

    public static readonly SoundClip LandSoft = Once(0.45f, -27, t => t.Slump(0, 1, 115).Cloth(0, 0.25f, 0.2f));

    /// <summary>Meat, or the melon.</summary>
    public static readonly SoundClip LandFlesh = Once(0.5f, -22, t => t.Flesh(0).Slump(0, 0.7f, 95));

    public static readonly SoundClip LandBook = Once(0.5f, -22, t => t
        .Slump(0, 1, 120).Add(0, t.Noise(0.06f).Band(1300, 0.5f).Decay()).Add(0.03f, t.Rustle(0.25f, 4200).Throb(32, 0.8f), 0.2f));

    public static readonly SoundClip LandPlastic = Once(0.6f, -23, t => t.Drop(Stuff.Plastic, 760, 0.12f, 6, 0.3f));

    /// <summary>
    /// Only the drop gets the changed tin; the scrape uses Stuff.Tin as it is and is tied to the
    /// drop by the shared 540. It ends at 0.6 + 0.5 = 1.1, inside the 1.3 seconds.
    /// </summary>
    public static readonly SoundClip LandTin = Once(1.3f, -19, t => t
        .Drop(Stuff.Tin with { Modes = 20, Reach = 12, Ring = 0.3f }, 540, 0.22f, 8, 0.3f).Scrape(0.6f, Stuff.Tin, 540, 0.5f, 0.12f));

    /// <summary>
    /// The slosh lasts 0.7 seconds as in PickUpGasCan, but at 0.25 instead of 0.4, which leaves the
    /// tin in front.
    /// </summary>
    public static readonly SoundClip LandGasCan = Once(1, -19, t => t
        .Drop(Stuff.Tin with { Ring = 0.3f }, 125, 0.12f, 3, 0.8f).Slosh(0.1f, 0.7f, 0.25f));

    public static readonly SoundClip LandDart = Once(0.5f, -25, t => t
        .Drop(Stuff.Wood with { Modes = 8, Reach = 7 }, 1150, 0.09f, 7, 0.15f));

    public static readonly SoundClip LandCardboard = Once(0.6f, -22, t => t
        .Drop(Stuff.Panel with { Ring = 0.1f, Damping = 0.9f }, 150, 0.14f, 3, 0.4f).Cloth(0.05f, 0.3f, 0.2f, 1200));

    /// <summary>A sheet flutters down and skids.</summary>
    public static readonly SoundClip LandPaper = Once(0.5f, -28, t => t
        .Add(0, t.Noise(0.07f).Band(1500, 0.6f).Decay()).Knock(0, Stuff.Panel, 190, 0.4f, 0.4f)
        .Add(0.02f, t.Rustle(0.34f, 4600).Throb([38, 16], 0.7f), 0.5f));

    /// <summary>
    /// The rattle starts at 0.2, while the carton slides on until 0.35, so the contents shift
    /// before it stops.
    /// </summary>
    public static readonly SoundClip CartonSlips = Once(0.6f, -25, t => t
        .Scrape(0, Stuff.Panel with { Ring = 0.08f }, 170, 0.35f, 1, 2200).Rattle(0.2f, Stuff.Plastic, 520, 0.25f, 4, 0.5f));

    /// <summary>The steel plate that the screws held: on its edge, then flat on its face.</summary>
    public static readonly SoundClip LandSheet = Once(1.5f, -18, t => t
        .Knock(0, Stuff.Iron, 420, 0.6f, 1).Drop(Stuff.Tin with { Ring = 0.9f }, 150, 0.09f, 6, 0.6f, at: 0.16f));

    /// <summary>The front door's bar.</summary>
    public static readonly SoundClip LandBar = Once(1.5f, -16, t => t
        .Drop(Stuff.Iron with { Modes = 12, Reach = 22, Ring = 0.9f }, 150, 0.19f, 5, 1.3f));

    /// <summary>The milk churn, hollow as a bell, rolling off over the paving.</summary>
    public static readonly SoundClip FallChurn = Once(2, -16, t => t
        .Add(0, t.Thing(Stuff.Tin with { Modes = 26, Reach = 16, Ring = 1 }, 175).Bounce(0.24f, 5)).Slam(0, Stuff.Stone, 110, 0.5f)
        .Add(0.6f, t.Thing(Stuff.Tin, 175).Scrape(1, [1, 0.6f, 0], 1800).Throb([7, 3], 0.7f), 0.25f));

    public static readonly SoundClip FallTable = Once(1.2f, -16, t => t
        .Drop(Stuff.Panel, 120, 0.2f, 5, 1).Rattle(0.1f, Stuff.Wood, 280, 0.45f, 5, 0.45f));

    /// <summary>
    /// The drop starts at 0.06, before the opening scrape ends at 0.1, which joins tipping and
    /// landing into one movement.
    /// </summary>
    public static readonly SoundClip FallChair = Once(1.2f, -16, t => t
        .Scrape(0, Stuff.Wood, 240, 0.1f, 0.3f).Drop(Stuff.Wood, 215, 0.21f, 6, 0.9f, at: 0.06f)
        .Rattle(0.14f, Stuff.Wood, 390, 0.5f, 6, 0.5f));

    public static readonly SoundClip FallLamp = Once(1.4f, -17, t => t
        .Drop(Stuff.Brass, 430, 0.18f, 4, 0.9f).Shards(0.03f, Stuff.Glass, 0.7f, 0.5f));

    /// <summary>
    /// Take 0 drops at 0.2 and rattles at 0.21; take 2 drops at 0.28 and rattles at 0.29. Both
    /// starts hold the same 0.04 * take, which keeps the glass 0.01 behind the frame, so change
    /// them together.
    /// </summary>
    public static readonly SoundClip[] FallPicture = Takes(3, 1, -18, (t, take) => t
        .Knock(0, Stuff.Wood, 300 + 60 * take).Drop(Stuff.Panel, 170 + 35 * take, 0.08f, 4, 0.6f, at: 0.2f + 0.04f * take)
        .Rattle(0.21f + 0.04f * take, Stuff.Glass, 1000, 0.2f, 4, 0.3f));

    public static readonly SoundClip FallCandlestick = Once(1.7f, -16, t => t
        .Drop(Stuff.Brass with { Modes = 14, Reach = 11, Ring = 1.1f }, 390, 0.22f, 8, 0.6f)
        .Rattle(0.2f, Stuff.Plastic, 600, 0.4f, 4, 0.25f));

    public static readonly SoundClip FallHanger = Once(1.2f, -17, t => t
        .Drop(Stuff.Wood, 165, 0.17f, 5, 0.9f).Rattle(0.02f, Stuff.Brass with { Ring = 0.25f }, 1150, 0.45f, 6, 0.4f).Cloth(0, 0.4f, 0.3f));

    /// <summary>It lands, and wobbles faster and faster until it lies still.</summary>
    public static readonly SoundClip FallPlate = Once(1.7f, -17, t => t
        .Drop(Stuff.China, 900, 0.15f, 3, 0.4f)
        .Add(0.3f, t.Thing(Stuff.China, 900).Ring(t.Pulses(1.1f, [6, 9, 14, 24, 48], 0.2f).Shape([1, 0.8f, 0.5f, 0.15f])), 0.55f));

    /// <summary>
    /// Modes 40 and Reach 26 are the largest set on a material among these objects.
    /// </summary>
    public static readonly SoundClip FallGrate = Once(1.9f, -15, t => t
        .Drop(Stuff.Iron with { Modes = 40, Reach = 26, Ring = 1.2f }, 185, 0.17f, 7, 0.8f));

    public static readonly SoundClip FallCrate = Once(1, -16, t => t.Drop(Stuff.Panel, 135, 0.16f, 4, 1).Splinter(0, 0.12f, 0.5f));

    public static readonly SoundClip FallPedestal = Once(1.3f, -15, t => t
        .Drop(Stuff.Wood, 98, 0.19f, 4, 1.4f).Scrape(0.45f, Stuff.Panel, 80, 0.6f, 0.2f, 500));

    public static readonly SoundClip FallMannequin = Once(1.3f, -17, t => t
        .Slump(0).Drop(Stuff.Plastic with { Ring = 0.16f }, 240, 0.2f, 5, 0.4f, at: 0.05f).Rattle(0.2f, Stuff.Wood, 420, 0.5f, 5, 0.35f));

    /// <summary>
    /// The second groan starts at 0.52, just after the first ends at 0.5, so the board gives and
    /// then settles. Over the four takes the first groan's top climbs from 120 to 180 and the
    /// hinge's from 290 to 425.
    /// </summary>
    public static readonly SoundClip[] FloorCreak = Takes(4, 1, -19, (t, take) => t
        .Knock(0, Stuff.Panel, 90, 0.3f, 0.35f).Groan(0, 0.5f, [25, 60 + 14 * take, 120 + 20 * take, 95], 0.9f)
        .Hinge(0.12f, 0.4f, [190, 290 + 45 * take, 260], 0.45f).Groan(0.52f, 0.3f, [90, 50, 18], 0.5f));
}

/*
 * Recipes for locks, tools, traps, machines and whatever they break. The single actions are small
 * stories in time: something slides or strains, then a latch, knock or slam marks the moment it
 * gives or stops, and loose parts rattle after it. The machines are loops made of beds that last
 * t.Lap, with ticks spaced by Repeat. In those, a steady tone or throb has to make a whole number
 * of cycles in the loop's length, or a click or stumble would be heard each time it comes round.
 */
namespace Vedmora.Content;

// Locks, levers, tools, traps and machines.
public static partial class Sounds
{
    /// <summary>
    /// KeyTurn does the work of the lock itself, and the brass rattle at 0.42 is the rest of the
    /// bunch swinging against it.
    /// </summary>
    public static readonly SoundClip LockOpen = Once(0.9f, -22, t => t.KeyTurn(0, 1).Rattle(0.42f, Stuff.Brass, 1100, 0.2f, 3, 0.3f));

    /// <summary>A bolt drawn through its keepers.</summary>
    public static readonly SoundClip BoltDrawn = Once(1.1f, -22, t => t
        .Knock(0, Stuff.Latch, 700, 0.5f).Scrape(0.04f, Stuff.Iron with { Ring = 0.2f }, 480, 0.42f, 0.4f, 5000)
        .Slam(0.48f, Stuff.Iron with { Ring = 0.3f }, 330, 1, 0.9f).Knock(0.48f, Stuff.Panel, 90, 0.5f));

    /// <summary>The battery lock's motor winds its arm up.</summary>
    public static readonly SoundClip LockMotor = Once(1.3f, -24, t => t
        .Add(0, t.Thing(Stuff.Plastic, 520).Ring(t.Pulses(0.75f, [40, 150, 170, 160, 110], 0.12f).Fade(0.03f, 0.05f)), 0.5f)
        .Latch(0.7f, 430, 1));

    /// <summary>The same arm, tugged at without a battery.</summary>
    public static readonly SoundClip LockStuck = Once(0.6f, -26, t => t.Shake(Stuff.Latch, 340, 2));

    /// <summary>The cell door's rusted pin, worked up out of its hinge.</summary>
    public static readonly SoundClip PinPulled = Once(1, -23, t => t
        .Knock(0, Stuff.Iron, 760, 0.5f).Squeal(0.02f, 0.25f, [380, 820]).Squeal(0.32f, 0.26f, [520, 1150])
        .Knock(0.6f, Stuff.Brass with { Ring = 0.35f }, 1250, 0.6f, 1));

    /// <summary>The toy's wheels whirr round and wind its hatch down.</summary>
    public static readonly SoundClip Clockwork = Once(2.1f, -23, t => t
        .Add(0, t.Thing(Stuff.Latch, 1050).Ring(t.Pulses(1.6f, [9, 20, 22, 22, 12], 0.2f)), 0.6f)
        .Scrape(0, Stuff.Wood, 260, 1.55f, 0.2f, 1600).Tune(0.1f, 0.4f, "D6 A5 D6", (pitch, _) => t.Tine(pitch, 1.1f), 0.2f)
        .Knock(1.6f, Stuff.Wood, 220));

    /// <summary>
    /// The buzz runs from 0.02 to 0.47 and the latch answers at 0.44, just before it stops, so the
    /// current seems to throw the bolt. The panel knocks last, at 0.5, as the door comes free.
    /// </summary>
    public static readonly SoundClip RemoteLockOpen = Once(1, -22, t => t
        .Knock(0, Stuff.Latch, 1200, 0.4f).Add(0.02f, t.Saw(0.45f, 100).Band(900, 1.5f).Drive(3).Fade(0.01f, 0.03f), 0.2f)
        .Latch(0.44f, 380, 1).Knock(0.5f, Stuff.Panel, 120, 0.5f));

    /// <summary>
    /// Two knocks 0.1 apart make the button going down and coming up. The second is higher and half
    /// as strong, so the two don't sound like one button pressed twice.
    /// </summary>
    public static readonly SoundClip RemoteClick = Once(0.25f, -31, t => t
        .Knock(0, Stuff.Plastic, 1300).Knock(0.1f, Stuff.Plastic, 1700, 0.5f));

    /// <summary>The secret door's button, and the glove box.</summary>
    public static readonly SoundClip ButtonPress = Once(0.5f, -24, t => t
        .Scrape(0, Stuff.Stone, 300, 0.1f, 0.3f).Latch(0.08f, 560, 1).Knock(0.14f, Stuff.Wood, 150, 0.6f, 0.5f));

    /// <summary>
    /// The rattle ends at 0.28 and the squeal at 0.3, and the slam at 0.32 is the lever meeting its
    /// stop. Retime the three together.
    /// </summary>
    public static readonly SoundClip Lever = Once(0.9f, -22, t => t
        .Rattle(0, Stuff.Latch, 750, 0.28f, 6, 0.4f).Squeal(0, 0.3f, [200, 380], 0.2f)
        .Slam(0.32f, Stuff.Iron with { Ring = 0.45f }, 190, 1, 0.85f));

    /// <summary>The bar across the sauna's door.</summary>
    public static readonly SoundClip BarDrop = Once(0.9f, -20, t => t
        .Scrape(0, Stuff.Wood, 200, 0.25f, 0.3f).Drop(Stuff.Wood, 135, 0.08f, 3, 0.8f, at: 0.27f).Knock(0.27f, Stuff.Iron, 420, 0.3f));

    /// <summary>Steel that resists and then snaps: the pliers through a cable, or a padlock's shackle springing.</summary>
    public static readonly SoundClip SteelSnaps = Once(0.6f, -22, t => t
        .Scrape(0, Stuff.Latch, 1500, 0.08f, 0.2f).Knock(0.09f, Stuff.Latch, 1250, 1, 1).Knock(0.1f, Stuff.Latch, 560, 0.7f)
        .Add(0.09f, t.Pluck(0.3f, 210, 6000), 0.12f).Rattle(0.16f, Stuff.Brass with { Ring = 0.15f }, 1500, 0.16f, 3, 0.2f));

    /// <summary>
    /// The blow seats the tool, the nails squeal from 0.1 to 0.45, and the wood gives at 0.42.
    /// Starting the splinter before the squeal ends makes the strain and the break one event.
    /// </summary>
    public static readonly SoundClip PlankPrise = Once(1.1f, -18, t => t
        .Slam(0, Stuff.Wood, 170, 1, 0.95f).Squeal(0.1f, 0.35f, [420, 900, 1150], 0.4f).Splinter(0.42f, 0.3f, 0.8f));

    /// <summary>Timber that she breaks with her bare strength.</summary>
    public static readonly SoundClip TimberSnaps = Once(1.4f, -15, t => t
        .Slam(0, Stuff.Panel, 70, 0.8f, 0.75f).Splinter(0.01f, 0.35f, 1, 210).Drop(Stuff.Wood, 170, 0.16f, 4, 0.3f, at: 0.5f));

    /// <summary>
    /// Three turns start at 0.05, 0.33 and 0.6, with a rest after each as the hand takes a new
    /// grip. Their pitches climb, starting from 700, 780 and 900, as the screw works loose, and
    /// then it drops and bounces at 0.85.
    /// </summary>
    public static readonly SoundClip Unscrew = Once(1.3f, -26, t => t
        .Knock(0, Stuff.Latch, 1900, 0.5f).Squeal(0.05f, 0.2f, [700, 1250]).Squeal(0.33f, 0.2f, [780, 1400])
        .Squeal(0.6f, 0.16f, [900, 1500], 0.35f)
        .Add(0.85f, t.Thing(Stuff.Brass with { Ring = 0.2f }, 3400).Bounce(0.1f, 5, 1), 0.6f));

    /// <summary>
    /// The battery slides until 0.15 and seats at 0.16. The crackle from 0.22 to 0.4 fills the wait
    /// until the latch at 0.4, as if the current came on before the cover shut.
    /// </summary>
    public static readonly SoundClip BatteryPlace = Once(0.8f, -23, t => t
        .Scrape(0, Stuff.Plastic, 400, 0.15f, 0.3f).Slam(0.16f, Stuff.Plastic, 210, 1, 0.8f).Latch(0.4f, 700, 0.7f)
        .Add(0.22f, t.Grains(0.18f, 400).High(3000), 0.4f));

    /// <summary>A cogwheel, or the well's crank, pushed onto its axle.</summary>
    public static readonly SoundClip CogPlace = Once(0.8f, -23, t => t
        .Knock(0, Stuff.Iron, 640, 0.5f).Scrape(0.03f, Stuff.Iron, 520, 0.18f, 0.3f).Latch(0.2f, 450, 1));

    public static readonly SoundClip MelonPlace = Once(0.45f, -25, t => t
        .Slam(0, Stuff.Wood, 165, 1, 0.25f).Knock(0.14f, Stuff.Wood, 150, 0.3f, 0.2f));

    /// <summary>
    /// The soft landing comes first and the china rattles 0.01 later, so the plate seems to be
    /// jolted by the meat.
    /// </summary>
    public static readonly SoundClip MeatPlace = Once(0.6f, -25, t => t.Flesh(0, 0.35f).Rattle(0.01f, Stuff.China, 820, 0.14f, 3, 0.4f));

    /// <summary>A part of the gun laid on the workshop table.</summary>
    public static readonly SoundClip PartPlace = Once(0.5f, -24, t => t.Drop(Stuff.Latch, 620, 0.07f, 3, 0.6f));

    public static readonly SoundClip PicturePiecePlace = Once(0.5f, -26, t => t.Cloth(0, 0.2f, 0.4f, 3800).Knock(0.18f, Stuff.Wood, 380));

    public static readonly SoundClip PlateSlide = Once(0.55f, -26, t => t
        .Scrape(0, Stuff.Latch, 420, 0.26f, 0.5f).Knock(0.27f, Stuff.Latch, 520));

    /// <summary>
    /// The stone sinks for 0.2 seconds and strikes bottom at 0.2. The latch answers 0.1 later, and
    /// that gap lets the player hear that the plate has set off something else.
    /// </summary>
    public static readonly SoundClip PressurePlate = Once(0.8f, -21, t => t
        .Scrape(0, Stuff.Stone, 120, 0.2f, 0.4f, 1500).Slam(0.2f, Stuff.Stone, 85).Latch(0.3f, 330, 0.5f));

    /// <summary>
    /// The bolt scrapes and squeals until 0.5, and the iron drops at 0.6 after a short silence, so
    /// the fall is heard by itself.
    /// </summary>
    public static readonly SoundClip TunnelLock = Once(1.3f, -21, t => t
        .Scrape(0, Stuff.Iron, 210, 0.5f, 0.5f).Squeal(0.1f, 0.4f, [260, 410], 0.25f).Drop(Stuff.Iron, 240, 0.12f, 3, 0.5f, at: 0.6f));

    /// <summary>
    /// One lap is a squeal from 0 to 0.8 and a groan from 0.9 to 1.9, and the last 0.1 is left to
    /// the ratchet alone. Ten ticks in 2 seconds come every 0.2 and stay even where the loop joins.
    /// </summary>
    public static readonly SoundClip WellCrank = Loop(2, -23, t => t
        .Squeal(0, 0.8f, [300, 560, 640, 470], 0.5f).Groan(0.9f, 1, [26, 55, 38], 0.6f)
        .Repeat(10, _ => t.Thing(Stuff.Latch, 560).Strike(), 0.45f));

    /// <summary>The cell camera's alarm: a cheap buzzer in a plastic case.</summary>
    public static readonly SoundClip CameraBeep = Once(0.3f, -21, t => t
        .Knock(0, Stuff.Plastic, 1500, 0.4f)
        .Add(0.005f, t.Tone(0.2f, [1870, 1850]).Drive(3).Throb(100, 0.4f).Low(7000).Fade(0.004f, 0.02f)));

    /// <summary>
    /// The case and the lens break at once, and under them the electronics die: a throbbing buzz
    /// slides from 900 to 120 in 0.4 seconds.
    /// </summary>
    public static readonly SoundClip CameraSmash = Once(1.2f, -17, t => t
        .Slam(0, Stuff.Plastic, 260, 1, 1).Shards(0.01f, Stuff.Glass, 0.7f, 0.6f)
        .Add(0.05f, t.Saw(0.4f, [900, 120]).Throb(37).Decay(), 0.2f));

    /// <summary>The shop bell on the tripwire, swinging on its spring.</summary>
    public static readonly SoundClip Bell = Once(2.6f, -16, t =>
    {
        // Each swing comes 0.15 after the last, plus a small random delay, and is 0.11 weaker. The
        // eighth starts at 7 * 0.15 = 1.05 with level 0.23, and its bell of 1.5 seconds ends at
        // 2.55, leaving 0.05 of the clip for the delay. Eleven swings would bring the level below
        // zero, so the count, the step and the clip's length have to change together.
        for (var swing = 0; swing < 8; swing++) t.Add(swing * 0.15f + t.Dice.Next() * 0.04f, t.Bell(1.5f, 1480), 1 - swing * 0.11f);
    });

    /// <summary>
    /// The trigger clicks at 0, and the jaws meet at 0.035 and 0.04, so close that they make one
    /// blow with a hard edge. The spring's pluck at 0.05 and the chain from 0.12 come after, since
    /// the snap sets them going.
    /// </summary>
    public static readonly SoundClip TrapSnap = Once(1.1f, -13, t => t
        .Knock(0, Stuff.Latch, 1400, 0.3f).Slam(0.035f, Stuff.Iron, 310, 1, 1).Knock(0.04f, Stuff.Latch, 700, 1, 1)
        .Add(0.05f, t.Pluck(0.6f, 86, 5000), 0.3f).Rattle(0.12f, Stuff.Brass with { Ring = 0.15f }, 1200, 0.4f, 8, 0.25f));

    public static readonly SoundClip TrapLand = Once(0.8f, -21, t => t
        .Drop(Stuff.Iron with { Ring = 0.35f }, 290, 0.09f, 3, 0.8f)
        .Rattle(0.05f, Stuff.Brass with { Ring = 0.15f }, 1300, 0.3f, 7, 0.35f));

    /// <summary>
    /// The squeal climbs until 0.5 as the jaws are forced apart, and the latch catches them at
    /// exactly that time.
    /// </summary>
    public static readonly SoundClip TrapRelease = Once(1.1f, -21, t => t
        .Squeal(0, 0.5f, [90, 260, 480], 0.6f).Latch(0.5f, 520, 1).Knock(0.56f, Stuff.Iron, 330, 0.5f));

    /// <summary>
    /// The squelch is reversed, so it grows towards its end at 0.6, as if something were being
    /// drawn out. Splinter at 0.5 and Flesh at 0.55 fall where it is strongest.
    /// </summary>
    public static readonly SoundClip TrapReleaseFlesh = Once(1.1f, -21, t => t
        .Add(0, t.Squelch(0.6f, [500, 1300, 2100]).Backwards(), 0.6f).Splinter(0.5f, 0.15f, 0.5f, 420).Flesh(0.55f, 0.45f));

    /// <summary>
    /// The blade's scrape starts at 0.1 and grows for 0.5 seconds, so it is loudest when the wood
    /// and the iron are struck at 0.6. If the fall is made longer, both of those must move with its
    /// end.
    /// </summary>
    public static readonly SoundClip Guillotine = Once(1.7f, -14, t => t
        .Latch(0, 480).Add(0.1f, t.Thing(Stuff.Iron, 820).Scrape(0.5f, [0.1f, 0.4f, 1], 9000), 0.45f).Swish(0.2f, 0.45f, 0.3f, 900)
        .Slam(0.6f, Stuff.Wood, 95, 1, 0.9f).Knock(0.6f, Stuff.Iron with { Ring = 1.1f }, 410, 0.5f, 1));

    /// <summary>
    /// The second, weaker Flesh at 0.3 is the halves falling apart after the cut.
    /// </summary>
    public static readonly SoundClip MelonSplit = Once(0.8f, -18, t => t
        .Splinter(0, 0.12f, 0.6f, 200).Flesh(0, 0.5f).Flesh(0.3f, 0.2f, 0.4f));

    /// <summary>
    /// All the cycles close in the 2-second loop: the tones make 200 and 400 whole waves, and the
    /// throb 30 beats. The ten ticks come every 0.2 seconds, which is once in three throbs, like
    /// one bent blade.
    /// </summary>
    public static readonly SoundClip FanLoop = Loop(2, -24, t => t
        .Bed(t.Noise(t.Lap).Band(380, 0.8f).Low(1600).Throb(15, 0.75f)).Add(0, t.Tone(2, 100), 0.12f).Add(0, t.Tone(2, 200), 0.05f)
        .Repeat(10, _ => t.Thing(Stuff.Tin with { Ring = 0.1f }, 340).Strike(), 0.12f));

    /// <summary>Fingers in the fan.</summary>
    public static readonly SoundClip FanCut = Once(1, -15, t => t
        .Rattle(0, Stuff.Tin with { Ring = 0.2f }, 260, 0.25f, 5).Flesh(0.02f).Flesh(0.1f, 0.3f, 0.7f).Gasp(0.2f, 0.6f));

    /// <summary>
    /// Both lambdas run afresh for each spark, so the crackles differ in length. The crackle throbs
    /// at 100 and the buzz is pitched at 100, which ties the two to one current.
    /// </summary>
    public static readonly SoundClip Sparks = Loop(2, -27, t => t
        .Scatter(9, 0, 2, () => t.Grains(t.About(0.13f, 0.6f), 2200).High(1800).Throb(100, 0.8f).Fade(0.002f, 0.05f))
        .Scatter(4, 0, 2, () => t.Saw(0.14f, 100).Band(1400).Swell(), 0.2f));

    /// <summary>
    /// Only beds, with no single knock or squeal in it: a sound that stood out would come back
    /// every 3 seconds and give the loop away.
    /// </summary>
    public static readonly SoundClip SteamLoop = Loop(3, -23, t => t
        .Bed(t.Flutter(t.Noise(t.Lap), 5, 0.3f).Band(4200, 0.9f)).Bed(t.Wind(t.Lap, 900, 2, 1.5f), 0.35f)
        .Bed(t.Grains(t.Lap, 260).High(2500), 0.6f));

    /// <summary>
    /// The engine stumbles from 5 up to 20 and ends with the clip at 0.2 + 2.2 = 2.4. Its final 20
    /// and the 140 after the levels are the figures that GeneratorRun gives its exhaust, so the
    /// loop can take over at the same pace. Change them in both.
    /// </summary>
    public static readonly SoundClip GeneratorStart = Once(2.4f, -19, t => t
        .Rattle(0, Stuff.Latch, 520, 0.3f, 9, 0.4f).Engine(0.2f, 2.2f, [5, 3, 8, 5, 12, 18, 20], [0.8f, 0.6f, 1, 0.8f, 1, 1, 0], 140));

    /// <summary>
    /// 40 strikes in 2 seconds are 20 each second, in step with the exhaust's 20. The tone at 100
    /// makes 200 whole waves in the loop.
    /// </summary>
    public static readonly SoundClip GeneratorRun = Loop(2, -20, t => t
        .Bed(t.Exhaust(t.Lap, 20, 140)).Repeat(40, _ => t.Thing(Stuff.Latch, 900).Strike(), 0.12f).Add(0, t.Tone(2, 100), 0.06f));

    /// <summary>
    /// The boards groan until 0.3 and crack from 0.12, and the floor lands at 0.32, close on the
    /// second splinter at 0.3. The loose wood waits until 0.9 so that it is heard as pieces coming
    /// down afterwards.
    /// </summary>
    public static readonly SoundClip FloorCollapse = Once(2.5f, -13, t => t
        .Groan(0, 0.3f, [30, 90], 0.5f).Splinter(0.12f, 0.4f, 0.8f).Splinter(0.3f, 0.6f, 1, 170).Slam(0.32f, Stuff.Panel, 60)
        .Scatter(6, 0.9f, 1.5f, () => t.Thing(Stuff.Wood, t.About(170, 0.4f)).Bounce(0.15f, 4), 0.7f).Debris(0.5f, 1.9f, 0.2f));
}

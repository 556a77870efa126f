/*
 * Recipes for doors, drawers, windows and moving walls, each a chain of timed layers on one tape.
 * Most that open run from the latch to the hinge or scrape and on to whatever rattles, and those
 * that close run the other way and end in a slam. The start times carry the sense, since a slam
 * has to meet the end of the movement before it. A larger or heavier leaf gets lower pitches, and
 * the material is varied with a with expression, which makes a changed copy and leaves the shared
 * one in Stuff as it was.
 */
namespace Vedmora.Content;

// Doors, lids and drawers. A closing sound knocks at about the time that its leaf arrives.
public static partial class Sounds
{
    public static readonly SoundClip DoorOpen = Once(1.3f, -22, t => t
        .Latch(0, 760, 0.8f).Knock(0.06f, Stuff.Panel, 105, 0.4f, 0.5f)
        .Hinge(0.16f, 0.95f, [45, 110, 290, 410, 390, 470, 300, 120], 0.55f).Swish(0.15f, 0.7f, 0.06f, 220));

    /// <summary>
    /// The hinge stops at 0.62, the latch touches at 0.66 and the leaf hits at 0.68, with the loose
    /// latch rattling from 0.76. If the leaf's travel changes, shift the last three by the same
    /// amount and stretch the hinge to suit.
    /// </summary>
    public static readonly SoundClip DoorClose = Once(1.3f, -19, t => t
        .Hinge(0, 0.62f, [380, 430, 310, 150, 70], 0.25f).Swish(0.2f, 0.5f, 0.07f, 220)
        .Slam(0.68f, Stuff.Panel, 82).Latch(0.66f, 700, 0.55f).Rattle(0.76f, Stuff.Latch, 1100, 0.1f, 3, 0.08f));

    public static readonly SoundClip DoorLocked = Once(0.8f, -22, t => t.Shake(Stuff.Panel, 115, 3));

    /// <summary>A key turned, and the door opening.</summary>
    public static readonly SoundClip DoorUnlock = Once(1.6f, -22, t => t.KeyTurn(0, 1).Hinge(0.45f, 0.9f, [60, 240, 350, 330, 140]));

    /// <summary>
    /// The layers of DoorOpen over again, tuned for a smaller leaf: the panel knocks at 150 instead
    /// of 105, and the hinge peaks at 760 instead of 470. SmallDoorClose is raised over DoorClose
    /// in the same way, 125 against 82.
    /// </summary>
    public static readonly SoundClip SmallDoorOpen = Once(1, -23, t => t
        .Latch(0, 1100, 0.7f).Knock(0.06f, Stuff.Panel, 150, 0.3f).Hinge(0.13f, 0.7f, [140, 480, 690, 640, 760, 420], 0.45f, 280));

    public static readonly SoundClip SmallDoorClose = Once(1.1f, -21, t => t
        .Hinge(0, 0.55f, [660, 720, 500, 220], 0.22f, 280).Slam(0.62f, Stuff.Panel, 125).Latch(0.6f, 1050, 0.5f));

    /// <summary>The back door and the attic's doors.</summary>
    public static readonly SoundClip HeavyDoorOpen = Once(2, -20, t => t
        .Latch(0, 380, 0.9f).Slam(0.06f, Stuff.Panel, 70, 0.5f).Groan(0.15f, 1.6f, [14, 30, 62, 85, 70, 38, 16], 0.8f)
        .Hinge(0.5f, 1.1f, [130, 205, 235, 180], 0.35f, 130));

    /// <summary>
    /// The groan ends at 0.68 and the slam follows at 0.7. The longer Ring is set on a copy of
    /// Panel, so the other doors keep theirs.
    /// </summary>
    public static readonly SoundClip HeavyDoorClose = Once(1.5f, -17, t => t
        .Groan(0, 0.68f, [80, 66, 40, 22], 0.4f).Slam(0.7f, Stuff.Panel with { Ring = 0.55f }, 58).Latch(0.72f, 360, 0.5f));

    /// <summary>
    /// The steps overlap in the order that a hand would work them: the key from 0, the bolt
    /// scraping from 0.5 until it strikes at 0.8, the groan from 1 and the hinge from 1.5. The wind
    /// starts at 1.4 for 3.1 seconds, ending exactly at the clip's 4.5, so changing the clip's
    /// length means changing the wind's.
    /// </summary>
    public static readonly SoundClip FrontDoorOpen = Once(4.5f, -17, t => t
        .KeyTurn(0, 0.9f).Scrape(0.5f, Stuff.Iron, 260, 0.3f, 0.3f).Slam(0.8f, Stuff.Iron, 170, 0.8f, 0.8f)
        .Groan(1, 2.4f, [10, 22, 48, 75, 92, 60, 30, 12], 0.8f).Hinge(1.5f, 1.7f, [120, 215, 260, 245, 150], 0.4f, 120)
        .Add(1.4f, t.Wind(3.1f, 520, 1.6f, 0.8f).Swell(), 0.45f).Echo(1.4f, 0.2f));

    public static readonly SoundClip FrontDoorLocked = Once(1, -20, t => t
        .Shake(Stuff.Panel, 68, 3).Rattle(0.1f, Stuff.Brass with { Ring = 0.2f }, 1300, 0.55f, 9, 0.25f));

    /// <summary>
    /// The blow and the splintering come at the start, and the broken panel falls at 0.6. That
    /// delay is what tells the fall from the blow.
    /// </summary>
    public static readonly SoundClip DoorSmash = Once(1.8f, -13, t => t
        .Slam(0, Stuff.Panel, 62, 1, 0.8f).Splinter(0.01f, 0.5f).Drop(Stuff.Panel, 90, 0.2f, 4, 0.7f, at: 0.6f).Debris(0.2f, 1.2f, 0.25f));

    public static readonly SoundClip WardrobeOpen = Once(0.9f, -24, t => t
        .Knock(0, Stuff.Panel, 130, 0.7f).Hinge(0.05f, 0.55f, [70, 180, 250, 215, 95], 0.6f, 150)
        .Rattle(0.3f, Stuff.Wood, 700, 0.35f, 4, 0.12f));

    /// <summary>
    /// The hinge ends at 0.36 and the slam comes at 0.38. The wooden rattle at 700 is the one that
    /// WardrobeOpen uses, so both clips seem to come from the same piece of furniture.
    /// </summary>
    public static readonly SoundClip WardrobeClose = Once(0.9f, -22, t => t
        .Hinge(0, 0.36f, [240, 200, 90], 0.3f, 150).Slam(0.38f, Stuff.Panel, 105).Rattle(0.45f, Stuff.Wood, 700, 0.25f, 3, 0.1f));

    /// <summary>A cupboard door's latch and hinge, as it opens and as it shuts.</summary>
    public static readonly SoundClip CupboardDoor = Once(0.7f, -26, t => t
        .Latch(0, 1500, 0.7f).Knock(0.05f, Stuff.Panel, 175, 0.5f).Hinge(0.08f, 0.36f, [350, 620, 560], 0.45f, 320));

    /// <summary>The same for a door of glass in its frame.</summary>
    public static readonly SoundClip GlassCabinetDoor = Once(1, -25, t => t
        .Latch(0, 1700, 0.6f).Hinge(0.1f, 0.55f, [500, 880, 960, 700], 0.3f, 380).Rattle(0.04f, Stuff.Glass, 1150, 0.3f, 7, 0.35f)
        .Rattle(0.6f, Stuff.Glass, 2400, 0.15f, 3, 0.15f));

    /// <summary>The fridge door's seal and the bottles in it, either way.</summary>
    public static readonly SoundClip FridgeDoor = Once(0.9f, -24, t => t
        .Latch(0, 600, 0.6f).Add(0.06f, t.Noise(0.14f).Band([250, 800]).Swell(), 0.4f)
        .Slam(0.14f, Stuff.Tin with { Ring = 0.15f }, 95, 0.8f, 0.3f)
        .Rattle(0.2f, Stuff.Glass, 1500, 0.35f, 5, 0.25f));

    public static readonly SoundClip MicrowaveDoor = Once(1.4f, -23, t => t
        .Knock(0, Stuff.Plastic, 420, 0.8f).Latch(0.05f, 650, 1).Knock(0.11f, Stuff.Tin, 170, 0.4f, 0.6f)
        .Add(0.14f, t.Bell(1.2f, 2100), 0.15f));

    /// <summary>
    /// The scrape lasts 0.4, and the knock at 0.4 is the drawer meeting its stop. What lies inside
    /// rattles 0.01 later, because it is the stop that throws it forward.
    /// </summary>
    public static readonly SoundClip DrawerOpen = Once(0.7f, -26, t => t
        .Scrape(0, Stuff.Wood, 170, 0.4f, 0.6f, 1600).Knock(0.4f, Stuff.Wood, 190, 0.8f, 0.6f)
        .Rattle(0.41f, Stuff.Latch, 1600, 0.12f, 4, 0.15f));

    /// <summary>
    /// As in DrawerOpen, the blow is tied to the end of the scrape: that stops at 0.36 and the slam
    /// follows at 0.37.
    /// </summary>
    public static readonly SoundClip DrawerClose = Once(0.7f, -24, t => t
        .Scrape(0, Stuff.Wood, 190, 0.36f, 0.4f, 1600).Slam(0.37f, Stuff.Panel, 140).Rattle(0.39f, Stuff.Latch, 1700, 0.1f, 3, 0.12f));

    public static readonly SoundClip CellDoorOpen = Once(1.5f, -20, t => t
        .Latch(0, 420, 0.8f).Knock(0.06f, Stuff.Iron, 190, 0.6f).Squeal(0.15f, 1.1f, [240, 520, 700, 660, 790, 430], 0.6f));

    /// <summary>
    /// The copy of Iron has its own Modes, Reach and Ring for this one slam. The slam comes at
    /// 0.47, just after the squeal ends at 0.45, and leaves about 1.5 seconds of the clip for the
    /// iron to ring in.
    /// </summary>
    public static readonly SoundClip CellDoorClose = Once(2, -16, t => t
        .Squeal(0, 0.45f, [740, 620, 380], 0.3f).Slam(0.47f, Stuff.Iron with { Modes = 40, Reach = 34, Ring = 1.5f }, 112, 1, 0.9f)
        .Latch(0.52f, 400, 0.5f));

    public static readonly SoundClip CellDoorLocked = Once(1, -20, t => t.Shake(Stuff.Iron, 170, 3));

    /// <summary>The safe or the weapon cabinet tried without its key.</summary>
    public static readonly SoundClip SafeLocked = Once(0.6f, -24, t => t.Shake(Stuff.Iron with { Ring = 0.2f }, 210, 2));

    public static readonly SoundClip SafeOpen = Once(1.8f, -21, t => t
        .KeyTurn(0).Slam(0.5f, Stuff.Iron with { Ring = 0.35f }, 130, 1, 0.75f).Squeal(0.65f, 0.9f, [70, 160, 210, 150], 0.35f));

    /// <summary>
    /// The knock at 0.44 is written after the squeal at 0.45 but sounds before it: the tin door
    /// jumps free and then turns on its hinge.
    /// </summary>
    public static readonly SoundClip WeaponCabinetOpen = Once(1.3f, -22, t => t
        .KeyTurn(0).Squeal(0.45f, 0.6f, [480, 820, 700], 0.3f).Knock(0.44f, Stuff.Tin, 150, 0.4f, 0.6f));

    /// <summary>
    /// The scrape lasts until 2.4 and the low rumble until 2.5, while the stone stops at 2.35, so
    /// the stop is heard over the end of the movement and not after a gap. The debris waits another
    /// 0.03 so as to seem shaken loose by it.
    /// </summary>
    public static readonly SoundClip SecretDoorOpen = Once(3, -19, t => t
        .Slam(0, Stuff.Stone, 70, 0.7f).Scrape(0.1f, Stuff.Stone, 60, 2.3f, 0.8f, 1100).Add(0.1f, t.Noise(2.4f).Low(110).Swell(), 0.6f)
        .Slam(2.35f, Stuff.Stone, 58).Debris(2.38f, 0.5f, 0.12f));

    /// <summary>The walled-up doorway breaks loose, catches, and grinds down into the floor.</summary>
    public static readonly SoundClip WallSinks = Once(4, -17, t => t
        .Slam(0, Stuff.Stone, 75, 0.8f, 0.8f).Debris(0.02f, 1.2f, 0.35f).Slam(0.3f, Stuff.Stone, 62, 0.7f)
        .Scrape(0.7f, Stuff.Stone, 52, 2.3f, 0.8f, 1500).Add(0.6f, t.Noise(2.5f).Low(120).Swell(), 0.45f)
        .Rattle(0.7f, Stuff.Iron with { Ring = 0.15f }, 420, 2.2f, 26, 0.14f).Slam(3, Stuff.Stone, 55).Debris(3.02f, 0.7f, 0.15f));

    /// <summary>
    /// Iron rung by grains sounds on after the last grain, so Take cuts it back to the lap before
    /// Bed lays it under the loop. The nine ticks spread evenly over the 2 seconds, one about every
    /// 0.22.
    /// </summary>
    public static readonly SoundClip SlidingDoor = Loop(2, -22, t => t
        .Bed(t.Thing(Stuff.Iron, 75).Ring(t.Grains(t.Lap, 1800).Low(700)).Take(t.Lap), 0.7f).Bed(t.Noise(t.Lap).Low(130), 0.5f)
        .Repeat(9, _ => t.Thing(Stuff.Latch, 480).Strike(), 0.3f).Squeal(0.4f, 0.9f, [560, 640, 590], 0.15f));

    /// <summary>
    /// The scrape runs from 0.2 to 2.4, and the slam at 2.4 ends it. The groan, until 2.3, and the
    /// rattle, until 2.2, stay inside that span, so nothing seems to move once the shelf has
    /// stopped.
    /// </summary>
    public static readonly SoundClip BookshelfMove = Once(3, -20, t => t
        .Latch(0, 340, 0.8f).Scrape(0.2f, Stuff.Panel, 62, 2.2f, 0.7f, 800).Groan(0.3f, 2, [24, 40, 33, 46, 20], 0.5f)
        .Rattle(0.5f, Stuff.Wood, 320, 1.7f, 9, 0.12f).Slam(2.4f, Stuff.Panel, 66));

    /// <summary>
    /// The tin rattles from 0.15 to 2.15, and the slam at 2.2 is the port reaching its end. A
    /// longer rattle needs a later slam.
    /// </summary>
    public static readonly SoundClip GaragePortOpen = Once(3, -17, t => t
        .Latch(0, 350, 0.8f).Add(0.15f, t.Thing(Stuff.Tin, 62).Rattle(2, 30, 0.65f).Fade(0.3f, 0.5f), 0.7f)
        .Squeal(0.4f, 1.6f, [180, 330, 420, 380, 250], 0.35f).Slam(2.2f, Stuff.Tin with { Ring = 0.9f }, 58, 1, 0.7f));

    /// <summary>
    /// Opening and closing in one clip: the hinge until 0.53, cloth from 0.55 to 1.25 as someone
    /// climbs through, the landing at 1.15, and the frame and its glass at 1.65. Anything that
    /// plays it gets the whole passage.
    /// </summary>
    public static readonly SoundClip WindowOpenClose = Once(2.3f, -22, t => t
        .Latch(0, 1300).Hinge(0.08f, 0.45f, [260, 540, 480], 0.4f, 300).Cloth(0.55f, 0.7f, 0.4f).Slump(1.15f, 0.5f)
        .Knock(1.65f, Stuff.Wood, 160, 0.9f).Rattle(1.66f, Stuff.Glass, 900, 0.16f, 5, 0.35f));

    /// <summary>The hatch of the spider's nest.</summary>
    public static readonly SoundClip HatchDrop = Once(1, -17, t => t
        .Latch(0, 800, 0.4f).Scrape(0.05f, Stuff.Wood, 220, 0.2f, 0.3f).Drop(Stuff.Panel, 110, 0.11f, 4, 1, at: 0.25f));
}

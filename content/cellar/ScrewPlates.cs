/*
 * Hangs open-fronted iron boxes on a wall, each closed by a plate that can drop once its screws
 * are out. TwoScrews and FourScrews both call Hang for box and plate, add the screws with Screw,
 * and give them to a component on the plate. That component is then made known to the scanner of
 * the house's hand. The screws are children of the box, not of the plate, so they do not fall with
 * it.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Two iron boxes on the wall, each with an item behind a plate that is screwed on.</summary>
public static class ScrewPlates
{
    const float Floor = 1.45f, Half = 0.62f, Height = 0.9f, Depth = 0.72f, Side = 0.08f, ScrewX = 0.52f, ScrewY = 0.33f;

    /// <summary>Between plate and box: enough for the plate to fall freely, and too little to reach through.</summary>
    const float Play = 0.003f;

    /// <summary>
    /// Covers the box walls to their outer edges: 1.4 wide and 1.06 high over an opening of 1.24 by
    /// 0.9.
    /// </summary>
    static readonly Vector3 PlateSize = new(2 * (Half + Side), Height + 2 * Side, 0.06f);

    /// <summary>
    /// Used both to draw the box and as its solids. There is none across the front, so that once
    /// the plate is gone the inside can be reached.
    /// </summary>
    static readonly Box[] Sides =
    [
        new(new(-Half - Side, -Side, 0), new(Half + Side, 0, Depth)),
        new(new(-Half - Side, Height, 0), new(Half + Side, Height + Side, Depth)),
        new(new(-Half - Side, 0, 0), new(-Half, Height, Depth)),
        new(new(Half, 0, 0), new(Half + Side, Height, Depth)),
    ];

    static readonly Piece Case = Carpentry.Loose("Fuse box", m =>
    {
        m.Use(WornPaint, 0x5C6A60);
        foreach (var side in Sides) m.Box(side, 0.015f);
        m.Use(WornPaint, 0xC8C4B0).Box(-Half, 0, 0, Half, Height, 0.03f);
        for (var fuse = -2; fuse <= 2; fuse++) m.Use(Porcelain).Rod(new(fuse * 0.2f, 0.72f, 0), new(fuse * 0.2f, 0.72f, 0.1f), 0.06f);
        m.Use(Iron).MirrorX(() => m.Rod(new(0.25f, Height, 0.08f), new(0.25f, 4.15f, 0.08f), 0.04f));
    }) with
    { Solids = Sides };

    /// <summary>
    /// Modelled about its centre, as its collider is. Each layer of the sign starts where the one
    /// beneath ends (0.03, 0.036, 0.04), which keeps their faces from coinciding.
    /// </summary>
    static readonly Model Plate = new(m =>
    {
        m.Use(WornPaint, 0x8A9888).Box(default, PlateSize, 0.02f);
        m.Use(Enamel, 0xD8B030).Extrude([(-0.24f, -0.06f), (0.24f, -0.06f), (0, 0.36f)], 0.03f, 0.036f);
        m.Use(Iron).Extrude([(0, 0.26f), (0.07f, 0.1f), (0.01f, 0.1f), (0.03f, -0.03f), (-0.06f, 0.14f), (0, 0.14f)], 0.036f, 0.04f);
        for (var slot = 0; slot < 3; slot++) m.Box(new(0, -0.18f - slot * 0.08f, 0.03f), new(0.56f, 0.03f, 0.02f));
    });

    /// <summary>
    /// The origin is under the head, with a shank of 0.25 behind it.
    /// </summary>
    static readonly Model ScrewModel = new(m =>
    {
        m.Use(Brass).Rod(new(0, 0, -0.25f), default, 0.03f).Rod(default, new(0, 0, 0.05f), 0.1f, 0.08f, 10);
        m.Use(Iron).Box(new(0, 0, 0.05f), new(0.16f, 0.028f, 0.008f));
    });

    public static void TwoScrews(Room room, float x, float z, float facing)
    {
        var (box, plate) = Hang(room, "two-screw plate", x, z, facing);
        var screws = plate.Add(new skruvplatta
        {
            Screw1 = Screw(box, "screw1", "Screw1Open", ScrewX, 0),
            Screw2 = Screw(box, "screw2", "Screw2Open", -ScrewX, 0),
        });
        room.House.Hand.Scanner.skruvPlatta = screws;
    }

    /// <summary>
    /// The four screws share a clip name but not a tag, so it is the tag that tells them apart.
    /// </summary>
    public static void FourScrews(Room room, float x, float z, float facing)
    {
        var (box, plate) = Hang(room, "four-screw plate", x, z, facing);
        var screws = plate.Add(new skruvplattaOutside
        {
            Screw1 = Screw(box, "screwout1", "ELscrew", ScrewX, ScrewY),
            Screw2 = Screw(box, "screwout2", "ELscrew", -ScrewX, ScrewY),
            Screw3 = Screw(box, "screwout3", "ELscrew", ScrewX, -ScrewY),
            Screw4 = Screw(box, "screwout4", "ELscrew", -ScrewX, -ScrewY),
        });
        room.House.Hand.Scanner.skruvPlattaOutside = screws;
    }

    /// <summary>
    /// The plate's centre lies at 0.72 + 0.03 + 0.003 = 0.753, which leaves its back 0.003 clear of
    /// the box.
    /// </summary>
    static (SceneObject Box, SceneObject Plate) Hang(Room room, string spot, float x, float z, float facing)
    {
        var box = room.Put(Case, x, z, facing, Floor);
        box.Spot(spot, new Vector3(0, 0, Depth / 2));
        var plate = box.Child("Screw plate", new Vector3(0, Height / 2, Depth + PlateSize.Z / 2 + Play)).Showing(Plate);

        // It lands on a heel behind its edge, and so topples away from the wall.
        var heel = new SphereCollider(0.03f) { Centre = new Vector3(0, -PlateSize.Y / 2 - 0.03f, -0.04f) };
        // Being kinematic, the plate stays up until something releases it.
        plate.With(new Body { Kinematic = true }, new BoxCollider(PlateSize), heel, new NeverUnderfoot());
        // The trigger reaches 0.1 beyond the plate on every side, so it meets the floor before the
        // plate does.
        plate.Child("Clang").With(new BoxCollider(PlateSize + new Vector3(0.2f)) { IsTrigger = true }, new SoundSource(),
            new onlySound { ObjectLjud = Sounds.LandSheet });
        return (box, plate);
    }

    static SceneObject Screw(SceneObject box, string tag, string clip, float x, float y)
    {
        const float Seconds = 0.8f;
        // The screw comes out by 0.25, the length of its shank, and turns 900 * 0.8 = 720 degrees,
        // two whole turns, so its slot ends as it began.
        var turning = new Clip(clip, Seconds)
            .Move("", time => Vector3.UnitZ * 0.25f * time / Seconds).Rotate("", time => Vector3.UnitZ * -900 * time)
            .Sounding(0, Sounds.Unscrew);
        return box.Child("Screw", new Vector3(x, Height / 2 + y, Depth + 0.07f)).Showing(ScrewModel)
            .AimedAt(tag, new(0.5f, 0.5f, 0.15f)).With(new ClipPlayer(turning));
    }
}

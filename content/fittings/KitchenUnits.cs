/*
 * Builds the kitchen wall as one Body with moving parts hung on it. Across x the cooker takes -4
 * to -2.5, four bays take -2.5 to 2.5, and the sink takes 2.5 to 4. Shape draws what stays still,
 * while Build adds the doors, drawers, item spots and microwave. Both place the drawers through
 * Slot, so that each drawer meets its opening.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>
/// The run of units along the kitchen wall: the cooker, four cupboards under four drawers, the sink, and a wall cupboard.
/// </summary>
static class KitchenUnits
{
    const float Half = 4, Depth = 0.8f, Bay = 1.25f, Run = 2 * Bay, Plinth = 0.14f, Rail = 0.92f, Worktop = 1.58f;
    /// <summary>
    /// Left is the side of greater x here: WallRight comes to 0.25 - 2.5 = -2.25. The cupboard is
    /// thus two bays wide, one for each High door.
    /// </summary>
    const float WallLeft = 0.25f, WallRight = WallLeft - Run, WallBottom = 2.2f, WallTop = 3.8f, WallFront = 0.15f;
    const uint Paint = 0x93A884;

    /// <summary>
    /// The centres are -1.875, -0.625, 0.625 and 1.875. Cupboards is made from this array, so it
    /// has to be declared first.
    /// </summary>
    static readonly float[] Bays = [-1.5f * Bay, -0.5f * Bay, 0.5f * Bay, 1.5f * Bay];
    static readonly Carcass[] Cupboards =
        [.. Bays.Select(x => new Carcass(Box.Between(x - Bay / 2, Plinth, -Depth, x + Bay / 2, Rail, Depth), 0.04f))];
    static readonly Carcass WallCupboard = new(Box.Between(WallRight, WallBottom, -Depth, WallLeft, WallTop, WallFront), 0.05f, 3.1f);

    /// <summary>
    /// At 0.06 narrower than a bay, a drawer keeps 0.03 clear on either side.
    /// </summary>
    static readonly Drawer Cutlery = new(new(Bay - 0.06f, 0.48f, 1.25f), m => m.Use(Materials.ChippedWood, Paint),
        m => m.Use(Materials.Steel).Grip(new(-0.17f, 0, 0), new(0.17f, 0, 0), 0.018f, 0.08f));

    /// <summary>
    /// Low doors have the handle near the top and High doors near the bottom. Only the Low ones are
    /// marked as standing in her way.
    /// </summary>
    static readonly Leaf Low = Door(Rail - Plinth, handle: 0.6f, inHerWay: true),
        High = Door(WallTop - WallBottom, handle: 0.3f, inHerWay: false);

    /// <summary>
    /// The cupboards are solid only in their boards and stay hollow. The cooker and sink ends are
    /// filled from the floor up, and one slab from Rail to Worktop spans the whole width, drawers
    /// included.
    /// </summary>
    static readonly Piece Body = new("Kitchen units", new Model(Shape))
    {
        Solids =
        [
            Box.Between(-Half, Rail, -Depth, Half, Worktop, Depth), Box.Between(-Half, 0, -Depth, Half, Plinth, Depth),
            Box.Between(-Half, 0, -Depth, -Run, Rail, Depth), Box.Between(Run, 0, -Depth, Half, Rail, Depth),
            .. Cupboards.Append(WallCupboard).SelectMany(cupboard => cupboard.Boards),
        ],
    };

    public static void Build(Room room, float x, float z, float facing)
    {
        var units = room.Put(Body, x, z, facing);
        foreach (var (index, middle) in Bays.Index())
        {
            // Even bays hinge on the right and odd ones on the left, so that doors open in pairs.
            // Bays 0 and 1 hinge at x = -2.5 and 0, and their free edges meet at -1.25.
            var side = index % 2 == 0 ? Hung.Right : Hung.Left;
            Low.Hang(units, new Vector3(middle - (int)side * Bay / 2, Plinth, Depth + Low.Size.Z), side, new OpenCloseKitchenDoor1(), 88);
            var drawer = Cutlery.Fit<OpenCloseLoda1>(units, Slot(middle));
            if (index == 1) drawer.Spot("kitchen drawer", Cutlery.Floor);
            // LayIn works from the drawer's own position and parent, so the drawer must have been
            // fitted first.
            if (index == 3) Oddments.LayIn(drawer, Cutlery.Floor);
        }
        High.Hang(units, new Vector3(WallRight, WallBottom, WallFront + High.Size.Z), Hung.Right, new OpenCloseKitchenDoor2());
        High.Hang(units, new Vector3(WallLeft, WallBottom, WallFront + High.Size.Z), Hung.Left, new OpenCloseKitchenDoor2());
        // The spot is at x = -0.375, in the middle of the half behind the left door. The stack of
        // plates is in the other half.
        units.Spot("kitchen cupboard", new Vector3(WallLeft - Bay / 2, WallCupboard.Inside.Min.Y, -0.24f));
        Microwave.Build(room, units.Child("Microwave", new Vector3(1.5f, Worktop, -0.15f)));
    }

    static Vector3 Slot(float middle) => new(middle, Rail + 0.02f, Depth);

    /// <summary>
    /// The leaf is drawn from its hinge at x = 0, which is why the grip sits at Bay - 0.07, by the
    /// free edge.
    /// </summary>
    static Leaf Door(float height, float handle, bool inHerWay)
    {
        var size = new Vector3(Bay, height, 0.06f);
        return new Leaf("Cupboard door", size, m =>
        {
            m.Use(Materials.ChippedWood, Paint).Framed(size, 0.14f, 1, [], m.RaisedPanel);
            m.Use(Materials.Steel).Grip(new(Bay - 0.07f, handle - 0.13f, 0), new(Bay - 0.07f, handle + 0.13f, 0), 0.018f, 0.08f);
        })
        { Opens = Sounds.CupboardDoor, StandsInHerWay = inHerWay };
    }

    static void Shape(ModelBuilder m)
    {
        m.Use(Materials.PaintedWood, 0xB8B098);
        foreach (var cupboard in Cupboards) cupboard.Shape(m);
        WallCupboard.Shape(m.Use(Materials.ChippedWood, Paint));
        // The wall cupboard is off centre, so the origin moves to its middle, x = -1 and z =
        // -0.325, before the ledge is laid around it.
        using (m.At((WallLeft + WallRight) / 2, 0, (WallFront - Depth) / 2)) m.Ledge(Bay, (WallFront + Depth) / 2, WallTop, 0.16f, 0.14f);
        m.Box(-Run, Rail, -Depth, Run, Worktop - 0.1f, Depth).Box(Half - 0.07f, 0, -Depth, Half, Worktop - 0.1f, Depth);
        m.Use(Materials.Matt, 0x1C1A16).Box(-Run, 0, -Depth, Run, Plinth, Depth - 0.12f);
        // This top covers the four bays only. Cooker and Sink draw their own.
        m.Use(Materials.Birch, 0xB8A890).Box(-Run, Worktop - 0.1f, -Depth, Run, Worktop, Depth + 0.1f, 0.03f);
        m.Use(Materials.WallTile).Box(-Half, Worktop, -Depth, Half, 2.75f, -Depth + 0.03f);
        foreach (var middle in Bays) Cutlery.Slot(m, Slot(middle));

        // Plinth + 0.04 is the top of a cupboard's bottom board, given its thickness of 0.04.
        m.Use(Materials.Copper).LiddedPot(new(Bays[0], Plinth + 0.04f, 0.25f), 0.7f);
        m.Use(Materials.Enamel, 0x9A4A34).LiddedPot(new(Bays[2], Plinth + 0.04f, 0.2f), 0.6f);
        m.Use(Materials.Porcelain).StackOfPlates(new(Bays[3], Plinth + 0.04f, 0.3f), 6, 0.3f);
        m.StackOfPlates(new(-1.75f, WallBottom + 0.05f, -0.3f), 7, 0.28f);
        for (var i = 0; i < 5; i++) m.Teacup(new(-1.95f + 0.45f * i, 3.1f, -0.1f), 100 * i);
        foreach (var (index, height) in new[] { 0.5f, 0.4f, 0.3f }.Index())
            using (m.At(-2.1f + 0.4f * index, Worktop, -0.52f))
                m.Use(Materials.Enamel, 0xD8CCA8).Cylinder(default, 0.16f, height)
                    .Use(Materials.Enamel, 0x4A6A50).Cylinder(new(0, height, 0), 0.17f, 0.05f);

        // Each end piece is drawn about its own x = 0. The cooker's centre is -3.25 and its half
        // width 0.75.
        using (m.At(-(Half + Run) / 2, 0, 0)) Cooker(m, (Half - Run) / 2);
        using (m.At((Half + Run) / 2, 0, 0)) Sink(m, (Half - Run) / 2);
    }

    static void Cooker(ModelBuilder m, float half)
    {
        m.Use(Materials.Enamel, 0xD4CEB8).Scuffed().Box(-half, 0.05f, -Depth, half - 0.02f, Worktop - 0.04f, Depth, 0.05f);
        m.Box(0.1f - half, 0.25f, Depth, half - 0.12f, 1.12f, Depth + 0.05f, 0.025f);
        m.Use(Materials.Glossy, 0x14100C).Box(-0.42f, 0.45f, Depth, 0.4f, 0.85f, Depth + 0.06f, 0.01f);
        using (m.At(0, 0, Depth))
        {
            for (var i = -2; i <= 2; i++) m.Knob(0.25f * i, 1.33f, 0.05f);
            m.Use(Materials.Steel).Grip(new(-0.5f, 1, 0), new(0.48f, 1, 0), 0.025f, 0.17f);
        }
        m.Use(Materials.Iron).Box(0.03f - half, Worktop - 0.05f, 0.06f - Depth, half - 0.05f, Worktop, Depth - 0.03f, 0.02f);
        // Corners repeats the plate at four places. Each is 0.035 high, and the pot below is
        // raised by as much to stand on the one at the back.
        m.Use(Materials.Rust, 0x807878).Corners(0.33f, 0.34f, () => m.Cylinder(new(0, Worktop, 0), 0.23f, 0.035f, 12));
        m.Use(Materials.Copper).LiddedPot(new(0.33f, Worktop + 0.035f, -0.34f), 0.62f);
        m.Use(Materials.Soot).Decal(new(0, 2.4f, 0.03f - Depth), Vector3.UnitZ, 1.4f, 1.6f);
    }

    static void Sink(ModelBuilder m, float half)
    {
        m.Use(Materials.Steel);
        // The slab is 1.7 deep, and the shift of 0.05 makes it run from -0.8 to 0.9, level with
        // the worktop's overhanging edge.
        using (m.At(0, 0, 0.05f))
        {
            m.Slab(Outlines.Rounded(2 * half, 2 * Depth + 0.1f, 0.03f, 1),
                Worktop - 0.1f, Worktop, 0, [Outlines.Ellipse(0.52f, 0.52f, 14)]);
            // The bowl begins at radius 0.54 inside the slab, wider than the hole of 0.52, so no
            // gap shows at the rim.
            m.Lathe([(0.54f, Worktop - 0.05f), (0.46f, Worktop - 0.42f), (0, Worktop - 0.46f)], 14);
        }
        m.Tube([new(0, 2, -Depth), new(0, 2.2f, -0.5f), new(0, 2.18f, -0.2f), new(0, 1.98f, -0.1f)], 0.035f);
        using (m.At(0, 0, 0.03f - Depth)) m.MirrorX(() => m.Knob(0.22f, 2, 0.07f));
        // At this depth the bowl's radius is about 0.486, so a disc of 0.48 just fits.
        m.Use(Materials.Glossy, 0x201C10).Cylinder(new(0, Worktop - 0.3f, 0.05f), 0.48f, 0.005f, 14);
        // A curtain with six folds. Its 24 steps give four to a fold, which catch each crest and
        // trough; change both numbers together. The folds are 0.06 deep at the hem and 0.02 at the
        // top, where the cloth reaches the underside of the slab at 1.48.
        m.Use(Materials.Gingham).Surface(24, 1, (u, v) =>
            new((2 * u - 1) * (half - 0.04f) - 0.03f, 0.08f + v * (Worktop - 0.18f),
                Depth - 0.03f + (0.06f - 0.04f * v) * MathF.Sin(u * 6 * MathF.Tau)));
    }
}

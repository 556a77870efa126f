using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>
/// The sideboard, the desk, the chest of drawers and the night table: each a solid case on legs, with drawers in its face.
/// </summary>
sealed class DrawerChest
{
    const float Top = 0.1f, Overhang = 0.08f, DrawerHeight = 0.46f;

    static readonly Drawer Wide =
        new(new(1.55f, DrawerHeight, 1.2f), m => m.Use(Materials.DarkOak), m => m.Use(Materials.Brass).Bail(0, 0.03f));
    static readonly Drawer Office =
        new(new(1.15f, DrawerHeight, 1.3f), m => m.Use(Materials.Teak), m => m.Use(Materials.Brass).Bail(0, 0.03f));
    static readonly Drawer Little = new(new(0.8f, 0.3f, 0.8f), NightPaint, m => m.Use(Materials.Porcelain).Knob(0, 0));

    static readonly Drawer Bureau = new(new(2, 0.36f, 1.25f), m => m.Use(Materials.Birch, 0xD0A878), m =>
    {
        m.Use(Materials.Brass).MirrorX(() => m.Bail(0.58f, 0.03f));
        m.Ellipsoid(Vector3.Zero, new(0.06f, 0.1f, 0.008f), 6).Keyhole(0, 0.02f, 0.009f);
    });

    public static readonly DrawerChest Sideboard = new("Sideboard", new(3.6f, 1.45f, 1.4f), 0.78f, m => m.Use(Materials.DarkOak), Wide,
        [(0.85f, 0.84f), (-0.85f, 0.84f)], m =>
        {
            m.Box(-1.72f, 0.14f, -0.62f, 1.72f, 0.21f, 0.62f, 0.02f);
            m.Extrude(Outlines.Symmetric([(1.8f, 1.45f),
                .. Outlines.Smooth([(1.8f, 1.8f), (1.4f, 1.86f), (0.8f, 2), (0.45f, 2.25f), (0, 2.36f)])]),
                -0.68f, -0.58f, 0.02f);
            m.Use(Materials.Lace).Decal(new(0, 1.45f, 0.05f), Vector3.UnitY, 2.4f, 0.8f);
            m.Use(Materials.Porcelain).LiddedPot(new(0.2f, 1.45f, -0.1f), 0.7f);
            m.StackOfPlates(new(1.25f, 1.45f, -0.1f), 5, 0.28f);
            m.Use(Materials.Copper).LiddedPot(new(-0.8f, 0.21f, 0.05f), 0.65f);
        });

    public static readonly DrawerChest Desk = new("Desk", new(3.8f, 1.35f, 1.6f), 0.68f, m => m.Use(Materials.Teak), Office,
        [(1.15f, 0.74f), (-1.15f, 0.74f)], m =>
        {
            m.Box(-0.45f, 0.82f, 0.8f, 0.45f, 1.12f, 0.83f, 0.015f).Box(-1.85f, 1.35f, -0.8f, 1.85f, 1.52f, -0.74f, 0.02f);
            m.Use(Materials.Velvet, 0x2C4634).Box(-0.95f, 1.35f, -0.4f, 0.95f, 1.362f, 0.68f);
            m.Use(Materials.Newsprint).Decal(new(0.3f, 1.362f, 0.2f), Vector3.UnitY, 0.45f, 0.6f, roll: 14);
            m.Use(Materials.Paper).Decal(new(-0.2f, 1.368f, 0.15f), Vector3.UnitY, 0.42f, 0.58f, roll: -21);
            m.Use(Materials.BottleGlass, 0x141A2A).Flask(new(-0.6f, 1.35f, -0.55f), 0.2f, 0.09f);
            m.Use(Materials.Bone).Rod(new(-0.6f, 1.5f, -0.55f), new(-0.75f, 1.95f, -0.6f), 0.012f, 0.02f, 4);
            foreach (var (layer, tint) in new uint[] { 0xFFFFFF, 0x90B090, 0xC08070 }.Index())
                using (m.At(1.38f, 1.35f + 0.11f * layer, -0.2f, yaw: layer * 17 - 10))
                    m.Use(Materials.Leather, tint).Box(-0.25f, 0, -0.34f, 0.25f, 0.11f, 0.34f, 0.015f)
                        .Use(Materials.Paper).Box(-0.256f, 0.02f, -0.345f, 0.22f, 0.09f, 0.345f);
        });

    public static readonly DrawerChest ChestOfDrawers = new("Chest of drawers", new(2.3f, 1.55f, 1.45f), 0.17f,
        m => m.Use(Materials.Birch, 0xC09868), Bureau, [(0, 1.05f), (0, 0.64f), (0, 0.23f)], m =>
        {
            m.Ledge(1.15f, 0.725f, 0.23f, -0.09f, 0.05f);
            m.MirrorX(() => m.Rod(new(0.52f, 1.55f, -0.45f), new(0.52f, 2.31f, -0.45f), 0.05f, 0.03f));
            using (m.At(0, 2.25f, -0.45f, pitch: -9))
            {
                m.Extrude(Outlines.Ellipse(0.5f, 0.64f, 16), -0.03f, 0.03f, 0.015f);
                m.Use(Materials.Mirror).Extrude(Outlines.Ellipse(0.43f, 0.57f, 16), 0, 0.034f);
                m.Use(Materials.Crack).Decal(new(0.05f, 0.05f, 0.034f), Vector3.UnitZ, 0.6f, 0.8f);
            }
            m.Use(Materials.Lace).Decal(new(0, 1.55f, 0.15f), Vector3.UnitY, 1.7f, 0.7f);
            m.Use(Materials.BottleGlass, 0x8A5A70).Flask(new(0.8f, 1.55f, 0.1f), 0.3f, 0.08f);
        })
    { DrawerName = objectIsMoving.BureauDrawer };

    public static readonly DrawerChest NightTable = new("Night table", new(1.05f, 1.2f, 1), 0.72f, NightPaint, Little, [(0, 0.76f)], m =>
    {
        m.Box(-0.44f, 0.14f, -0.42f, 0.44f, 0.19f, 0.42f, 0.015f);
        m.Use(Materials.Enamel, 0xD8D4C4)
            .Lathe([(0.15f, 0), (0.26f, 0.12f), (0.22f, 0.26f), (0.28f, 0.3f), (0.2f, 0.26f), (0, 0.05f)], 10, new(0, 0.19f, 0));
    });

    readonly Piece body;
    readonly Drawer drawer;
    readonly Vector3[] slots;

    /// <param name="legs">The height of the case's underside.</param>
    /// <param name="extras">Carving, and what stands on it. It starts in the case's own wood.</param>
    DrawerChest(string name, Vector3 size, float legs, Func<ModelBuilder, ModelBuilder> wood, Drawer drawer, (float X, float Y)[] drawers,
        Action<ModelBuilder> extras)
    {
        var (x, height, z) = (size.X / 2, size.Y, size.Z / 2);
        (this.drawer, slots, Height) = (drawer, [.. drawers.Select(slot => new Vector3(slot.X, slot.Y, z))], height);
        var model = new Model(m =>
        {
            foreach (var slot in slots) drawer.Slot(m, slot);
            wood(m).Box(-x, legs, -z, x, height - Top, z, 0.02f)
                .Box(-x - Overhang, height - Top, -z, x + Overhang, height, z + Overhang, 0.035f);
            m.Corners(x - 0.13f, z - 0.13f, () => m.TurnedLeg(legs, 0.11f, 8));
            extras(m);
        });
        body = new Piece(name, model) { Solids = [Box.Between(-x, 0, -z, x, height, z)] };
    }

    public float Height { get; }

    string DrawerName { get; init; } = objectIsMoving.Drawer;

    /// <param name="spot">The name of the item spot in its first drawer.</param>
    public SceneObject Build(Room room, float x, float z, float facing, string? spot = null)
    {
        var chest = room.Put(body, x, z, facing);
        var drawers = slots.Select(slot => drawer.Fit<OpenCloseLoda2>(chest, slot, DrawerName)).ToList();
        if (spot is not null) drawers[0].Spot(spot, drawer.Floor);
        if (spot is null || drawers.Count > 1) Oddments.LayIn(drawers[^1], drawer.Floor);
        return chest;
    }

    static ModelBuilder NightPaint(ModelBuilder m) => m.Use(Materials.ChippedWood, 0xB4B8A4);
}

/*
 * Holds the shapes that Knockables and Mishaps turn into loose props, and lends Tripod to the
 * mannequin. LooseProp takes the origin as the middle of the foot, so the standing models are
 * drawn upwards from zero. Collider sizes are given where the props are declared, not taken from
 * the models, so a change of outline here usually needs a matching change there. Tripod and Shade
 * are shared by several models; both draw into the builder they are given.
 */
namespace Vedmora.Content;

/// <summary>The shapes of the things that can be knocked over.</summary>
static class PropModels
{
    /// <summary>
    /// Knockables uses these two for the collider heights as well, so model and collider change
    /// together.
    /// </summary>
    public const float TableHeight = 1.35f, PedestalHeight = 1.6f;

    public static readonly Model TripodTable = new(m =>
    {
        m.Use(Materials.Teak, 0xC0A898).Lathe([(0, 1.25f), (0.5f, 1.25f), (0.6f, 1.3f), (0.61f, TableHeight), (0, TableHeight)], 16);
        Tripod(m, 0.55f, 0.45f, 0.05f);
        // The column starts at 0.35, below the 0.45 where the feet join, and its 0.92 brings it to
        // 1.27, a little way into the table top, so no gap shows at either end.
        using (m.At(0, 0.35f, 0)) m.TurnedLeg(0.92f, 0.11f, 8);
        m.Use(Materials.Lace).Cylinder(new(0, TableHeight, 0), 0.44f, 0.008f, 12);
    });

    public static readonly Model TableLamp = new(m =>
    {
        m.Use(Materials.Glossy, 0x4A6A64).Lathe(Outlines.Smooth([(0, 0), (0.15f, 0.01f), (0.1f, 0.08f), (0.21f, 0.3f), (0.07f, 0.52f)]));
        m.Use(Materials.Brass).Cylinder(new(0, 0.5f, 0), 0.03f, 0.4f, 6);
        // The shade ends at 0.66 + 0.44 = 1.1, the height Knockables gives the lamp's collider.
        Shade(m, 0.66f, 0.44f, 0.36f, 0xD0B888);
    });

    public static readonly Model FloorLamp = new(m =>
    {
        m.Use(Materials.DarkOak).Lathe([(0, 0), (0.4f, 0), (0.4f, 0.06f), (0.28f, 0.12f), (0.08f, 0.2f), (0.11f, 0.36f), (0.045f, 0.5f),
            (0.04f, 1.3f), (0.09f, 1.4f), (0.04f, 1.5f), (0.035f, 2.7f)]);
        // The pull cord hangs to 2, well below the shade's edge at 2.35, so its knob can be seen.
        m.Use(Materials.Brass).Rod(new(0.12f, 2.6f, 0), new(0.12f, 2, 0), 0.008f, sides: 3).Sphere(new(0.12f, 2, 0), 0.03f, 4);
        Shade(m, 2.35f, 0.65f, 0.52f, 0xB07860);
    });

    public static readonly Model Candlestick = new(m =>
    {
        Tripod(m.Use(Materials.Iron), 0.38f, 0.4f, 0.028f);
        m.Cylinder(new(0, 0.3f, 0), 0.03f, 1.85f, 6);
        foreach (var y in new[] { 0.42f, 1.1f, 1.72f }) m.Ellipsoid(new(0, y, 0), new(0.07f, 0.09f, 0.07f), 6);
        // The arms end at 0.32 to either side and at height 2, exactly where the outer cups are
        // placed below; move one and the other must follow.
        m.MirrorX(() => m.Tube([new(0, 1.8f, 0), new(0.16f, 1.72f, 0), new(0.31f, 1.82f, 0), new(0.32f, 2, 0)], 0.02f, sides: 4));
        // Gives x, the height of the cup and the length of the candle. The middle cup sits on the
        // column's top, 0.3 + 1.85 = 2.15, and the uneven lengths make the candles look burnt
        // down.
        foreach (var (x, y, candle) in new[] { (-0.32f, 2f, 0.2f), (0f, 2.15f, 0.42f), (0.32f, 2f, 0.31f) })
            using (m.At(x, y, 0))
            {
                m.Use(Materials.Iron).Lathe([(0, -0.02f), (0.12f, 0.03f), (0, 0.015f)], 8);
                // The rod is a run of wax, from the candle's top to 0.14 below its base, over the
                // edge of the cup.
                m.Use(Materials.Wax).Cylinder(default, 0.048f, candle, 6)
                    .Rod(new(0.04f, candle, 0.02f), new(0.09f, -0.14f, 0.05f), 0.02f, 0.008f, 4);
                m.Use(Materials.Matt, 0x101010).Cylinder(new(0, candle, 0), 0.007f, 0.05f, 3);
            }
    });

    /// <summary>A stick-back chair.</summary>
    public static readonly Model Chair = new(m =>
    {
        m.Use(Materials.ChippedWood, 0x9A6A48).Slab(Outlines.Rounded(0.92f, 0.9f, 0.22f), 0.76f, 0.85f, 0.025f);
        // The feet stand 0.11 further out than the tops, which end at 0.78, inside the seat's
        // thickness of 0.76 to 0.85.
        m.Corners(0.3f, 0.3f, () => m.Rod(new(0.11f, 0, 0.11f), new(0, 0.78f, 0), 0.03f, 0.05f));
        m.MirrorX(() => m.Rod(new(0.36f, 0.33f, -0.36f), new(0.36f, 0.33f, 0.36f), 0.024f))
            .Rod(new(-0.36f, 0.33f, 0), new(0.36f, 0.33f, 0), 0.024f);
        // The five sticks fan out: the outer ones go from 0.3 at the seat to 0.36 at the rail.
        // They begin just under the seat's surface and end inside the rail, which hides both ends.
        for (var i = -2; i <= 2; i++) m.Rod(new(0.15f * i, 0.84f, -0.36f), new(0.18f * i, 1.66f, -0.42f), 0.026f, 0.018f, 5);
        m.Extrude(Outlines.Symmetric([(0.44f, 1.6f), .. Outlines.Smooth([(0.47f, 1.74f), (0.25f, 1.79f), (0, 1.86f)])]),
            -0.45f, -0.39f, 0.015f);
    });

    /// <summary>
    /// Shared by the coat stand and the hat on a peg. The band is an open cylinder slightly wider
    /// than the crown, so it shows without covering the top.
    /// </summary>
    public static readonly Model Hat = new(m => m.Use(Materials.Wool, 0x4A443A)
        .Lathe([(0, 0.02f), (0.18f, 0), (0.34f, 0.03f), (0.19f, 0.04f), (0.17f, 0.22f), (0.1f, 0.26f), (0, 0.22f)], 12)
        .Use(Materials.Linen, 0x201C18).Cylinder(new(0, 0.04f, 0), 0.194f, 0.06f, 12, caps: false));

    /// <summary>With a coat and a hat on it, which in the dark is someone standing there.</summary>
    public static readonly Model CoatStand = new(m =>
    {
        Tripod(m.Use(Materials.DarkOak), 0.48f, 0.55f, 0.04f);
        m.Cylinder(new(0, 0.4f, 0), 0.055f, 2.65f, 6).Sphere(new(0, 3.1f, 0), 0.09f, 6);
        m.Around(4, _ => m.Tube([new(0, 2.55f, 0), new(0, 2.62f, 0.2f), new(0, 2.85f, 0.34f), new(0, 3, 0.28f)], 0.026f, sides: 4));
        using (m.At(0, 2.85f, 0.2f)) m.HangingCoat(Color.Hex(0x3C3A36), 2.1f, 0.46f);
        using (m.At(0, 2.92f, 0.26f, pitch: 22)) m.Include(Hat);
    });

    public static readonly Model Plate = new(m =>
    {
        // The outline goes out along the underside and back along the upper face, which gives the
        // plate its thickness.
        m.Use(Materials.Porcelain).Lathe([(0, 0), (0.17f, 0), (0.3f, 0.06f), (0.29f, 0.07f), (0.17f, 0.025f), (0, 0.025f)], 14);
        m.Use(Materials.Glossy, 0x34507C).Torus(new(0, 0.056f, 0), 0.255f, 0.011f, 14, 3);
    });

    public static readonly Model Grating = new(m =>
    {
        m.Use(Materials.Rust).Surround([(0, -0.05f), (0, 0.05f), (0.1f, 0.05f), (0.1f, -0.05f)], new(0, 1, 0), 1.4f, 1.8f);
        m.Use(Materials.Iron);
        // Seven bars, 0.175 apart, fill the frame's opening from 0.1 to 1.9. Their ends meet the
        // frame, so they need no caps.
        for (var i = -3; i <= 3; i++) m.Rod(new(0.175f * i, 0.1f, 0), new(0.175f * i, 1.9f, 0), 0.022f, sides: 4, caps: false);
        foreach (var y in new[] { 0.55f, 1, 1.45f }) m.Box(-0.7f, y - 0.03f, -0.03f, 0.7f, y + 0.03f, 0.03f);
    });

    public static readonly Model Crate = new(m =>
    {
        // A dark core behind the planks, so that the gaps between them look into shadow and not
        // through the crate.
        m.Use(Materials.Matt, 0x14100A).Box(-0.5f, 0.03f, -0.4f, 0.5f, 0.74f, 0.4f);
        m.Use(Materials.Pine, 0xB8A890).Corners(0.51f, 0.41f, () => m.Box(-0.05f, 0, -0.05f, 0.045f, 0.8f, 0.045f, 0.01f));
        for (var i = 0; i < 3; i++)
        {
            // Each pass adds one course round the sides and one plank of the lid. Courses start at
            // 0.01, 0.275 and 0.54 and are 0.23 high, leaving gaps of 0.035.
            var (y, z) = (0.01f + 0.265f * i, -0.42f + 0.285f * i);
            m.Box(-0.53f, y, -0.43f, 0.53f, y + 0.23f, 0.43f, 0.01f).Box(-0.5f, 0.76f, z, 0.5f, 0.795f, z + 0.26f, 0.01f);
        }
    });

    public static readonly Model Pedestal = new(m =>
    {
        m.Use(Materials.PaintedWood, 0xC8C4B4).Box(-0.35f, 0, -0.35f, 0.35f, 0.14f, 0.35f, 0.02f)
            .Box(-0.35f, 1.5f, -0.35f, 0.35f, PedestalHeight, 0.35f, 0.02f);
        m.Lathe([(0.32f, 0.14f), (0.32f, 0.2f), (0.23f, 0.25f), (0.19f, 0.32f), (0.165f, 1.32f), (0.22f, 1.38f), (0.32f, 1.5f)], 12);
        // Ten ribs lean in from 0.18 to 0.16 to follow the shaft as it narrows, staying half sunk
        // in it.
        m.Around(10, _ => m.Rod(new(0, 0.34f, 0.18f), new(0, 1.3f, 0.16f), 0.035f, sides: 4));
        m.Use(Materials.Brass).Torus(new(0, 0.29f, 0), 0.22f, 0.028f).Torus(new(0, 1.34f, 0), 0.2f, 0.025f);
    });

    public static readonly Model Bottle = new(m => m.Bottle(default, size: 1.4f));

    /// <summary>The besom, stood upright.</summary>
    public static readonly Model Broom = new(m =>
    {
        using (m.At(0, 0, 0, pitch: 11)) m.Include(Lumber.Besom.Model);
    });

    public static readonly Model Carton = new(m =>
    {
        m.Use(Materials.Paper, 0xB08C60).Box(-0.4f, 0, -0.35f, 0.4f, 0.55f, 0.35f, 0.015f);
        // The string is two thin boxes right round the carton, standing about 0.005 proud of its
        // faces; flush with them, it would flicker.
        m.Use(Materials.Rope).Box(-0.015f, -0.004f, -0.355f, 0.015f, 0.556f, 0.355f).Box(-0.405f, -0.004f, -0.015f, 0.405f, 0.556f, 0.015f);
    });

    /// <summary>
    /// Draws three legs from the centre at the given height out to the reach, in whatever material
    /// the builder has current, so the caller must choose one first. The foot's centre is at the
    /// tube's own radius, which rests its underside on the floor.
    /// </summary>
    public static void Tripod(ModelBuilder m, float reach, float height, float radius) => m.Around(3, _ => m.Tube(
        [new(0, height, 0), new(0, height * 0.85f, reach * 0.4f), new(0, height * 0.25f, reach * 0.72f), new(0, radius, reach)],
            radius, sides: 5));

    /// <summary>A pleated shade with a fringe.</summary>
    static void Shade(ModelBuilder m, float bottom, float height, float radius, uint cloth)
    {
        // Goes up the outside and back down a little further in, so the cloth can be seen from
        // within too. The builder is left on the fringe's material, so anything drawn after a
        // shade must pick its own.
        m.Use(Materials.Linen, cloth).Lathe([(radius, bottom), (radius * 0.68f, bottom + height * 0.5f), (radius * 0.52f, bottom + height),
            (radius * 0.5f, bottom + height), (radius * 0.97f, bottom)], 12, crease: 20);
        m.Use(Materials.Linen, 0x8A6A38)
            .Around(24, _ => m.Rod(new(0, bottom + 0.01f, radius * 0.98f), new(0, bottom - 0.1f, radius * 0.98f), 0.022f, 0.01f, 3, false));
    }
}

/*
 * Models containers, stored goods and a few things left standing about. Larger groups are composed
 * from smaller models: Crates and Sacks include Crate and Sack several times with their own turn,
 * scale and tint, so a change to the single model shows in the group. Barrel and WashTub share
 * Coopered, which turns a stave profile into a hooped vessel. Cloth shapes are surfaces that look
 * up a smoothed profile row by row and bend it with noise.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What things are kept in, and what has been put away.</summary>
public static class Lumber
{
    /// <summary>A painted bridal chest with a domed lid, 2.2 by 1.1.</summary>
    public static readonly Piece Trunk = Carpentry.Standing("Trunk", 2.2f, 1.25f, 1.1f, m =>
    {
        (float, float)[] end = [(-0.48f, 0.08f), (0.48f, 0.08f), .. Outlines.Arc(0, 0.55f, 0.68f, 38, 142, 5)];
        // The outline is the chest's end, so the yaw turns its x into depth and the extrusion into
        // length. The arc begins near (0.54, 0.97), where the lid's rim is added below.
        using (m.At(0, 0, 0, yaw: 90))
        {
            m.Use(ChippedWood, Carpentry.FolkBlue).Extrude(end, -1.05f, 1.05f);
            // The straps reuse the end outline, enlarged by 3 percent in depth and 1.5 in height
            // so that they stand out from the wood.
            foreach (var x in (float[])[-0.95f, 0, 0.95f])
                m.Use(Iron).Extrude([.. end.Select(point => (point.Item1 * 1.03f, point.Item2 * 1.015f))], x - 0.05f, x + 0.05f);
        }
        m.Use(ChippedWood, Carpentry.FolkRed).Box(-1.1f, 0, -0.54f, 1.1f, 0.14f, 0.54f, 0.03f)
            .Box(-1.08f, 0.9f, -0.56f, 1.08f, 0.97f, 0.56f);
        m.MirrorX(() => m.Panel(new(0.48f, 0.52f, 0.505f), 0.52f, 0.42f))
            .Use(Brass).Box(new(0, 0.84f, 0.56f), new(0.18f, 0.26f, 0.04f), 0.015f);
    });

    /// <summary>1.3 each way.</summary>
    public static readonly Piece Crate = Carpentry.Standing("Crate", 1.3f, 1.3f, 1.3f, m =>
    {
        m.Use(RoughPlanks with { TileSize = 2.4f }).Box(-0.6f, 0.02f, -0.6f, 0.6f, 1.28f, 0.6f, without: Faces.Bottom).Use(Pine, 0xA09888);
        // One side is drawn, with its post, two rails and brace, and turned four times. The single
        // post per side thus fills all four corners.
        m.Around(4, _ =>
            m.Box(0.5f, 0, 0.5f, 0.65f, 1.3f, 0.65f).Box(-0.5f, 0, 0.56f, 0.5f, 0.15f, 0.64f).Box(-0.5f, 1.15f, 0.52f, 0.5f, 1.3f, 0.64f)
            .Beam(new(-0.5f, 0.13f, 0.61f), new(0.5f, 1.17f, 0.61f), 0.04f, 0.14f));
    });

    /// <summary>Three crates, 2.8 by 1.4.</summary>
    public static readonly Piece Crates = Carpentry.Standing("Crates", 2.8f, 2.2f, 1.4f, m =>
    {
        using (m.At(-0.72f, 0, 0, yaw: 4)) m.Include(Crate.Model);
        using (m.At(0.72f, 0, 0, yaw: -5)) m.Include(Crate.Model, Color.Grey(0.8f));
        // The crate on top starts at 1.3, the height of those below. Turned 4 and 5 degrees, the
        // lower ones reach about 0.7 from their centres, so 1.44 between centres keeps them apart.
        using (m.At(-0.3f, 1.3f, 0, yaw: 17, scale: 0.75f)) m.Include(Crate.Model);
    });

    public static readonly Piece Barrel = Carpentry.Standing("Barrel", 1.1f, 1.55f, 1.1f, m =>
        Coopered(m, [(0.48f, 0), (0.58f, 0.4f), (0.61f, 0.78f), (0.58f, 1.15f), (0.48f, 1.55f)], 1.47f, RoughPlanks, [0, 1, 3, 4]));

    /// <summary>2 across, full of black water, with a washboard.</summary>
    public static readonly Piece WashTub = Carpentry.Standing("Wash tub", 1.7f, 0.95f, 1.7f, m =>
    {
        // Hoop numbers are indices into the stave profile, here its second and third points.
        Coopered(m, [(0.82f, 0), (0.86f, 0.2f), (0.96f, 0.72f), (1, 0.95f)], 0.72f, Water, [1, 2]);
        using var lean = m.At(0.1f, 0.5f, -0.55f, pitch: -32);
        m.Use(Pine).MirrorX(() => m.Box(0.26f, 0, -0.03f, 0.33f, 1.15f, 0.03f)).Box(-0.26f, 0.9f, -0.02f, 0.26f, 1.1f, 0.02f);
        // With 18 rows, CosPi(v * 18) alternates between 1 and -1, which makes the ridges. The
        // shading uses the same wave, so ridges are light and hollows dark; keep the three 18s
        // equal.
        m.Use(Steel).Surface(1, 18, (u, v) => new(u * 0.52f - 0.26f, v * 0.9f, 0.015f * float.CosPi(v * 18)),
            (_, v) => Color.Grey(0.75f + 0.25f * float.CosPi(v * 18)));
    });

    /// <summary>
    /// The steel goes up the outside, over the lip and down to (0.26, 0.35), where the water
    /// starts, so no gap shows.
    /// </summary>
    public static readonly Piece Bucket = Carpentry.Loose("Bucket", m => m
        .Use(Steel, 0xB0B0B0).Lathe([(0.22f, 0), (0.3f, 0.52f), (0.315f, 0.54f), (0.28f, 0.53f), (0.26f, 0.35f)])
        .Use(Water).Lathe([(0.26f, 0.35f), (0, 0.35f)])
        .Use(Iron).Tube([new(-0.3f, 0.5f, 0), new(-0.24f, 0.4f, 0.24f), new(0, 0.34f, 0.33f), new(0.24f, 0.4f, 0.24f), new(0.3f, 0.5f, 0)],
            0.012f, sides: 3, steps: 2));

    public static readonly Piece MilkChurn = Carpentry.Standing("Milk churn", 0.65f, 1.2f, 0.65f, m => m
        .Use(Steel, 0xC0C0B8).Lathe([(0.34f, 0), (0.34f, 0.08f), (0.32f, 0.1f), (0.32f, 0.72f), (0.17f, 0.95f), (0.17f, 1.08f),
            (0.22f, 1.14f), (0, 1.2f)], crease: 30)
        .MirrorX(() => m.Tube([new(0.3f, 0.74f, 0), new(0.38f, 0.92f, 0), new(0.18f, 0.97f, 0)], 0.018f, sides: 4, steps: 2)));

    static readonly Piece Sack = Carpentry.Standing("Sack", 0.8f, 1, 0.7f, m =>
    {
        var profile = Outlines.Smooth([(0.44f, 0), (0.46f, 0.25f), (0.39f, 0.8f), (0.09f, 1.02f), (0.2f, 1.2f)]);
        // There is one row fewer than there are profile points, so each row lands on exactly one
        // point. Round is needed because a plain cast could drop to the point below. The mouth is
        // open, hence TwoSided.
        m.Use(Burlap with { TwoSided = true }).Surface(10, profile.Length - 1, (u, v) =>
        {
            var (radius, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
            var point = ModelBuilder.OnSphere(u, 0.5f) * new Vector3(radius, 0, radius * 0.8f) + Vector3.UnitY * y;
            // The fourth power leaves the body upright and bends the neck: 0.016 at half way, 0.25
            // at the top. The rope is moved 0.08 in x to follow it.
            return point + Perlin.Drift(point * 3).Flat() * 0.1f + Vector3.UnitX * 0.25f * v * v * v * v;
        });
        m.Use(Rope).Torus(new(0.08f, 1.02f, 0), 0.1f, 0.03f, 7, 4);
    });

    /// <summary>Three sacks, 2 by 1.2.</summary>
    public static readonly Piece Sacks = Carpentry.Standing("Sacks", 1.9f, 1, 1.1f, m =>
    {
        using (m.At(-0.5f, 0, -0.15f)) m.Include(Sack.Model);
        using (m.At(0.4f, 0, -0.2f, yaw: 140, scale: 1.12f)) m.Include(Sack.Model, Color.Grey(0.8f));
        using (m.At(0.02f, 0, 0.35f, yaw: 60, scale: 0.7f)) m.Include(Sack.Model);
    });

    /// <summary>Birch logs, 1.5 by 0.9.</summary>
    public static readonly Piece Firewood = Carpentry.Standing("Firewood", 1.5f, 0.8f, 0.9f, m =>
    {
        var dice = new Dice(4);
        // Rows hold 5, 4 and 3 logs, and row / 2f shifts each row by half a log into the hollows
        // beneath; whole-number division would lose that shift. The caps are left off so that the
        // ends can be birch instead of bark.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 5 - row; i++)
                using (m.At((i - 2 + row / 2f) * 0.3f, 0.14f + row * 0.25f, dice.Between(-0.5f, -0.38f), dice.Between(-4, 4), pitch: 90))
                    m.Use(BirchBark).Cylinder(default, 0.15f, 0.88f, 6, caps: false)
                        .Use(Birch, 0xC0B0A0).Polygon(ModelBuilder.Ring(Vector3.UnitY * 0.88f, 0.15f, 0.15f, 6), Vector3.UnitY)
                        .Polygon(ModelBuilder.Ring(default, 0.15f, 0.15f, 6), -Vector3.UnitY);
    });

    /// <summary>Two, one on the other; 1.5 by 1.</summary>
    public static readonly Piece Suitcases = Carpentry.Standing("Suitcases", 1.5f, 0.8f, 1, m =>
    {
        // The lower case fills 0 to 0.44. The upper is centred at 0.62 and scaled by 0.82, so its
        // underside is also at about 0.44.
        for (var i = 0; i < 2; i++)
            using (m.At(0, 0.22f + i * 0.4f, 0, yaw: i * 14, scale: 1 - i * 0.18f))
            {
                m.Use(Leather, i == 0 ? 0xFFFFFFu : 0x90B0B0u).Box(default, new(1.5f, 0.44f, 0.95f), 0.05f);
                m.Use(Leather, 0x606060).MirrorX(() => m.Box(new(0.45f, 0, 0), new(0.09f, 0.455f, 0.97f)));
                m.Tube([new(-0.16f, 0, 0.47f), new(0, -0.04f, 0.58f), new(0.16f, 0, 0.47f)], 0.025f, sides: 4, steps: 2);
                m.Use(Brass).MirrorX(() => m.Box(new(0.45f, 0.04f, 0.49f), new(0.12f, 0.1f, 0.02f)));
            }
    });

    /// <summary>Something the height and shape of a person, under a dust sheet.</summary>
    public static readonly Piece ShroudedFigure = Carpentry.Standing("Shrouded figure", 1, 2.8f, 0.8f, m =>
    {
        var profile = Outlines.Smooth([(0.62f, 0), (0.5f, 0.9f), (0.47f, 1.9f), (0.42f, 2.25f), (0.22f, 2.45f), (0.2f, 2.75f), (0, 2.92f)]);
        m.Use(Linen, 0xC8C8C0).Surface(24, profile.Length - 1, (u, v) =>
        {
            var (radius, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
            var round = ModelBuilder.OnSphere(u, 0.5f);
            // Folds are deepest at the hem and fade to nothing at the top. The colour function
            // repeats this noise so that shading follows the folds; change both together.
            radius *= 1 + 0.3f * (1 - v) * Perlin.At(round * 4 + Vector3.UnitY * v);
            // Below 2.4 the body is flattened to 0.7 of its depth, and above that the head is
            // round. The cubic term pushes the head up to 0.16 forwards.
            return round * new Vector3(radius, 0, radius * (y > 2.4f ? 1 : 0.7f)) + new Vector3(0, y, 0.16f * v * v * v);
        }, (u, v) => Color.Grey(0.85f + 0.45f * (1 - v) * Perlin.At(ModelBuilder.OnSphere(u, 0.5f) * 4 + Vector3.UnitY * v)));
    });

    /// <summary>A birch besom leaning on the wall that is 0.5 behind it.</summary>
    public static readonly Piece Besom = Carpentry.Loose("Besom", m =>
    {
        // The handle ends 2.4 up, so 11 degrees carries it about 0.46 back, just short of the
        // wall.
        using var lean = m.At(0, 0.02f, 0, pitch: -11);
        m.Use(Pine).Cylinder(new(0, 0.6f, 0), 0.03f, 1.8f, 5)
            .Use(Fur, 0x6A5438).Lathe([(0, 0), (0.24f, 0), (0.15f, 0.45f), (0.07f, 0.7f), (0.09f, 0.82f), (0, 0.8f)], 8);
        m.Use(Rope).Torus(new(0, 0.68f, 0), 0.08f, 0.02f, 7, 3);
    });

    /// <summary>
    /// Staves run from bottom to top and need at least two points, with neighbours at different
    /// heights. The level must lie below the top.
    /// </summary>
    static void Coopered(ModelBuilder m, (float Radius, float Y)[] staves, float level, Material filling, int[] hoops)
    {
        var (rim, top) = staves[^1];
        // The profile continues over the rim and down the inside to the filling, which gives the
        // wall its thickness.
        m.Use(RoughPlanks with { TileSize = 2.4f }).Lathe([.. staves, (rim - 0.06f, top), (rim - 0.08f, level)], 12);
        // The filling's radius is 0.01 more than the inner wall's there, so its edge is buried in
        // the wood.
        m.Use(filling).Polygon(ModelBuilder.Ring(Vector3.UnitY * level, rim - 0.07f, rim - 0.07f, 12), Vector3.UnitY).Use(Iron);
        foreach (var hoop in hoops)
        {
            // A hoop follows the slope to the next point up; at the last point there is none, so
            // it follows the slope down.
            var (from, to) = (staves[hoop], staves[hoop + 1 < staves.Length ? hoop + 1 : hoop - 1]);
            // Makes each band 0.1 high. For the barrel's first hoop 0.1 / 0.4 gives 0.25, so it
            // ends at radius 0.505 and height 0.1, with 0.014 added to stand proud.
            var share = 0.1f / MathF.Abs(to.Y - from.Y);
            (float, float)[] band =
                [(from.Radius + 0.014f, from.Y), (float.Lerp(from.Radius, to.Radius, share) + 0.014f, float.Lerp(from.Y, to.Y, share))];
            // A hoop at the top point was measured downwards, so sorting puts its lower end first
            // like the others.
            m.Lathe([.. band.OrderBy(point => point.Item2)], 12);
        }
    }
}

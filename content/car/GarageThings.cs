/*
 * Builds the props of a garage as static pieces, each from a builder that draws into the
 * ModelBuilder it is handed. Use sets the material for the shapes that follow, so the order of
 * calls within a builder matters. The tyre buffer and the stack of tyres both draw through Tyre,
 * which sets a material of its own.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What gathers in a country garage.</summary>
public static class GarageThings
{
    /// <summary>Old tyres chained to a baulk of timber, 4 wide, for the car to back into.</summary>
    public static readonly Piece Buffer = Carpentry.Standing("Tyre buffer", 4, 1.7f, 1.1f, m =>
    {
        m.Use(WeatheredWood).Box(-2, 0.9f, -0.55f, 2, 1.5f, 0.2f, 0.04f).MirrorX(() => m.Box(1.3f, 0, -0.5f, 1.75f, 1.75f, 0.15f, 0.04f));
        for (var i = -1; i <= 1; i++)
        {
            // The chain runs over the top of the baulk and down to the tyre's outer face, at z
            // 0.54. Rust is chosen anew each time round because Tyre changes the material.
            m.Use(Rust).Tube([new(i * 1.2f, 1.5f, 0), new(i * 1.2f, 1.5f, 0.3f), new(i * 1.2f, 1.15f, 0.55f)], 0.025f);
            using (m.At(i * 1.2f, 0.8f, 0.38f, pitch: 90)) Tyre(m, default);
        }
    });

    public static readonly Piece Tyres = Carpentry.Standing("Tyres", 1.1f, 1.3f, 1.1f, m =>
    {
        // Each tyre is 0.32 thick but rises only 0.31 above the last, so no gap shows between
        // them. The sine and cosine push them out of line the same way on each build.
        for (var i = 0; i < 4; i++) Tyre(m, new(0.07f * MathF.Sin(i * 2), 0.16f + 0.31f * i, 0.06f * MathF.Cos(i * 3)));
    });

    public static readonly Piece OilDrum = Carpentry.Standing("Oil drum", 1, 1.4f, 1, m =>
    {
        // The profile turns in at the rim and drops 0.05 before it runs to the axis, which makes a
        // sunken lid. The hoops below have the same 14 sides, so they follow the drum's facets.
        m.Use(Enamel, 0x3C5A74).Lathe([(0.48f, 0), (0.48f, 1.4f), (0.45f, 1.4f), (0.45f, 1.35f), (0, 1.35f)], 14).Use(Rust);
        foreach (var y in new[] { 0.03f, 0.47f, 0.93f, 1.39f }) m.Torus(new(0, y, 0), 0.48f, 0.025f, 14, 4);
        m.Cylinder(new(0.25f, 1.35f, 0.1f), 0.06f, 0.06f, 6);
    });

    /// <summary>It hangs over a bench, 3.2 wide. The one tool that would be of use has left only its painted outline.</summary>
    public static readonly Piece ToolBoard = Carpentry.Loose("Tool board", m =>
    {
        m.Use(PaintedBoards, 0xA8A484).Box(-1.6f, 0, 0, 1.6f, 1.6f, 0.06f);
        // Only 0.005 thick and laid on the board's face at 0.06, so that it looks like paint.
        m.Use(Matt, 0x5A241C).Extrude(Outlines.Symmetric([(0, 0.3f), (0.05f, 0.32f), (0.05f, 1), (0.15f, 1.1f), (0.13f, 1.3f),
            (0.06f, 1.32f), (0.06f, 1.15f), (0, 1.12f)]), 0.06f, 0.065f);
        m.Use(Rust).Extrude([(0.75f, 1.05f), (1.1f, 1.05f), (1.02f, 0.12f), (0.9f, 0.12f)], 0.08f, 0.09f);
        m.Use(Pine).Extrude([(0.78f, 1.03f), (1.08f, 1.03f), (1.12f, 1.4f), (0.82f, 1.44f)], 0.07f, 0.13f,
            holes: [Outlines.Ellipse(0.08f, 0.1f, 8, 0.95f, 1.25f)]);
        for (var file = 0; file < 5; file++)
        {
            var x = -0.5f - 0.2f * file;
            m.Use(Pine).Rod(new(x, 1.35f, 0.11f), new(x, 1.1f, 0.11f), 0.04f)
                .Use(Iron).Rod(new(x, 1.1f, 0.11f), new(x, 0.75f - 0.08f * file, 0.11f), 0.025f, 0.012f, 4);
        }
    });

    /// <summary>A vice and some tins, for the top of a bench.</summary>
    public static readonly Piece BenchThings = Carpentry.Loose("Vice and tins", m =>
    {
        m.Use(Enamel, 0x3C5A74).Box(-1.3f, 0, 0.2f, -1, 0.16f, 0.6f, 0.03f).Box(-1.32f, 0.16f, 0.3f, -0.98f, 0.38f, 0.42f, 0.02f)
            .Box(-1.32f, 0.1f, 0.5f, -0.98f, 0.38f, 0.62f, 0.02f);
        // The handle hangs to y -0.1, below the bench top, so the bench's front edge has to lie
        // behind z 0.72 or so.
        m.Use(Iron).Rod(new(-1.15f, 0.14f, 0.6f), new(-1.15f, 0.14f, 0.76f), 0.03f)
            .Rod(new(-1.22f, 0.3f, 0.74f), new(-1.06f, -0.1f, 0.74f), 0.016f);
        m.Provisions(-0.4f, 1.4f, 0, -0.35f, new Dice(11)).Tin(new(0.2f, 0, 0.2f), 0xB89830, 1.3f);
    });

    /// <summary>Skis and their poles, leaning on the wall that is 0.5 behind them.</summary>
    public static readonly Piece Skis = Carpentry.Loose("Skis", m => m.MirrorX(() =>
    {
        m.Use(Birch).Beam(new(0.12f, 0, 0), new(0.09f, 3, -0.44f), 0.13f, 0.03f)
            .Beam(new(0.09f, 3, -0.44f), new(0.09f, 3.25f, -0.34f), 0.09f, 0.03f);
        // The ring sits a tenth of the way up the pole: 0.45 - 0.015 gives its x of 0.435, and 2.2
        // / 10 its height.
        m.Use(Pine).Rod(new(0.45f, 0, 0.05f), new(0.3f, 2.2f, -0.47f), 0.02f)
            .Use(Leather).Torus(new(0.435f, 0.22f, 0), 0.11f, 0.015f, 8, 3);
        m.Box(0.03f, 1.3f, -0.2f, 0.18f, 1.45f, -0.12f);
    }));

    /// <summary>A few of the bricks that the port was walled up with.</summary>
    public static readonly Piece SpareBricks = Carpentry.Standing("Spare bricks", 1.1f, 0.6f, 0.6f, m =>
    {
        var dice = new Dice(4);
        // Whole-number division sorts the bricks into layers of four, two by two, so the third
        // layer has only three. Brick 10 lies at x -0.26, z 0.15 and y 0.469.
        for (var i = 0; i < 11; i++)
            using (m.At(i % 2 * 0.52f - 0.26f, 0.095f + i / 4 * 0.187f, i / 2 % 2 * 0.3f - 0.15f, dice.Between(-7, 7)))
                m.Include(BrickWall.Brick, Color.Grey(dice.Between(0.7f, 1)));
    });

    /// <summary>
    /// Centred on the given point with its axis along y, so a tyre that is to hang must be pitched
    /// by 90. The profile ends where it began, which closes the wall of the hole.
    /// </summary>
    static void Tyre(ModelBuilder m, Vector3 at) =>
        m.Use(Matt, 0x2C2C2C).Lathe([(0.3f, -0.13f), (0.46f, -0.16f), (0.54f, -0.1f), (0.54f, 0.1f), (0.46f, 0.16f), (0.3f, 0.13f),
            (0.3f, -0.13f)], 14, at);
}

/*
 * Describes the cellar's furniture and stores as fixed pieces, each modelled by a lambda handed to
 * Carpentry. Bin is the shared recipe for the three root bins, and Workbench draws ToolBoard
 * inside a frame of its own. Heights are counted from the floor at y = 0, and parts rest on one
 * another only because their numbers agree, so a changed height must be carried through to
 * whatever stands on it. Scatter comes from dice with constant seeds, drawn in order, so an added
 * or removed draw shifts those after it.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What the household laid down in the cellar, and its workshop.</summary>
public static class Stores
{
    /// <summary>The height of the shelf on which the preserves leave room for an item.</summary>
    public const float FreeShelf = 1.4f;

    /// <summary>
    /// The seed alters the jitter and the sprouts, the colour only the roots; posts, slats and
    /// earth are the same in all three.
    /// </summary>
    public static readonly Piece PotatoBin = Bin(0x8A6C48, seed: 1), BeetBin = Bin(0x5A2838, seed: 2), TurnipBin = Bin(0xB0A070, seed: 3);

    /// <summary>
    /// Two solids leave the space from 1.4 to 2.32 open, between the free shelf and the underside
    /// of the next. A single solid over the whole rack would close it.
    /// </summary>
    public static readonly Piece Preserves = Carpentry.Loose("Preserves", m =>
    {
        var dice = new Dice(8);
        m.Use(WeatheredWood, 0xD8C0A0).Corners(1.5f, 0.36f, () => m.Box(-0.06f, 0, -0.06f, 0.06f, 3.3f, 0.06f));
        foreach (var y in new[] { 0.4f, FreeShelf, 2.4f, 3.2f })
        {
            // The plank hangs below y, so that y is the surface on which the jars stand.
            m.Use(WeatheredWood, 0xD8C0A0).Box(-1.55f, y - 0.08f, -0.4f, 1.55f, y, 0.4f);
            // Seven places, from -1.25 to 1.21. On the free shelf the middle three, at -0.43,
            // -0.02 and 0.39, are passed over, which leaves two jars at either end. The exact
            // comparison works because the list holds that same constant.
            for (var x = -1.25f; x < 1.3f; x += 0.41f)
                if (y != FreeShelf || Math.Abs(x) > 0.7f)
                    m.Jar(new(x, y, dice.Between(-0.1f, 0.15f)), dice.Pick<uint>([0x7A2420, 0x9A7428, 0x4A5A28, 0x40203A]), 1.2f);
        }
    }) with
    {
        Solids = [new(new(-1.55f, 0, -0.4f), new(1.55f, FreeShelf, 0.4f)), new(new(-1.55f, 2.32f, -0.4f), new(1.55f, 3.3f, 0.4f))],
    };

    /// <summary>A great cask lying in its cradle, with its tap toward +z.</summary>
    public static readonly Piece Cask = Carpentry.Standing("Cask", 1.9f, 2.2f, 2.2f, m =>
    {
        // The beams rise above the cask's underside, so that it sits in them: at z = 0.675 the
        // staves reach down to about 0.39, and the beams' top is at 0.5.
        m.Use(RottenWood).MirrorZ(() => m.Box(-0.9f, 0, 0.55f, 0.9f, 0.5f, 0.8f, 0.03f));
        using (m.At(0, 1.25f, 0, pitch: 90))
        {
            // Pairs are radius and distance along the axis. Starting and ending at radius 0 closes
            // both heads, which are set back at 0.95 from rims at 1.05.
            m.Use(RoughPlanks, 0xC0A080).Lathe([(0, -0.95f), (0.72f, -0.95f), (0.72f, -1.05f), (0.78f, -1.05f), (0.92f, -0.4f),
                (0.92f, 0.4f), (0.78f, 1.05f), (0.72f, 1.05f), (0.72f, 0.95f), (0, 0.95f)], 14);
            // The hoops stand 0.01 to 0.015 proud of the staves, which taper from 0.92 to 0.78; a
            // change to that profile must be followed here or the wood will swallow them.
            m.Use(Rust).Lathe([(0.835f, 0.85f), (0.81f, 0.98f)], 14).Lathe([(0.81f, -0.98f), (0.835f, -0.85f)], 14)
                .Lathe([(0.935f, 0.27f), (0.935f, 0.4f)], 14).Lathe([(0.935f, -0.4f), (0.935f, -0.27f)], 14);
        }
        m.Use(Brass).Tube([new(0, 0.8f, 0.9f), new(0, 0.8f, 1.2f), new(0, 0.62f, 1.26f)], 0.04f)
            .Cylinder(new(0, 0.8f, 1.15f), 0.03f, 0.16f, 5);
    });

    /// <summary>4 by 1.3, with a vice, and the tools on the wall behind it.</summary>
    public static readonly Piece Workbench = Carpentry.Standing("Workbench", 4, 1.3f, 1.3f, m =>
    {
        m.Use(Pine, 0xB0A090).Box(-2, 1.1f, -0.65f, 2, 1.3f, 0.65f, 0.03f).Box(-1.75f, 0.3f, -0.5f, 1.75f, 0.37f, 0.5f)
            .Corners(1.7f, 0.48f, () => m.Box(-0.1f, 0, -0.1f, 0.1f, 1.1f, 0.1f));
        m.Tin(new(-1, 0.37f, 0.2f), 0x8A3A2C, 1.6f).Tin(new(-0.4f, 0.37f, 0.1f), 0x4A6480, 1.4f).Bottle(new(1, 0.37f, 0.2f));
        // The back jaw stands on the bench, and the front one hangs just clear of its edge at z =
        // 0.65. The screw runs through both, and the handle crosses it at 0.9.
        m.Use(Iron).Box(1.25f, 1.3f, 0.3f, 1.7f, 1.62f, 0.5f, 0.03f).Box(1.25f, 1.2f, 0.66f, 1.7f, 1.62f, 0.78f, 0.03f)
            .Rod(new(1.47f, 1.38f, 0.3f), new(1.47f, 1.38f, 0.92f), 0.04f).Rod(new(1.3f, 1.05f, 0.9f), new(1.55f, 1.55f, 0.9f), 0.02f);
        using (m.At(0.1f, 1.3f, 0.15f, yaw: 20))
            m.Use(Birch).Box(-0.4f, 0, -0.09f, 0.4f, 0.17f, 0.09f, 0.02f)
                .Use(Steel).Beam(new(0, 0.1f, 0), new(0.16f, 0.36f, 0), 0.12f, 0.02f);
        var dice = new Dice(5);
        // Whole-number division splits the shavings: curls 0 to 5 lie on the bench, while 6 to 11
        // get 1 added to z, which puts them at 0.7 to 1.5, on the floor before it.
        for (var curl = 0; curl < 12; curl++)
            using (m.At(dice.Between(-1.4f, 1), curl < 6 ? 1.35f : 0.05f, dice.Between(-0.3f, 0.5f) + curl / 6, dice.Between(0, 360), 80))
                m.Use(Birch).Torus(default, 0.06f, 0.015f, 5, 3, arc: 300);
        // The board is drawn about its middle, so at 2.7 it spans 1.8 to 3.6 and clears the
        // worktop by 0.5.
        using (m.At(0, 2.7f, -0.65f)) ToolBoard(m);
    });

    /// <summary>A child's coffin on trestles, with its lid not yet on.</summary>
    public static readonly Piece SmallCoffin = Carpentry.Standing("Small coffin", 2.6f, 1.5f, 1.2f, m =>
    {
        m.Use(WeatheredWood).MirrorX(() => m.Box(0.65f, 0.8f, -0.6f, 0.85f, 0.95f, 0.6f).MirrorZ(() => m
            .Beam(new(0.75f, 0.85f, 0.45f), new(1.05f, 0, 0.5f), 0.1f, 0.1f)
            .Beam(new(0.75f, 0.85f, 0.45f), new(0.45f, 0, 0.5f), 0.1f, 0.1f)));
        (float X, float Y)[] plan = [(-1.1f, -0.24f), (0.55f, -0.45f), (1.1f, -0.28f), (1.1f, 0.28f), (0.55f, 0.45f), (-1.1f, 0.24f)];
        // The hole is shrunk more across than along, since the plan is longer than it is wide:
        // both 1.1 × 0.06 at the ends and 0.45 × 0.14 at the shoulders leave a wall of about
        // 0.065.
        m.Use(ChippedWood).Slab(plan, 0.95f, 1.02f).Slab(plan, 1.02f, 1.5f, holes: [[.. plan.Select(p => (p.X * 0.94f, p.Y * 0.86f))]]);
        // The roll stands the lid on end. Its middle is raised 1.08, about half its length of 2.2,
        // to bring the lower end to the floor.
        using (m.At(-1.45f, 1.08f, -0.3f, pitch: -12, roll: 90)) m.Slab(plan, 0, 0.07f);
    });

    public static readonly Piece Grindstone = Carpentry.Standing("Grindstone", 1.7f, 1.6f, 0.9f, m =>
    {
        m.Use(Stone, 0xD8C8A8).Rod(new(0, 1.1f, -0.12f), new(0, 1.1f, 0.12f), 0.6f, sides: 16);
        m.Use(WeatheredWood).MirrorZ(() => m.Box(-0.85f, 0.9f, 0.2f, 0.85f, 1.05f, 0.34f)
            .MirrorX(() => m.Beam(new(0.6f, 0.95f, 0.27f), new(0.8f, 0, 0.42f), 0.11f, 0.11f)));
        // One bent bar is both axle and crank: it passes through the stone just above the rails,
        // then turns down and out to the grip.
        m.Use(Rust).Tube([new(0, 1.1f, -0.35f), new(0, 1.1f, 0.45f), new(0.25f, 0.8f, 0.48f), new(0.25f, 0.8f, 0.7f)], 0.035f, steps: 1);
    });

    /// <summary>Short ends of board, stacked 3.4 long.</summary>
    public static readonly Piece Timber = Carpentry.Standing("Timber", 3.4f, 0.9f, 1, m =>
    {
        var dice = new Dice(2);
        // Five layers of two. Boards are 0.17 thick at a spacing of 0.18, so the top comes to
        // 0.89, and a shift of up to 0.2 either way makes 3 of board fill the length of 3.4.
        for (var board = 0; board < 10; board++)
            using (m.At(dice.Between(-0.2f, 0.2f), board / 2 * 0.18f, board % 2 * 0.48f - 0.24f, dice.Between(-2, 2)))
                m.Use(board % 3 == 0 ? RottenWood : Pine, 0xB8B0A0).Box(-1.5f, 0, -0.21f, 1.5f, 0.17f, 0.21f);
    });

    /// <summary>Saws, an axe and chisels: nothing that could be taken for an item.</summary>
    static void ToolBoard(ModelBuilder m)
    {
        m.Use(RoughPlanks).Box(-1.9f, -0.9f, 0, 1.9f, 0.9f, 0.06f);
        m.Use(Steel).Extrude([(1.3f, 0.4f), (1.62f, 0.4f), (1.58f, -0.75f), (1.45f, -0.75f)], 0.08f, 0.09f)
            .Extrude([(0.3f, 0.6f), (0.62f, 0.58f), (0.82f, 0.7f), (0.86f, 0.25f), (0.6f, 0.42f), (0.3f, 0.42f)], 0.08f, 0.16f)
            .Box(-1.7f, -0.62f, 0.08f, -0.2f, -0.55f, 0.09f);
        m.Use(Teak).Extrude(Outlines.Ellipse(0.18f, 0.2f, 8, 1.46f, 0.55f), 0.07f, 0.14f,
            holes: [Outlines.Ellipse(0.1f, 0.06f, 6, 1.46f, 0.58f)])
            .Tube([new(0.42f, 0.66f, 0.12f), new(0.44f, -0.1f, 0.12f), new(0.36f, -0.7f, 0.12f)], 0.05f)
            .Tube([new(-1.7f, -0.62f, 0.1f), new(-1.55f, -0.2f, 0.1f), new(-0.35f, -0.2f, 0.1f), new(-0.2f, -0.62f, 0.1f)], 0.04f)
            .Box(-1.7f, 0.36f, 0.06f, -0.2f, 0.42f, 0.2f);
        // The origin is the top of the rack at 0.42, so that handles stand on it and blades pass
        // down through it. Blades widen from 0.035 to 0.065 along the row.
        for (var chisel = 0; chisel < 6; chisel++)
            using (m.At(-1.55f + chisel * 0.24f, 0.42f, 0.13f))
                m.Use(Birch).Cylinder(default, 0.035f, 0.28f, 5, 0.05f)
                    .Use(Steel).Box(-0.015f - chisel * 0.006f, -0.42f, 0, 0.02f, 0, 0.015f);
    }

    static Piece Bin(uint crop, int seed) => Carpentry.Standing("Bin", 2, 1.1f, 1.6f, m =>
    {
        var dice = new Dice(seed);
        m.Use(RottenWood).Corners(0.94f, 0.74f, () => m.Box(-0.07f, 0, -0.07f, 0.07f, 1.25f, 0.07f)).Use(WeatheredWood, 0xC8B498);
        // Three courses, at 0.04, 0.4 and 0.76, with gaps of 0.06 between them.
        for (var y = 0.04f; y < 1; y += 0.36f)
            m.MirrorZ(() => m.Box(-0.94f, y, 0.72f, 0.94f, y + 0.3f, 0.78f)).MirrorX(() => m.Box(0.92f, y, -0.74f, 0.98f, y + 0.3f, 0.74f));
        // The earth fills the bin out to the slats, so no hollow shows through the gaps, and
        // carries the roots.
        m.Use(Earth).Box(-0.92f, 0, -0.72f, 0.92f, 0.92f, 0.72f);
        for (var root = 0; root < 24; root++)
        {
            // Six across and four deep, each row 0.03 lower than the last. Root 23 starts from
            // (0.75, 0.96, 0.54); with a half-height of 0.14, roots are bedded in the earth, whose
            // top is at 0.92, before the jitter is added.
            var at = new Vector3(root % 6 * 0.3f - 0.75f, 1.05f - root / 6 * 0.03f, root / 6 * 0.36f - 0.54f) + dice.InSphere() * 0.08f;
            m.Use(Matt, crop).Ellipsoid(at, new(0.18f, 0.14f, 0.17f), 5, lumps: 0.3f, seed: root);

            // They have sprouted in the dark.
            if (dice.Chance(0.3f))
                m.Use(Matt, 0xD8D0B8).Tube([at, at + Vector3.UnitY * 0.4f + dice.InSphere() * 0.15f,
                    at + Vector3.UnitY * 0.8f + dice.InSphere() * 0.3f],
                    0.02f, 0.006f, sides: 3, steps: 2);
        }
    });
}

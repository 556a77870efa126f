/*
 * Builds the roots, birch, moss, toadstools, leaves and charm as static pieces: a lambda handed to
 * Carpentry.Loose or Carpentry.Standing draws the shape into a ModelBuilder. Root is the shared
 * brush. It leaves the first point of a path alone, shifts the later ones by random offsets and
 * sweeps a tapering bark tube through them. Climbing makes the wall roots from a seed, while
 * FloorRoot and CeilingRoot put a Creeper into a room. A model that uses Dice makes its own from a
 * number, so adding or reordering draws reshapes what follows in that model.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The forest, coming in after her.</summary>
public static class Overgrowth
{
    static readonly Material Luminous = Skin with { Glow = 0.5f };

    /// <summary>Roots that climb a wall to the ceiling and spread over the floor. The origin is at the foot of the wall.</summary>
    public static readonly Piece WallRoots = Climbing(1), OtherWallRoots = Climbing(7);

    /// <summary>Roots that have come through the ceiling and hang about 1.7.</summary>
    public static readonly Piece HangingRoots = Carpentry.Loose("Hanging roots", m =>
    {
        var dice = new Dice(2);
        m.Use(Mould).Decal(default, -Vector3.UnitY, 3.4f, 3.4f);
        m.Around(9, _ =>
        {
            var (reach, drop) = (dice.Between(0.1f, 0.9f), dice.Between(0.7f, 1.7f));
            // The path starts 0.05 above the ceiling, and Root never shifts a first point, so the
            // cut end stays hidden. It then bends outward and falls straight at full reach.
            Root(m, [new(0, 0.05f, reach * 0.3f), new(0, -0.15f, reach * 0.8f), new(0, -drop * 0.55f, reach), new(0, -drop, reach)],
                0.07f, dice, 0.16f);
            // The quad is centred at half its own height, so it starts at the frame's origin, and
            // the half turn makes it hang. A drop of 1 gives twigs from 0 to -0.8.
            using (m.At(0, 0, reach * 0.7f, roll: 180)) m.Use(Twigs).Quad(new(0, drop * 0.4f, 0), 0.9f, drop * 0.8f);
        });
    });

    /// <summary>A birch that has broken up through the floor; its roots and crown spread toward +z.</summary>
    public static readonly Piece Birch = Carpentry.Standing("Birch", 0.7f, 5.6f, 0.7f, m =>
    {
        var dice = new Dice(5);
        Vector3[] trunk = [default, new(0.06f, 1.3f, 0.05f), new(-0.1f, 2.8f, 0.16f), new(0.12f, 4.2f, 0.1f), new(0, 5.62f, 0.3f)];
        // Radius by share of the trunk's length: the exponential adds a flare that dies out just
        // above the floor. It is 0.43 at share 0, about 0.30 at 0.1 and 0.15 at the top.
        m.Use(BirchBark).Tube(trunk, share => 0.27f - 0.12f * share + 0.16f * MathF.Exp(-14 * share), 8);
        m.Use(MossPatch).Decal(new(0, 0.025f, 0.7f), Vector3.UnitY, 4, 3.2f);
        for (var yaw = -110; yaw <= 110; yaw += 44)
        {
            using var frame = m.At(0, 0, 0, yaw);
            Root(m, [new(0, 0.45f, 0.15f), new(0, 0.12f, 0.5f), new(0.15f, 0.05f, 1), new(-0.1f, 0, dice.Between(1.3f, 1.9f))],
                0.15f, dice, 0.06f);
            using (m.At(0.3f, 0.02f, 0.95f, yaw: 20, pitch: dice.Between(10, 30)))
                m.Use(RottenWood).Box(-0.15f, 0, -0.55f, 0.15f, 0.06f, 0);
        }
        // The remainder keeps the yaw between -85 and 84, so the crown stays on the +z side: bough
        // 3 gives 141 - 85 = 56, bough 4 gives 188 % 170 - 85 = -67.
        for (var i = 0; i < 7; i++)
            using (m.At(Spline.Through(trunk, 0.55f + i * 0.05f), new Vector3(0, i * 47 % 170 - 85, 0)))
            {
                var top = 2.3f - i * 0.28f;
                Vector3[] bough =
                    [default, new(0, top * 0.6f, 0.5f), new(0.1f, top * 0.92f, 1.3f), new(0, top * 0.85f, dice.Between(1.9f, 2.5f))];
                m.Use(BirchBark).Tube(bough, 0.08f, 0.015f, 4, 2);
                // Sprays sit at shares 0.45 to 0.99 of the bough, inside its frame. A pitch above
                // 90 degrees turns them downward, so they droop.
                for (var spray = 0; spray < 4; spray++)
                    using (m.At(Spline.Through(bough, 0.45f + spray * 0.18f),
                        new Vector3(dice.Between(115, 175), dice.Between(-90, 90), 0)))
                        m.Use(spray % 2 == 0 ? Twigs : Leaves, 0xD0C0A0).Quad(new(0, 0.55f, 0), 1.1f, 1.1f);
            }
    });

    /// <summary>Cushions of moss, about 2.4 across.</summary>
    public static readonly Piece MossBed = Carpentry.Loose("Moss", m =>
    {
        m.Use(MossPatch).Decal(Vector3.UnitY * 0.03f, Vector3.UnitY, 3, 3).Use(Moss);
        m.Around(4, i => m.Ellipsoid(new(0, 0, 0.15f + i * 0.14f), new(0.36f - i * 0.05f, 0.13f, 0.3f), 7, lumps: 0.5f, seed: i));
    });

    /// <summary>Pale toadstools that give a little cold light.</summary>
    public static readonly Piece Toadstools = Carpentry.Loose("Toadstools", m =>
    {
        m.Use(MossPatch).Decal(Vector3.UnitY * 0.035f, Vector3.UnitY, 1.7f, 1.7f);
        // The outer frame turns before the inner one moves out along the turned z, so the stalks
        // form a spiral. Distance grows from 0.05 to 0.38 while scale falls from 0.95 to 0.41.
        for (var i = 0; i < 7; i++)
            using (m.At(0, 0, 0, yaw: i * 137))
            using (m.At(0, 0, 0.05f + i * 0.055f, pitch: i * 4, scale: 0.95f - i * 0.09f))
                m.Use(Luminous, 0x40604E).Lathe([(0.03f, 0), (0.018f, 0.34f), (0.13f, 0.31f)], 6)
                    .Use(Luminous, 0x78B090).Lathe([(0.13f, 0.31f), (0.08f, 0.41f), (0, 0.45f)], 6, crease: 180);
    }).Lit(new(0, 0.7f, 0), Lamps.Foxfire, 0.22f, 5);

    /// <summary>Dead birch leaves, blown over about 3 by 3.</summary>
    public static readonly Piece FallenLeaves = Carpentry.Loose("Fallen leaves", m =>
    {
        var dice = new Dice(8);
        // Setting Y presses the random points onto one level. At 14 degrees the leaf's 0.11 tip
        // dips about 0.027 and its side about 0.016, so at 0.055 it clears the floor.
        for (var i = 0; i < 60; i++)
            using (m.At((dice.InSphere() * 1.7f) with { Y = 0.055f },
                new Vector3(dice.Between(-14, 14), dice.Between(0, 360), dice.Between(-14, 14))))
                m.Use(Matt, Color.Mix(Color.Hex(0x4A3018), Color.Hex(0x9A7C34), dice.Next()))
                    .Polygon([new(0, 0, -0.08f), new(0.065f, 0, -0.02f), new(0, 0, 0.11f), new(-0.065f, 0, -0.02f)], Vector3.UnitY);
    });

    /// <summary>A hoop of withies strung with a bone and red thread; hang it from the ceiling.</summary>
    public static readonly Piece Charm = Carpentry.Loose("Charm", m =>
    {
        m.Use(Wool, 0x8A2420).Rod(default, new(0, -1.45f, 0), 0.009f, sides: 3);
        using (m.At(0, -1.35f, 0, pitch: 90)) m.Use(Bark).Torus(default, 0.32f, 0.025f, 9, 4);
        for (var i = -1; i <= 1; i++)
        {
            var end = new Vector3(i * 0.22f, -1.9f + i * i * 0.1f, 0);
            m.Use(BirchBark).Rod(new(i * 0.34f, -1, 0.02f * i), new(-i * 0.34f, -1.7f, 0.02f), 0.016f, sides: 4);
            m.Use(Wool, 0x8A2420).Rod(end with { Y = -1.57f }, end, 0.007f, sides: 3);
            m.Use(Bone)
                .Lathe([(0, -0.22f), (0.035f, -0.2f), (0.014f, -0.15f), (0.014f, -0.05f), (0.03f, -0.02f), (0, 0)], 4, end, crease: 180);
        }
    });

    /// <summary>A root that creeps over the floor through points of the plan, putting out runners.</summary>
    public static void FloorRoot(this Room room, params (float X, float Z)[] through) => room.Put(Creeper(through, 1), 0, 0);

    /// <summary>The same under the ceiling, with rootlets hanging from it.</summary>
    public static void CeilingRoot(this Room room, params (float X, float Z)[] through) => room.Hang(Creeper(through, -1), 0, 0);

    /// <summary>A wandering, tapering root through a few points.</summary>
    public static void Root(ModelBuilder m, Vector3[] through, float radius, Dice dice, float wander = 0.1f) =>
        m.Use(Bark).Tube([.. through.Select((point, i) => i == 0 ? point : point + dice.InSphere() * wander)], radius, 0.012f,
            radius > 0.08f ? 5 : 4, 2);

    /// <summary>
    /// Here up is 1 for the floor and -1 for the ceiling. The path must be at least 0.8 long, so
    /// that knots is at least 1 where it divides.
    /// </summary>
    static Piece Creeper((float X, float Z)[] through, int up) => Carpentry.Loose("Root", m =>
    {
        var dice = new Dice((int)(through[0].X * 7 + through[^1].Z));
        Vector3[] line = [.. through.Select(point => new Vector3(point.X, up * 0.03f, point.Z))];
        // One knot per 0.8 of path, rounded down: a length of 7 gives 8 knots and 9 stem points.
        var knots = (int)(line.Zip(line[1..], Vector3.Distance).Sum() / 0.8f);
        Vector3[] stem = [.. Enumerable.Range(0, knots + 1)
            .Select(i => Spline.Through(line, (float)i / knots) + dice.InSphere().Flat() * 0.25f)];
        Root(m, stem, 0.15f, dice, 0.04f);
        for (var i = 1; i < knots; i++)
        {
            // The frame looks along the stem, then turns aside by a yaw whose sign is plus for odd
            // i and minus for even, so runners leave on alternate sides.
            using var frame = m.At(stem[i], Turn.Look(stem[i + 1] - stem[i]) * Turn.Yaw(dice.Between(35, 70) * (i % 2 * 2 - 1)));
            var size = 1.2f - 0.7f * i / knots;
            Root(m, [default, new Vector3(0.1f, 0, 0.6f) * size, new Vector3(-0.15f, 0, 1.3f) * size], 0.06f * size, dice, 0.03f);
            // Three heights in turn keep overlapping neighbours from sharing a plane.
            if (up > 0) m.Use(Twigs).Decal(new(0, 0.004f * (i % 3), 0.9f * size), Vector3.UnitY, 1.2f * size, 1.2f * size);
            else
                using (m.At(0, 0, 0, roll: 180)) m.Use(Twigs).Quad(new(0, 0.55f * size, 0), 0.7f, 1.1f * size);
        }
    });

    static Piece Climbing(int seed) => Carpentry.Loose("Roots", m =>
    {
        var dice = new Dice(seed);
        m.Use(Mould).Decal(new(0, 3.4f, 0.005f), Vector3.UnitZ, 3, 4.2f)
            .Use(MossPatch).Decal(new(0, 0.02f, 0.5f), Vector3.UnitY, 3.2f, 1.9f);
        for (var i = -2; i <= 2; i++)
        {
            var height = 5.6f - Math.Abs(i) * dice.Between(0.3f, 1.1f);
            // Stems fan out with the square of j: for i = 2 the offset grows from 0.26 at the foot
            // to 1.12 at the top, before jitter.
            Vector3[] stem = [.. Enumerable.Range(0, 7).Select(j =>
                new Vector3(i * (0.13f + j * j * 0.012f) + dice.Between(-0.17f, 0.17f), height * j / 6,
                    j < 3 ? 0.16f - j * 0.03f : 0.05f))];
            Root(m, stem, 0.17f - Math.Abs(i) * 0.03f, dice, 0.03f);
            Root(m, [stem[0] with { Y = 0.5f }, stem[0] + new Vector3(i * 0.08f, 0.1f, 0.25f), new(i * 0.42f, 0.04f, 0.85f),
                new(i * 0.7f, 0, dice.Between(0.9f, 1.7f))], 0.11f, dice, 0.05f);
            // The twigs of a stem have their own depth, from 0.035 to 0.059 across the five, so
            // those of neighbouring stems don't share a plane.
            for (var j = 3; j < 6; j++)
                using (m.At(stem[j].X, stem[j].Y, 0.035f + 0.006f * (i + 2), roll: dice.Between(-65, 65)))
                    m.Use(Twigs).Quad(new(0, 0.55f, 0), 1.1f, 1.1f);
        }
    });
}

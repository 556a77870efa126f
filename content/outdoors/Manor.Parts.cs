/*
 * Draws the parts from which Manor's models are put together: walls, casings, windows, gables,
 * porches and creepers. Each method draws in the builder's current frame, which the caller has
 * already moved to a wall, and closes any frame of its own before it returns. Elevation leaves
 * holes for real openings, whose edges Architrave then covers, whereas Windows lays painted panes
 * in front of unbroken boards. Frontispiece and Porch both take their roofs from Cabin.Roof.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

// What its sides are made of. Each part stands on the ground against a wall at z = 0 that faces +z.
public static partial class Manor
{
    const uint White = 0xD8D4C4;
    const float Plinth = 0.9f;

    /// <summary>How far a porch's posts stand from its middle, how high they are, and how far from the wall.</summary>
    static Vector3 BackPorch => new(2.05f, 4.7f, 2.4f);

    /// <summary>
    /// Both porch sizes are computed at each use, not stored in fields. PorchPosts reads BackPorch
    /// while the static field Back is being initialised, and C# does not fix the order of static
    /// fields between the parts of a partial class, so a field here could still be zero at that
    /// moment.
    /// </summary>
    static Vector3 FrontPorch => new(3, 5.1f, 3.2f);

    /// <summary>Boards on a stone footing, green with damp toward the ground, between white corners.</summary>
    static void Elevation(ModelBuilder m, float from, float to, Box[] holes)
    {
        const Faces ButFront = Faces.All & ~Faces.Front;
        m.Use(FaluSiding).Shade = at => Color.Mix(Color.Hex(0x98A088), Color.White, Math.Clamp(at.Y / 5, 0, 1));
        foreach (var part in Shell.Pierced(new Box(new(from, 0, -0.1f), new(to, Eaves, 0)), holes, 0, 1)) m.Box(part, without: ButFront);
        // Only holes that reach below the footing's top interrupt the stone. They are widened by
        // 0.25, a little less than the 0.28 of Architrave's casing, so the casing covers the
        // joint.
        var doors = holes.Where(hole => hole.Min.Y < Plinth).Select(hole => hole.Grown(0.25f));
        foreach (var part in Shell.Pierced(new Box(new(from, 0, 0), new(to, Plinth, 0.1f)), doors, 0, 1))
            m.Use(Fieldstone).Box(part, without: Faces.Back);

        m.Use(ChippedWood, White).Box(from, Plan.Upper - 0.15f, 0, to, Plan.Upper + 0.15f, 0.1f, without: Faces.Back);
        m.Box(from, Eaves - 1, 0, to, Eaves, 0.2f, without: Faces.Back);
        // Each board is 0.84 wide and centred 0.3 inside the end, so it passes the end by 0.12 and
        // closes the corner with the board of the adjoining wall.
        foreach (var x in new[] { from + 0.3f, to - 0.3f }) m.Box(x - 0.42f, Plinth, -0.1f, x + 0.42f, Eaves - 1, 0.14f);
    }

    /// <summary>The outer half of a real opening's reveal, and its casing.</summary>
    static void Architrave(ModelBuilder m, Box hole)
    {
        const float Reveal = -Plan.Slab / 2, Casing = 0.28f;
        var (half, sill, top) = (hole.Size.X / 2, hole.Min.Y, hole.Max.Y);
        using var centred = m.At(hole.Centre.X, 0, 0);
        m.Use(ChippedWood, White).MirrorX(() => m.Box(half, sill, Reveal, half + Casing, top, 0.14f, without: Faces.Back));
        m.Box(-half - Casing, top, Reveal, half + Casing, top + Casing, 0.14f, without: Faces.Back);
        // A hole that starts on the ground is a doorway and gets no sill board.
        if (sill > 0) m.Box(-half - Casing, sill - 0.14f, Reveal, half + Casing, sill, 0.2f, without: Faces.Back);
    }

    static void Windows(ModelBuilder m, float floor, float[] places, float[] lit)
    {
        // Inside this class the plain name Windows means the method, so the type has to be reached
        // through Content.
        const float Width = 1.9f, Height = Content.Windows.Height;
        foreach (var x in places)
        {
            using var middle = m.At(x, floor + Content.Windows.Sill + Height / 2, 0);
            // The comparison is exact, so lit must repeat a number from places; any other number
            // lights nothing.
            m.Use(lit.Contains(x) ? LitPane : DarkPane).Quad(Vector3.UnitZ * 0.03f, Width, Height);
            m.Use(ChippedWood, White).Surround([(0, 0), (0, 0.12f), (0.24f, 0.12f), (0.24f, 0)], default, Width, Height);
            m.Box(new(0, 0, 0.05f), new(0.13f, Height, 0.1f), without: Faces.Back | Faces.Top | Faces.Bottom);
            m.Box(new(0, Height / 2 + 0.3f, 0.12f), new(Width + 0.8f, 0.13f, 0.24f), without: Faces.Back);
            foreach (var y in new[] { -Height / 6, Height / 6 })
                m.Box(new(0, y, 0.04f), new(Width, 0.06f, 0.08f), without: Faces.Back | Faces.Left | Faces.Right);
            m.Use(Matt, 0x141210);
            // The bars stand at about ±0.32 and ±0.63. Zero is left out because the upright in the
            // middle already stands there.
            foreach (var bar in new[] { -2, -1, 1, 2 }) m.Quad(new(bar * Width / 6, 0, 0.05f), 0.045f, Height);
        }
    }

    /// <summary>A gable that rises through the eaves, with an attic window in it.</summary>
    static void Frontispiece(ModelBuilder m, float x, float half)
    {
        const float Shoulder = 16.2f, Proud = 1, Depth = 12;
        var rise = half * 0.75f;
        using var front = m.At(x, 0, Proud);
        m.Use(FaluSiding)
            .Extrude([(-half, Eaves - 1), (half, Eaves - 1), (half, Shoulder), (0, Shoulder + rise), (-half, Shoulder)], -Depth, 0);
        m.Use(ChippedWood, White).Box(-half - 0.1f, Eaves - 1.1f, -Proud, half + 0.1f, Eaves - 0.6f, 0.12f).MirrorX(() =>
            m.Box(half - 0.5f, Eaves - 0.6f, -0.5f, half + 0.08f, Shoulder, 0.1f)
                .Beam(new(half - 0.3f, Eaves - 2.6f, -Proud), new(half - 0.3f, Eaves - 1, -0.1f), 0.3f, 0.3f));
        Windows(m, Plan.Attic - 0.4f, [0], lit: []);
        // The roof passes the walls by 0.6 a side, so its eaves drop by 0.6 * 0.75 = 0.45 to keep
        // the gable's pitch: with half = 5 the rise is 3.75, and 4.2 / 5.6 is again 0.75.
        using (m.At(0, 0, 0.6f - Depth / 2)) Cabin.Roof(m, RoofTiles, White, half + 0.6f, Shoulder - 0.45f, rise + 0.45f, Depth / 2);
    }

    static void Porch(ModelBuilder m, float x, Vector3 posts)
    {
        var (half, height, reach) = (posts.X, posts.Y, posts.Z);
        using var centred = m.At(x, 0, 0);
        m.Use(Flagstone).Box(-half - 0.4f, 0, -Plan.Slab / 2, half + 0.4f, 0.03f, reach + 0.4f, without: Faces.Bottom);
        m.Use(ChippedWood, White).MirrorX(() => m.TurnedLeg(height, 0.17f, 8, new(half, 0, reach))
            .Box(half - 0.15f, height, 0, half + 0.15f, height + 0.3f, reach + 0.15f)
            .Beam(new(half, height - 0.9f, reach), new(half - 0.9f, height, reach), 0.12f, 0.12f));
        m.Box(0.15f - half, height, reach - 0.12f, half - 0.15f, height + 0.3f, reach + 0.14f);
        m.Use(FaluSiding)
            .Extrude([(-half, height + 0.3f), (half, height + 0.3f), (0, height + 0.3f + half * 0.55f)], reach - 0.05f, reach + 0.05f);
        // Shares the pediment's pitch of 0.55, with its ridge just clear of the point: for
        // FrontPorch that is 7.075 against 7.05.
        using (m.At(0, 0, (reach + 0.5f) / 2))
            Cabin.Roof(m, RoofTiles, White, half + 0.5f, height + 0.05f, (half + 0.5f) * 0.55f, (reach + 0.5f) / 2);
        m.Use(Iron).Rod(new(0, height - 0.2f, reach * 0.62f), new(0, height + half * 0.55f + 0.3f, reach * 0.62f), 0.015f, sides: 3);
        // Back and Front repeat this spot by hand in their Lit positions, 0.25 above the lantern's
        // origin. For the front, 3.2 * 0.62 gives the 2 in North + 2. Move the lantern and those
        // must follow.
        using (m.At(0, height - 1.05f, reach * 0.62f)) m.Include(Lamps.Lantern.Model);
    }

    /// <summary>
    /// Painted at the first use and then kept, so all lit windows share one material.
    /// </summary>
    static Material LitPane => field ??= Pane("lit pane", 0xB8581C, (u, v) =>
        Color.Mix(Color.Hex(0xFFC468), Color.Hex(0x58280C), Ease.Ramp(0, 0.85f, new Vector2(u - 0.56f, v - 0.72f).Length())));

    static Material DarkPane => field ??= Pane("dark pane", 0x262E3C, (_, v) => Color.Mix(Color.Hex(0x182438), Color.Hex(0x04060A), v));

    /// <summary>A room seen from outside, between curtains that are tied back.</summary>
    static Material Pane(string name, uint curtain, Func<float, float, Color> room) => Glowing with
    {
        Texture = Painting.Picture(name, 128, 128, p => p.Fill((u, v) =>
        {
            // The cloth ends where across reaches 1. The divisor shrinks from 0.46 at v = 0 to
            // 0.14 from v = 0.7 on, which draws the curtains apart, and the room fades in between
            // 0.94 and 1.02.
            var across = Mottle.Edge(u) / (0.46f - 0.32f * Ease.Ramp(0, 0.7f, v));
            var cloth = Color.Hex(curtain) * (0.62f + 0.16f * float.CosPi(across * 9) + 0.2f * across);
            return Color.Mix(cloth, room(u, v), Ease.Ramp(0.94f, 1.02f, across));
        })),
    };

    /// <summary>The forest has begun to climb the house.</summary>
    static void Creeper(ModelBuilder m, float x, float height, int seed)
    {
        var dice = new Dice(seed);
        for (var stem = -1; stem <= 1; stem++)
        {
            var top = height * dice.Between(0.6f, 0.95f);
            // Three stems start 0.2 apart just below the ground and spread to 1.2 apart at the
            // top. The array is filled at once, so the dice are thrown in a fixed order and a seed
            // keeps its shape.
            Vector3[] line = [.. Enumerable.Range(0, 6)
                .Select(i => new Vector3(x + stem * (0.2f + i * 0.2f) + dice.Between(-0.3f, 0.3f), top * i / 5 - 0.1f, 0.18f))];
            Overgrowth.Root(m, line, 0.16f, dice, 0.04f);
            for (var spray = 0; spray < 6; spray++)
                using (m.At(Spline.Through(line, dice.Between(0.15f, 1)), new Vector3(8, 0, dice.Between(-70, 70))))
                    m.Use(Leaves).Quad(new(0, 0.7f, 0), 1.5f, 1.5f);
        }
    }
}

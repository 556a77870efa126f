/*
 * Builds the sewing room's furniture, with Dyes as the common palette for cloth and thread. The
 * machine and the cutting table take their height from Tables.Top and then move the frame there,
 * so what lies on them is measured from the table top. Wheel draws a level wheel in the current
 * material, which callers stand upright with a turn of 90 degrees. Frock likewise leaves the
 * material and scale to LittleDresses.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The furniture of the sewing room.</summary>
public static class Needlecraft
{
    /// <summary>
    /// Pieces pick dyes by index, and LittleDresses wraps at 7, the length of this array. Adding or
    /// removing one means changing that number; reordering recolours the pieces.
    /// </summary>
    static readonly uint[] Dyes = [0x8A3830, 0x4A6484, 0xC0B898, 0x5C7050, 0xB08C40, 0x38343C, 0xB08888];

    /// <summary>A treadle machine, 2.4 by 1.1, worked from its +z side.</summary>
    public static readonly Piece SewingMachine = Carpentry.Standing("Sewing machine", 2.4f, Tables.Top, 1.1f, m =>
    {
        m.Use(Teak).Box(-1.2f, 1.12f, -0.55f, 1.2f, Tables.Top, 0.55f, 0.025f).MirrorX(() =>
        {
            m.Use(Teak).Box(0.72f, 0.82f, -0.4f, 1.1f, 1.12f, 0.48f, 0.02f).Use(Brass).Knob(new(0.91f, 0.97f, 0.48f), 0.035f);
            // Mirrored in z inside a mirror in x, one curve makes four legs. It swings past z 0 at
            // mid height, so each pair crosses.
            m.MirrorZ(() => m.Use(Iron).Tube([new(0.7f, 0, 0.48f), new(0.68f, 0.25f, 0.3f), new(0.68f, 0.6f, -0.12f),
                new(0.68f, 0.9f, 0.3f), new(0.68f, 1.12f, 0.36f)], 0.035f, sides: 4, steps: 2));
        });
        m.Use(Iron).Rod(new(-0.68f, 0.2f, 0), new(0.68f, 0.2f, 0), 0.025f).Box(-0.35f, 0.2f, -0.2f, 0.35f, 0.24f, 0.3f);
        using (m.At(-0.55f, 0.62f, 0, roll: 90)) Wheel(m, 0.36f, 0.025f, 6);

        // Stays in force to the end of the lambda, so heights from here on count from the table
        // top.
        using var top = m.At(0, Tables.Top, 0);
        m.Use(Glossy, 0x161618).Box(-0.5f, 0, -0.2f, 0.45f, 0.04f, 0.2f).Box(0.26f, 0.22f, -0.07f, 0.4f, 0.58f, 0.07f, 0.03f)
            .Tube([new(-0.34f, 0, 0), new(-0.33f, 0.38f, 0), new(-0.15f, 0.48f, 0), new(0.3f, 0.46f, 0)], 0.11f, 0.065f, 7);
        m.Use(Steel).Rod(new(0.33f, 0.04f, 0), new(0.33f, 0.68f, 0), 0.012f, sides: 4)
            .Use(Matt, Dyes[0]).Cylinder(new(-0.2f, 0.56f, 0), 0.04f, 0.12f, 6);
        using (m.At(-0.5f, 0.42f, 0, roll: 90)) Wheel(m.Use(Steel), 0.17f, 0.022f, 4);
        Vector3[] fall = [new(0, 0.05f, -0.3f), new(0, 0.05f, 0.2f), new(0, 0, 0.59f), new(0, -0.35f, 0.62f), new(0, -0.85f, 0.6f)];
        // The cloth lies along the top, passes the edge at z 0.55 and drops 0.85. The ripple grows
        // with v, so it is flat at the back and wavy where it hangs.
        m.Use(Furnishings.HangingLinen, 0xD8D4C8).Surface(8, 8, (u, v) =>
            Spline.Through(fall, v) + new Vector3(0.05f + 0.6f * u, 0, 0.04f * v * MathF.Sin(u * 12)));
    });

    /// <summary>2.2 long along x.</summary>
    public static readonly Piece SpinningWheel = Carpentry.Standing("Spinning wheel", 2, 1.9f, 0.7f, m =>
    {
        m.Use(ChippedWood, Carpentry.FolkBlue).Beam(new(-0.75f, 0.55f, 0), new(0.85f, 0.85f, 0), 0.3f, 0.1f, 0.02f);
        m.Rod(new(0.95f, 0, 0), new(0.7f, 0.8f, 0), 0.035f, 0.05f).TurnedLeg(0.5f, 0.05f, at: new(0.65f, 0.82f, 0))
            .MirrorZ(() => m.Rod(new(-0.8f, 0, 0.34f), new(-0.55f, 0.58f, 0.05f), 0.035f, 0.05f)
                .TurnedLeg(0.78f, 0.045f, at: new(-0.35f, 0.62f, 0.11f)));
        // The pitch stands the wheel in the plane of x and y, its top close to 1.98, where the
        // cord below starts.
        using (m.At(-0.35f, 1.33f, 0, pitch: 90)) Wheel(m.Use(ChippedWood, Carpentry.FolkRed), 0.62f, 0.045f, 12);
        m.Use(Pine).Rod(new(0.65f, 1.3f, -0.22f), new(0.65f, 1.3f, 0.22f), 0.06f).Rod(new(0.82f, 0.85f, 0), new(0.95f, 2.2f, 0), 0.02f);
        // The cord ends at 1.36, the top of the spindle: centre 1.3 plus radius 0.06.
        m.Use(Matt, 0xB8B098).Rod(new(-0.3f, 1.98f, 0), new(0.65f, 1.36f, 0), 0.007f, sides: 3);
        m.Use(Fur, 0x282828).Ellipsoid(new(0.92f, 1.85f, 0), new(0.13f, 0.36f, 0.13f), 7, lumps: 0.4f);
    });

    /// <summary>3 by 1.8, with cloth, patterns and shears.</summary>
    public static readonly Piece CuttingTable = Carpentry.Standing("Cutting table", 3, Tables.Top, 1.8f, m =>
    {
        m.Include(Tables.Kitchen.Model);
        using var top = m.At(0, Tables.Top, 0);
        // The roll's centre is one radius up, so it rests on the table, and the loose cloth starts
        // under its axis.
        m.Use(Wool, Dyes[5]).Rod(new(-1.15f, 0.13f, -0.7f), new(-1.15f, 0.13f, 0.6f), 0.13f, sides: 8)
            .Box(-1.15f, 0, -0.7f, 0.4f, 0.012f, 0.6f);
        // Starts at 0.012, the thickness of the cloth it lies on.
        m.Use(Paper)
            .Slab(Outlines.Symmetric([(0.1f, -0.4f), (0.42f, -0.25f), (0.36f, -0.1f), (0.18f, -0.16f), (0.32f, 0.45f)]), 0.012f, 0.02f);
        for (var i = 0; i < 4; i++)
            m.Use(Wool, Dyes[i]).Box(new(1 + i % 2 * 0.04f, 0.05f + i * 0.1f, -0.35f), new(0.7f, 0.1f, 0.6f - i * 0.03f), 0.035f);
        using var shears = m.At(0.85f, 0.02f, 0.45f, yaw: 50);
        // The blade passes from x 0.05 to -0.08, so it crosses its mirror image and the pair reads
        // as open shears.
        m.MirrorX(() => m.Use(Steel).Beam(new(0.05f, 0, -0.12f), new(-0.08f, 0, 0.34f), 0.035f, 0.012f)
            .Torus(new(0.07f, 0, -0.18f), 0.06f, 0.012f, 8, 3));
    });

    /// <summary>Rolls of cloth leaning on the wall that is 0.5 behind them.</summary>
    public static readonly Piece Bolts = Carpentry.Standing("Bolts of cloth", 1.8f, 2.4f, 0.9f, m =>
    {
        // The term i * 3 % 4 runs 0, 3, 2, 1, 0, giving tops at 2, 2.66, 2.44, 2.22 and 2. The
        // centres end at z -0.32, which with the 0.16 radius stops just short of the wall.
        for (var i = 0; i < 5; i++)
            m.Use(Wool, Dyes[i]).Rod(new(i * 0.36f - 0.72f, 0.02f, 0.1f + i % 2 * 0.15f),
                new(i * 0.3f - 0.6f, 2 + i * 3 % 4 * 0.22f, -0.32f), 0.16f, sides: 7);
    });

    /// <summary>Reels of thread on a wall, 1.5 wide and 1.2 up from its origin.</summary>
    public static readonly Piece ReelRack = Carpentry.Loose("Reel rack", m =>
    {
        var dice = new Dice(5);
        m.Use(Pine).MirrorX(() => m.Box(0.7f, -0.05f, 0, 0.75f, 1.2f, 0.18f));
        // Shelves come at 0, 0.4 and 0.8; the limits of both loops lie well between steps, so
        // rounding in the float sums cannot add or drop one.
        for (var y = 0f; y < 1; y += 0.4f)
        {
            m.Use(Pine).Box(-0.7f, y - 0.04f, 0, 0.7f, y, 0.18f);
            // Seven places to a shelf, each left empty about one time in five.
            for (var x = -0.58f; x < 0.6f; x += 0.19f)
                if (dice.Chance(0.8f)) m.Use(Matt, dice.Pick(Dyes)).Cylinder(new(x, y, 0.09f), 0.06f, dice.Between(0.14f, 0.24f), 5);
        }
    });

    /// <summary>Three frocks on a wall, each a size larger, for a child who never grew. They hang 1.5 below the origin.</summary>
    public static readonly Piece LittleDresses = Carpentry.Loose("Little dresses", m =>
    {
        m.Use(DarkOak).Box(-1.5f, -0.06f, 0, 1.5f, 0.1f, 0.06f, 0.02f);
        // Scales are 0.85, 1.05 and 1.25, and the dyes are numbers 2, 6 and 3. The largest frock
        // hangs 1.1 * 1.25 + 0.05, about 1.43, below the origin.
        for (var i = 0; i < 3; i++)
            using (m.At(i * 1.05f - 1.1f, -0.05f, 0.12f, scale: 0.85f + i * 0.2f))
                Frock(m.Use(Linen, Dyes[(i * 4 + 2) % 7]));
    });

    /// <summary>A frock 1.1 long, hanging from the origin.</summary>
    static void Frock(ModelBuilder m)
    {
        // Runs from hem to neck; x is used as the radius and y as the height.
        Vector3[] outline = [new(0.4f, -1.1f, 0), new(0.28f, -0.7f, 0), new(0.16f, -0.38f, 0), new(0.19f, -0.1f, 0), new(0.03f, 0, 0)];
        // The 20 columns alternate in depth, 0.35 and 0.15 of the radius at the hem, which makes
        // pleats that even out to 0.25 at the neck. Keep the two 20s equal.
        m.Surface(20, 4, (u, v) => ModelBuilder.OnSphere(u, 0.5f) * new Vector3(1, 0, 0.25f + 0.1f * (1 - v) * float.CosPi(u * 20))
            * Spline.Through(outline, v).X + Vector3.UnitY * Spline.Through(outline, v).Y);
        m.MirrorX(() => m.Tube([new(0.15f, -0.1f, 0), new(0.26f, -0.25f, 0), new(0.31f, -0.55f, 0)], 0.06f, 0.04f, steps: 1));
    }

    /// <summary>A spoked wheel lying level.</summary>
    static void Wheel(ModelBuilder m, float radius, float rim, int spokes) =>
        m.Torus(default, radius, rim, 16, 4).Around(spokes,
            _ => m.Rod(default, Vector3.UnitZ * radius, rim * 0.45f, sides: 3, caps: false));
}

/*
 * Describes washroom furniture as models built in code, one static Piece for each. A piece's
 * callback draws on a ModelBuilder: Use picks the material for the shapes that follow, and a frame
 * from At or Scaled holds until it is disposed. Basin shapes the shells of the tub and the
 * washbasin, and Tap makes the taps of the tub, the washbasin and the heater. Basin picks no
 * material, so its caller must; Tap turns to brass itself.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What people washed in.</summary>
public static class Washroom
{
    /// <summary>The height of the bottom of the bathtub, inside.</summary>
    public const float TubFloor = 0.52f;

    const float TubRim = 1.15f;

    /// <summary>A roll-top tub on claw feet, 3.6 by 1.7, with its taps toward +x.</summary>
    public static readonly Piece Bathtub = Carpentry.Loose("Bathtub", m =>
    {
        Basin(m.Use(Enamel, 0x6E8478), [(0, 0.28f), (0.68f, 0.28f), (0.86f, 0.5f), (0.93f, TubRim - 0.08f)]);
        m.Use(Enamel).Shade = point => Color.Mix(Color.Hex(0x8A7850), Color.White, Ease.Ramp(0.6f, 0.95f, point.Y));
        // Goes on from the outer shell's last ring, (0.93, 1.07), so that the two colours meet
        // without a gap, then rolls over the rim and down the inside. The last share of 0 draws
        // the floor to a point and closes it.
        Basin(m, [(0.93f, TubRim - 0.08f), (1, TubRim - 0.05f), (0.97f, TubRim), (0.88f, TubRim - 0.02f), (0.84f, 0.9f), (0.78f, 0.62f),
            (0.64f, TubFloor), (0, TubFloor)]);
        m.Use(Brass).Corners(1.15f, 0.52f, () => m
            .Tube([new(0, 0.48f, 0), new(0.12f, 0.3f, 0.12f), new(0.08f, 0.12f, 0.08f)], 0.13f, 0.05f, 6, 2)
            .Sphere(new(0.11f, 0.08f, 0.11f), 0.09f, 6));
        // A spout runs 0.27 along its own +z. Turned by -90 it ends at x = 1.7 - 0.27 = 1.43,
        // inside the tub's wall, which at a height of 0.9 is at 0.84 * 1.8 = 1.51.
        m.MirrorZ(() => Tap(m, new(1.7f, TubRim, 0.16f), -90));
        m.Use(Puddle).Decal(new(0.7f, TubFloor, 0), Vector3.UnitY, 1, 0.9f);
    }) with
    {
        Solids =
        [
            new(new(-1.75f, 0, -0.82f), new(1.75f, TubFloor, 0.82f)),
            new(new(-1.75f, 0, -0.82f), new(1.75f, TubRim, -0.68f)), new(new(-1.75f, 0, 0.68f), new(1.75f, TubRim, 0.82f)),
            new(new(-1.75f, 0, -0.82f), new(-1.5f, TubRim, 0.82f)), new(new(1.5f, 0, -0.82f), new(1.75f, TubRim, 0.82f)),
        ],
    };

    /// <summary>A basin on a pedestal, 1.4 by 1, whose back is 0.5 behind its origin.</summary>
    public static readonly Piece Washbasin = Carpentry.Standing("Washbasin", 1.3f, 1.35f, 1, m =>
    {
        m.Use(Porcelain).Lathe([(0.3f, 0), (0.26f, 0.08f), (0.15f, 0.25f), (0.16f, 0.85f), (0.26f, 1)], 10, new(0, 0, -0.1f));
        // Brings Basin's half size of 1.8 by 0.85 to about 0.68 by 0.49. Heights keep a scale of
        // 1, so the lowest ring, at 0.92, still hides the pedestal's top at 1.
        using (m.Scaled(0.38f, 1, 0.58f))
            Basin(m, [(0.3f, 0.92f), (0.85f, 1.1f), (1, 1.3f), (0.97f, 1.35f), (0.84f, 1.34f), (0.66f, 1.16f), (0, 1.1f)]);
        m.Box(-0.62f, 1.2f, -0.5f, 0.62f, 1.42f, -0.3f, 0.04f).MirrorX(() => Tap(m, new(0.25f, 1.42f, -0.4f), 0));
    });

    /// <summary>With its cistern high on the wall that is 0.65 behind its origin.</summary>
    public static readonly Piece Lavatory = Carpentry.Standing("Lavatory", 0.8f, 1.2f, 1.3f, m =>
    {
        using (m.Scaled(1, 1, 1.25f))
        {
            m.Use(Porcelain).Lathe([(0.28f, 0), (0.2f, 0.12f), (0.22f, 0.35f), (0.37f, 0.6f), (0.38f, 0.7f), (0.28f, 0.68f),
                (0.12f, 0.42f)], 12);
            // The bowl's profile stops at a radius of 0.12 and leaves a hole, which this wider
            // cylinder plugs.
            m.Use(Glossy, 0x181C10).Cylinder(new(0, 0.42f, 0), 0.2f, 0.1f).Use(DarkOak).Torus(new(0, 0.73f, 0), 0.33f, 0.055f);
        }
        m.Extrude(Outlines.Ellipse(0.38f, 0.45f, y: 1.18f), -0.53f, -0.48f, 0.015f);
        m.Use(Copper).Tube([new(0, 0.45f, -0.25f), new(0, 0.6f, -0.56f), new(0, 1.2f, -0.58f), new(0, 3.7f, -0.58f)], 0.045f, steps: 1);
        m.Use(Rust).Box(-0.55f, 3.65f, -0.65f, 0.55f, 4.2f, -0.2f, 0.06f).Box(-0.6f, 4.2f, -0.65f, 0.6f, 4.26f, -0.16f);
        m.Use(Iron).Rod(new(0.62f, 4.2f, -0.3f), new(0.62f, 2.4f, -0.3f), 0.012f, sides: 3)
            .Use(Porcelain).Ellipsoid(new(0.62f, 2.3f, -0.3f), new(0.045f, 0.12f, 0.045f), 6);
    });

    /// <summary>A wood-fired copper water heater, 1.2 across, with its flue through the ceiling.</summary>
    public static readonly Piece Geyser = Carpentry.Standing("Water heater", 1.1f, 4, 1.1f, m =>
    {
        m.Use(Iron).Lathe([(0.58f, 0), (0.52f, 0.15f), (0.52f, 0.9f), (0.58f, 1)], 12).Cylinder(new(0, 3.7f, 0), 0.16f, 1.9f, 8);
        m.Box(-0.25f, 0.25f, 0.4f, 0.25f, 0.75f, 0.56f, 0.02f);
        // The bars stand 0.01 in front of the door's face at 0.56, or it would hide them.
        for (var i = -1; i <= 1; i++) m.Use(Glowing, 0xE85818).Quad(new(i * 0.12f, 0.48f, 0.57f), 0.05f, 0.26f);
        m.Use(Copper).Lathe([(0.56f, 1), (0.52f, 1.05f), (0.52f, 3.4f), (0.4f, 3.65f), (0, 3.75f)], 12);
        for (var y = 1.3f; y < 3.4f; y += 1) m.Use(Brass).Torus(new(0, y, 0), 0.52f, 0.025f, sides: 3);
        Tap(m, new(0, 1.5f, 0.5f), 0);
    }).Lit(new(0, 0.5f, 0.95f), Lamps.Fire, 0.25f, 5);

    /// <summary>A painted stand, 1.1 square, with a jug in a bowl.</summary>
    public static readonly Piece Washstand = Carpentry.Standing("Washstand", 1.1f, Tables.Top, 1.1f, m =>
    {
        m.Include(Tables.Side.Model);
        using var top = m.At(0, Tables.Top, 0);
        m.Use(Porcelain).Bowl(default, 0.42f)
            .Use(Porcelain, 0xB8C8E0).Lathe([(0.11f, 0.03f), (0.2f, 0.25f), (0.09f, 0.52f), (0.14f, 0.7f), (0.06f, 0.52f)], 9, crease: 120)
            .Tube([new(0.11f, 0.64f, 0), new(0.3f, 0.56f, 0), new(0.19f, 0.28f, 0)], 0.022f, sides: 4);
    });

    /// <summary>Two stained towels on a rail 1.8 wide. The origin is on the wall.</summary>
    public static readonly Piece Towels = Carpentry.Loose("Towels", m =>
    {
        m.Use(Brass).Rod(new(-0.9f, 0, 0.2f), new(0.9f, 0, 0.2f), 0.025f)
            .MirrorX(() => m.Rod(new(0.85f, 0, 0), new(0.85f, 0, 0.2f), 0.03f));
        // v is 1 at the rail and 0 at the hem, so the first towel hangs from 0.03 to 0.03 - 1.15 =
        // -1.12. The wave grows with 1 - v, which keeps the cloth straight at the rail, and x in
        // its phase makes the two towels differ.
        foreach (var (x, drop, dye) in ((float, float, uint)[])[(-0.75f, 1.15f, 0xC8C4B0), (0.08f, 0.85f, 0x8CA0A8)])
            m.Use(Furnishings.HangingLinen, dye).Surface(8, 3, (u, v) =>
                new(x + u * 0.66f, 0.03f + (v - 1) * drop, 0.23f + 0.04f * (1 - v) * MathF.Sin(u * 13 + x)));
        // The folds reach z = 0.23 + 0.04 = 0.27 at most, so 0.28 clears them.
        m.Use(BloodHand).Quad(new(-0.42f, -0.6f, 0.28f), 0.4f, 0.45f);
    });

    /// <summary>A squarish oval shell through rings of (share of the full size, height).</summary>
    static void Basin(ModelBuilder m, (float Share, float Y)[] rings) => m.Surface(24, rings.Length - 1, (u, v) =>
    {
        // The surface has one row fewer than there are rings, so each step of v lands on a ring;
        // rounding keeps a small float error from picking the wrong one.
        var (ring, round) = (rings[(int)MathF.Round(v * (rings.Length - 1))], ModelBuilder.OnSphere(u, 0.5f));
        // Dividing by the cubic norm leaves points on the axes alone and pushes the diagonals out:
        // (0.71, 0.71) becomes about (0.79, 0.79).
        var rim = round / MathF.Cbrt(MathF.Pow(MathF.Abs(round.X), 3) + MathF.Pow(MathF.Abs(round.Z), 3));
        return (rim * new Vector3(1.8f, 0, 0.85f) * ring.Share) with { Y = ring.Y };
    });

    static void Tap(ModelBuilder m, Vector3 at, float yaw)
    {
        using var frame = m.At(at.X, at.Y, at.Z, yaw);
        m.Use(Brass).Tube([new(0, -0.05f, 0), new(0, 0.2f, 0.02f), new(0, 0.22f, 0.2f), new(0, 0.1f, 0.27f)], 0.035f, sides: 5, steps: 2);
        m.Rod(new(0, 0.2f, 0), new(0, 0.32f, 0), 0.02f).Rod(new(-0.09f, 0.32f, 0), new(0.09f, 0.32f, 0), 0.018f)
            .Rod(new(0, 0.32f, -0.09f), new(0, 0.32f, 0.09f), 0.018f);
    }
}

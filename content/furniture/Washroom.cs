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
        m.Use(Enamel).Shade = point => Color.Mix(Color.Hex(0x8A7850), Color.White, Mottle.Ramp(0.6f, 0.95f, point.Y));
        Basin(m, [(0.93f, TubRim - 0.08f), (1, TubRim - 0.05f), (0.97f, TubRim), (0.88f, TubRim - 0.02f), (0.84f, 0.9f), (0.78f, 0.62f),
            (0.64f, TubFloor), (0, TubFloor)]);
        m.Use(Brass).Corners(1.15f, 0.52f, () => m
            .Tube([new(0, 0.48f, 0), new(0.12f, 0.3f, 0.12f), new(0.08f, 0.12f, 0.08f)], 0.13f, 0.05f, 6, 2).Sphere(new(0.11f, 0.08f, 0.11f), 0.09f, 6));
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

    /// <summary>A squarish oval shell through rings of (share of the full size, height).</summary>
    static void Basin(ModelBuilder m, (float Share, float Y)[] rings) => m.Surface(24, rings.Length - 1, (u, v) =>
    {
        var (ring, round) = (rings[(int)MathF.Round(v * (rings.Length - 1))], ModelBuilder.OnSphere(u, 0.5f));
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

using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Small shapes that recur in the cellar. Each faces +z.</summary>
public static class Relics
{
    /// <summary>A skull resting on a point.</summary>
    public static ModelBuilder Skull(this ModelBuilder m, Vector3 at, float yaw)
    {
        using var frame = m.At(at.X, at.Y, at.Z, yaw);
        m.Use(Bone).Ellipsoid(new(0, 0.22f, -0.02f), new(0.16f, 0.16f, 0.19f), 7).Box(new(0, 0.07f, 0.08f), new(0.17f, 0.14f, 0.15f));
        m.Use(Matt, 0x100C08).MirrorX(() => m.Sphere(new(0.065f, 0.2f, 0.125f), 0.048f, 5));
        return m.Box(new(0, 0.055f, 0.08f), new(0.175f, 0.012f, 0.155f))
            .Extrude([(-0.022f, 0.11f), (0.022f, 0.11f), (0, 0.16f)], 0.1f, 0.162f);
    }

    /// <summary>The family's mark, a spruce in a ring, as on the cover of its book; in relief and in the current material.</summary>
    public static ModelBuilder Crest(this ModelBuilder m, Vector3 at, float radius)
    {
        using var frame = m.At(at.X, at.Y, at.Z, pitch: 90, scale: radius);
        return m.Torus(default, 1, 0.09f, 14, 4).Slab(Outlines.Symmetric([(0, -0.82f), (0.28f, -0.3f), (0.12f, -0.32f), (0.44f, 0.1f),
            (0.2f, 0.07f), (0.6f, 0.52f), (0.08f, 0.45f), (0.08f, 0.95f), (0, 0.95f)]), -0.08f, 0.08f);
    }

    /// <summary>A pressure gauge whose needle is in the red.</summary>
    public static ModelBuilder Gauge(this ModelBuilder m, Vector3 at)
    {
        using var frame = m.At(at);
        m.Use(Brass).Rod(default, new(0, 0, 0.1f), 0.22f, sides: 12).Use(Enamel).Rod(default, new(0, 0, 0.105f), 0.18f, sides: 12);
        m.Use(Enamel, 0xB02818).Extrude([(0, 0), .. Outlines.Arc(0, 0, 0.165f, 120, 190)], 0.1f, 0.108f);
        return m.Use(Iron).Beam(new(0.03f, -0.02f, 0.11f), new(-0.13f, 0.08f, 0.11f), 0.01f, 0.02f);
    }

    /// <summary>A garment that hangs in folds from a peg at the origin.</summary>
    public static ModelBuilder Robe(this ModelBuilder m, uint dye, float length, float width) =>
        m.Use(Brass).Knob(default).Use(Linen, dye).Surface(20, 6, (u, v) =>
        {
            var (round, drop) = (ModelBuilder.OnSphere(u, 0.5f), (1 - v) * (1 - v));
            var spread = v == 1 ? 0.2f : 0.9f - 0.75f * MathF.Sqrt(drop) + 0.85f * drop;
            var folds = 1 + 0.3f * drop * float.CosPi(u * 20);
            return new Vector3(round.X * width * spread, -length * drop - (v == 1 ? 0 : 0.15f), 0.2f + round.Z * 0.17f * spread * folds);
        }, (u, v) => Color.Grey(0.85f + 0.15f * (1 - v) * float.CosPi(u * 20)))
        .MirrorX(() => m.Tube([new(width * 0.78f, -0.22f, 0.2f), new(width * 1.02f, -0.5f, 0.26f),
            new(width * 1.05f, -length * 0.55f, 0.3f)],
            width * 0.16f, width * 0.24f));
}

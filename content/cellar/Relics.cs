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
        return m.Box(new(0, 0.055f, 0.08f), new(0.175f, 0.012f, 0.155f)).Extrude([(-0.022f, 0.11f), (0.022f, 0.11f), (0, 0.16f)], 0.1f, 0.162f);
    }

    /// <summary>The family's mark, a cross in a ring, in relief and in the current material.</summary>
    public static ModelBuilder SunCross(this ModelBuilder m, Vector3 at, float radius)
    {
        using var frame = m.At(at.X, at.Y, at.Z, pitch: 90, scale: radius);
        return m.Torus(default, 1, 0.11f, 14, 4).Box(default, new(2, 0.16f, 0.18f)).Box(default, new(0.18f, 0.17f, 2));
    }

    /// <summary>A pressure gauge whose needle is in the red.</summary>
    public static ModelBuilder Gauge(this ModelBuilder m, Vector3 at)
    {
        using var frame = m.At(at);
        m.Use(Brass).Rod(default, new(0, 0, 0.1f), 0.22f, sides: 12).Use(Enamel).Rod(default, new(0, 0, 0.105f), 0.18f, sides: 12);
        m.Use(Enamel, 0xB02818).Extrude([(0, 0), .. Outlines.Arc(0, 0, 0.165f, 120, 190)], 0.1f, 0.108f);
        return m.Use(Iron).Beam(new(0.03f, -0.02f, 0.11f), new(-0.13f, 0.08f, 0.11f), 0.01f, 0.02f);
    }
}

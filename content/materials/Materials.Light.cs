using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Flames, glows and the sprites of particles. All but the flame are white, and take a tint.
public static partial class Materials
{
    public static Material Flame { get; } = Radiant("flame", (u, v) =>
    {
        var girth = 0.42f * MathF.Sin(MathF.Pow(v, 1.9f) * MathF.PI) + 0.01f;
        var heat = Ramp(1, 0.1f, MathF.Abs(u - 0.5f) / girth) * Ramp(0.05f, 0.4f, v);
        return Mix(Hex(0xFF7018), Hex(0xFFF4C8), heat * heat) with { A = Ramp(0, 0.5f, heat) };
    });

    public static Material Halo { get; } = Radiant("halo", (u, v) =>
        White with { A = MathF.Pow(MathF.Max(0, 1 - FromCentre(u, v)), 2.4f) });

    public static Material Spark { get; } = Radiant("spark", (u, v) => White with { A = Ramp(1, 0.1f, FromCentre(u, v)) });

    /// <summary>A shaft of light that is brightest near the top of the picture and dies away toward the bottom.</summary>
    public static Material Moonbeam { get; } = Radiant("moonbeam", (u, v) =>
        White with { A = Ramp(0, 0.25f, Edge(u)) * Ramp(0, 0.08f, v) * Ramp(1, 0.1f, v) * (0.7f + 0.3f * Noise(u, 0, 11, 1)) });

    public static Material SoftDot { get; } = Spark with { Shading = Shading.Transparent };

    public static Material Smoke { get; } = Whole("smoke", Small, Small, Shading.Transparent, p => p.Fill((u, v) =>
        Grey(0.9f + 0.1f * Clouds(u, v, 2)) with { A = Ramp(1, 0.15f, FromCentre(u, v)) * (0.6f + 0.5f * Clouds(u, v)) })) with
    { TwoSided = true };

    static Material Radiant(string name, Func<float, float, Color> color) =>
        Whole(name, Small, Small, Shading.Additive, p => p.Fill(color)) with { TwoSided = true, Glow = 1 };
}

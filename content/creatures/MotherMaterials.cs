using static Vedmora.Content.Rags;
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>What the dead mother is made of. All of it shines faintly, as rotting things do, so that she shows in a dark cellar.</summary>
static class MotherMaterials
{
    public static Material Flesh { get; } = new(Painting.Tile("the mother's skin", 128, p => p
        .Fill((u, v) => Mix(Hex(0x54503E), Hex(0xA0A488), 0.55f + 0.7f * Fractal(u, v, 5, 4, 4)) * (1 + 0.25f * Noise(u, v, 36, 4)))))
    { TileSize = 0.45f, Glow = 0.16f };

    /// <summary>The silk that she was married and buried in, with bands of lace, black from the hem up with the grave's water.</summary>
    public static Material Silk { get; } = Ragged("the mother's dress", 512, p => p
        .Fill((u, v) => Hex(0xC4C2AC) * (1 + 0.14f * Clouds(u * 2, v * 2, 3) + 0.16f * Noise(u, v, 90, 3) + 0.05f * Speck(u, v)))
        .Shade((u, v) => 1 - 0.45f * Ramp(0.13f, 0.11f, Edge(3 * v + 0.04f * MathF.Abs(float.SinPi(40 * u)))) * Openwork(u, v, 110))
        .Stains(Hex(0x5A4426), 0.45f, 0.6f)
        .Streaks(Hex(0x2C2A1C), 0.55f)
        .Wash(Hex(0x36482E), (u, v) => 0.7f * Ramp(0.35f, 0.6f, Fractal(u, v, 18, 12, 4, seed: 7) + 0.2f * Speck(u, v)))
        .Wash(Hex(0x15140E), (u, v) => 0.92f * Ramp(0.55f, 1, v + 0.25f * Fractal(u, v, 24, 4)))
        .Mask((u, v) => Tatters(u, v, 0.15f, 8))) with
    { Glow = 0.14f };

    public static Material Veil { get; } = new(Painting.Picture("the mother's veil", 256, 256, p => p
        .Fill((u, v) => Hex(0xC8D0C4) * (1 + 0.2f * Noise(u, v, 50, 2)))
        .Stains(Hex(0x54462C), 0.4f, 0.6f)
        .Mask((u, v) => Tatters(u, v, 0.36f, 3) * (0.42f + 0.2f * Noise(u, v, 40, 2, 1)
            + 0.5f * (1 - Openwork(u, v, 56)) * Math.Max(Ramp(0.08f, 0.06f, Edge(u)), Ramp(0.55f, 0.75f, v))))))
    { Shading = Shading.Transparent, TwoSided = true, Glow = 0.22f };

    public static Material Hair { get; } = Ragged("the mother's hair", 256, p => p
        .Fill((u, v) => Hex(0x484434) * (1 + 0.6f * Noise(u, v, 120, 2)))
        .Mask((u, v) => 0.5f + 4 * (0.6f * Noise(u + 0.02f * Noise(u, v, 3, 6), 0, 110, 1, 2) + 0.35f - 0.9f * v))) with
    { Glow = 0.1f };

    public static Material Gilt { get; } = new(Painting.Tile("tarnished gilt", 128, p => p
        .Fill((u, v) => Mix(Hex(0xB89C58), Hex(0x243428), Ramp(-0.25f, 0.45f, Fractal(u, v, 6, 6, 4) + 0.2f * Speck(u, v))))))
    { TileSize = 0.3f, Shine = 0.5f, Glow = 0.2f };

    /// <summary>1 in the holes of lace that has so many across.</summary>
    static float Openwork(float u, float v, int holes) => Ramp(0.12f, 0.25f, Cells(u, v, holes, holes).Border);
}

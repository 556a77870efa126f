using static Vedmora.Content.Rags;
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>What she is made of. Her cloths and her hair are whole pictures that fray away toward their lower edge.</summary>
static class VedmoraMaterials
{
    public static Material Bark { get; } =
        new(Painting.Tile("her skin", 256, p => p.Fill((u, v) => BarkAt(u, v, 1)))) { TileSize = 0.62f, Glow = 0.04f };

    public static Material Cloak { get; } = Ragged("her cloak", 512, p => p
        .Fill((u, v) => Mix(Hex(0x1B1F1A), Hex(0x34382A), 0.5f + 0.6f * Clouds(u * 2, v * 2))
            * (1 + 0.3f * Noise(u, v, 90, 6) + 0.14f * Speck(u, v)))
        .Change((u, v, wool) => Mix(wool, Mix(Hex(0x222C18), Hex(0x505C34), 0.45f + 0.6f * Fractal(u, v, 130, 60, 2)),
            Ramp(0.1f, 0.3f, Fractal(u, v, 9, 7, 4, seed: 2) + 0.35f - 0.8f * v)))
        .Wash(Hex(0x78806E), (u, v) => 0.6f * Ramp(0.75f, 0.9f, Fractal(u, v, 16, 10, 3, seed: 6) + 0.45f * Speck(u, v)))
        .Shade((_, v) => 1.1f - 0.5f * v)
        .Mask((u, v) => Tatters(u, v, 0.3f, 1)));

    /// <summary>A linen shift that was white once and has been dragged through the marsh since.</summary>
    public static Material Shift { get; } = Ragged("her shift", 512, p => p
        .Fill((u, v) => Hex(0x8C8872) * (1 + 0.2f * Clouds(u * 2, v * 2, 3) + 0.14f * Noise(u, v, 120, 5) + 0.07f * Speck(u, v)))
        .Stains(Hex(0x40301C), 0.4f, 0.6f)
        .Streaks(Hex(0x1A1812), 0.6f)
        .Wash(Hex(0x24100C), (u, v) => Sculpting.Hill(Edge(u), 0.07f) * Ramp(0.5f, 0.05f, v + 0.25f * Noise(u, 0, 90, 1)))
        .Wash(Hex(0x1C1E14), (u, v) => 0.9f * Ramp(0.5f, 1, v + 0.2f * Fractal(u, v, 20, 5)))
        .Mask((u, v) => Tatters(u, v, 0.18f, 4)));

    public static Material Hair { get; } = Ragged("her hair", 256, p => p
        .Fill((u, v) => Mix(Hex(0x050607), Hex(0x3A444C), Ramp(0.1f, 1, Noise(u, v, 56, 3, 1)) * (0.55f + 0.45f * Noise(u, v, 3, 7, 2))))
        .Mask((u, v) =>
        {
            var wavy = u + 0.03f * Noise(u, v, 3, 7, 4);
            var strand = 0.5f + 0.35f * Noise(wavy, 0, 9, 1, 3) + 0.25f * Noise(wavy, 0, 31, 1, 5);
            return 0.5f + 5 * (strand + 0.42f - 1.15f * v * v - 0.75f * Ramp(0.25f, 0, Edge(u)));
        })) with
    { Shine = 0.2f, Glow = 0.1f };

    public static Material Tooth { get; } = new() { Shine = 0.4f, Glow = 0.1f };

    /// <summary>Far brighter than white, so that the deep red it is tinted with burns and the grey comes out pale.</summary>
    public static Material Eye { get; } = new(Painting.Picture("her eye", 64, 64, p => p.Fill((u, v) =>
    {
        var reach = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        var fibres = Noise(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau, 0, 26, 1);
        var iris = float.Lerp(0.95f, 0.3f + 0.12f * fibres, Ramp(0.3f, 0.62f, reach)) * Ramp(1, 0.62f, reach);
        return Grey(iris * Ramp(0.12f, 0.2f, reach) * Ramp(0.86f, 0.62f, v));
    })))
    { Color = new Color(4, 4, 3.4f), Glow = 1 };

    /// <summary>Chalky birch, with dark dashes and the black scars that are so much of its surface.</summary>
    public static Color BarkAt(float u, float v, float scars)
    {
        var chalk = Mix(Hex(0xA8A494), Hex(0xE6E2D4), 0.6f + 0.55f * Fractal(u, v, 5, 14, 4)) * (1 + 0.05f * Noise(u, v, 14, 160));
        chalk = Mix(chalk, Hex(0x86705A), 0.4f * Ramp(0.42f, 0.5f, Fractal(u, v, 5, 12, 3, seed: 11)));
        chalk = Mix(chalk, Hex(0x66745A), 0.5f * Ramp(0.15f, 0.7f, Fractal(u, v, 4, 4, 4, seed: 13)));
        chalk = Mix(chalk, Hex(0x352C26), (0.35f + 0.5f * scars) * Ramp(0.55f, 0.72f, Noise(u, v, 16, 120, 2)));
        return Mix(chalk, Hex(0x14110F), Ramp(0.72f - 0.34f * scars, 0.8f - 0.34f * scars, Fractal(u, v, 5, 17, 4, seed: 4)));
    }
}

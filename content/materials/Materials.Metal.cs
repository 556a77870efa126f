/*
 * Builds the metal, glass and glaze materials as static properties, each a chain of painting steps
 * handed to Tiled. The plain metals share the recipe in Metal and differ in three colours and a
 * shine, while the rest spell out their own layers. Fills come first and washes, stains and grime
 * go over them, so moving a step changes what covers what.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Metal, glass and glaze.
public static partial class Materials
{
    public static Material Iron { get; } = Metal("iron", 0x3C3D42, 0x5A5B60, 0x5E4030, 0.3f);
    public static Material Steel { get; } = Metal("steel", 0x868B92, 0xB0B4B8, 0x6E6A62, 0.7f);
    public static Material Brass { get; } = Metal("brass", 0x9C7A34, 0xCCA854, 0x66582E, 0.75f);
    /// <summary>
    /// The third colour is the tarnish. Green is its strongest channel here, where red leads in the
    /// other three metals.
    /// </summary>
    public static Material Copper { get; } = Metal("copper", 0x8C4E32, 0xBC7850, 0x56705C, 0.65f);

    public static Material Rust { get; } = Tiled("rust", Medium, 2, p => p
        .Fill((u, v) => Mix(Hex(0x583422), Hex(0x985C30), 0.5f + 0.7f * Fractal(u, v, 12, 12, 4)))
        .Stains(Hex(0x403C3C), 0.3f, 0.8f).Grime(0.15f, 0.14f));

    /// <summary>Takes a tint.</summary>
    public static Material Enamel { get; } = Tiled("enamel", Medium, 2.5f, p => p.Fill(Hex(0xE6E4DC)).Streaks(Hex(0x8A6A40), 0.18f)
        .Wash(Hex(0x4A382C), (u, v) => Ramp(0.68f, 0.74f, 0.7f * Fractal(u, v, 30, 30, 2) + 0.4f * Clouds(u, v)))
        .Grime(0.07f, 0.01f), 0.55f);

    /// <summary>Paint on metal that has been handled for years; takes a tint.</summary>
    public static Material WornPaint { get; } = Tiled("worn paint", Medium, 2.2f, p => p
        .Fill((u, v) => Grey(0.8f + 0.24f * Fractal(u, v, 7, 7, 4))).Stains(Hex(0x58483C), 0.2f, 0.4f)
        .Wash(Hex(0x40342C), (u, v) => 0.85f * Ramp(0.4f, 0.5f, 0.7f * Fractal(u, v, 26, 26, 3) + 0.3f * Noise(u, v, 5, 5)))
        .Grime(0.1f, 0.03f), 0.6f);

    public static Material Porcelain { get; } = Tiled("porcelain", Medium, 1.5f, p => p
        .Fill((u, v) => Hex(0xE0DDD0) * (0.9f + 0.1f * Ramp(0, 0.05f, Cells(u, v, 14, 14).Border))).Grime(0.06f, 0.01f), 0.7f);

    /// <summary>
    /// The second argument of Hex is the alpha, about 0.17 before the clouds and noise shift it.
    /// Tiled is given no shading here, so the with expression sets it on the finished material.
    /// </summary>
    public static Material Glass { get; } = Tiled("glass", Small, 3, p => p
        .Fill((u, v) => Hex(0xA8BCC0, 0.17f + 0.1f * Clouds(u, v) + 0.04f * Noise(u, v, 30, 2))), 0.9f) with
    { Shading = Shading.Transparent, TwoSided = true };

    /// <summary>Too dusty to see through; takes a tint.</summary>
    public static Material BottleGlass { get; } = Tiled("bottle glass", Small, 1, p => p
        .Fill((u, v) => Grey(0.75f + 0.22f * Noise(u, v, 9, 1))).Grime(0.12f), 0.9f);

    /// <summary>Blind with age.</summary>
    public static Material Mirror { get; } = Tiled("mirror", Medium, 3, p => p
        .Fill((u, v) => Mix(Hex(0x46525A), Hex(0x84929A), 0.5f + 0.5f * Fractal(u + v, v, 5, 1, 2)))
        .Wash(Hex(0x2E2A22), (u, v) => 0.7f * Ramp(0.3f, 0.7f, Clouds(u, v, 3) + 0.3f * Noise(u, v, 70, 70))), 1);

    /// <summary>
    /// The tarnish wash stops at 0.65, so at least a third of the metal's own colour shows through.
    /// With Clouds at 0.4 and no speck, Ramp is halfway from 0.1 to 0.7 and the wash is 0.325.
    /// Scuffs come last, in the light colour, and so mark the tarnish too.
    /// </summary>
    static Material Metal(string name, uint dark, uint light, uint tarnish, float shine) => Tiled(name, Medium, 1.6f, p => p
        .Fill((u, v) => Mix(Hex(dark), Hex(light), 0.55f + 0.45f * Clouds(u, v, 1) + 0.12f * Noise(u, v, 120, 8)))
        .Wash(Hex(tarnish), (u, v) => 0.65f * Ramp(0.1f, 0.7f, Clouds(u, v, 7) + 0.15f * Speck(u, v))).Scuffs(40, Hex(light, 0.6f)), shine);
}

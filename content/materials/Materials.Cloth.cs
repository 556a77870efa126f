/*
 * Makes repeating pictures for cloth, rugs, paper, rope and rubber. Each property gives Tiled a
 * recipe for one picture, directly or through Rags, which serves both rag rugs; Weave adds the
 * threads to the plainly woven ones. The pictures repeat, so the stripes and checks come in whole
 * numbers to the tile, and a count that was not whole would show a seam.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Cloth, rugs, paper and other soft goods.
public static partial class Materials
{
    /// <summary>Takes a tint.</summary>
    public static Material Linen { get; } = Tiled("linen", Medium, 2.2f, p =>
        Weave(p.Fill(Hex(0xD8D3C4)), 0.05f).Stains(Hex(0x94784A), 0.1f, 0.16f));

    /// <summary>Takes a tint.</summary>
    public static Material Wool { get; } = Tiled("wool", Medium, 1.4f, p => p
        .Fill((u, v) => Grey(0.8f + 0.06f * float.SinPi((u + v) * 80) + 0.08f * Noise(u, v, 100, 100))).Grime(0.1f, 0.05f));

    /// <summary>Takes a tint.</summary>
    public static Material Velvet { get; } = Tiled("velvet", Medium, 2.5f, p => p
        .Fill((u, v) => Grey(0.8f + 0.14f * Fractal(u, v, 9, 5))).Grime(0.12f, 0.04f), 0.1f);

    /// <summary>Takes a tint.</summary>
    public static Material Fur { get; } = Tiled("fur", Medium, 1, p =>
        p.Fill((u, v) => Grey(0.72f + 0.32f * Fractal(u, v, 60, 9, 2))).Grime(0.2f));

    public static Material Ticking { get; } = Tiled("ticking", Medium, 2, p =>
        Weave(p.Fill((u, _) => Hex(Edge(u * 10) is < 0.1f or (> 0.17f and < 0.22f) ? 0x5E6C80u : 0xC0B8A2u)), 0.05f)
            .Stains(Hex(0x74522A), 0.25f));

    /// <summary>
    /// The column and row stripes add up to 0, 1 or 2, so a square is pale, half mixed or fully
    /// red: at u = v = 0.1 both are 1, which gives red. The division must be by 2f, or the half
    /// tone would be lost.
    /// </summary>
    public static Material Gingham { get; } = Tiled("gingham", Medium, 2, p =>
        Weave(p.Fill((u, v) => Mix(Hex(0xC8C0AA), Hex(0x8E3830), ((int)(u * 16) % 2 + (int)(v * 16) % 2) / 2f)), 0.05f)
            .Stains(Hex(0x54401E)));

    public static Material Burlap { get; } = Tiled("burlap", Medium, 1.4f, p =>
        Weave(p.Fill((u, v) => Hex(0x9C8660) * (0.75f + 0.6f * MathF.Max(Edge(u * 48), Edge(v * 48)))), 0.12f).Stains(Hex(0x40301C)));

    public static Material Lace { get; } = Tiled("lace", Medium, 1.2f, p => p.Pattern(3, 3, pen =>
    {
        var thread = Hex(0xD8D2C0);
        // The loop leaves out 50, since the next repeat of the pattern draws that line as its own
        // -50.
        for (var i = -50f; i < 50; i += 12.5f) pen.Line(i, -50, i, 50, thread, 3).Line(-50, i, 50, i, thread, 3);
        pen.Ring(0, 0, 40, thread, 7).Around(8, () => pen.Leaf(0, -4, 0, 31, thread)).Dot(50, 50, 13, thread);
    }).Bleed(Hex(0xD8D2C0)).Grime()) with
    { Shading = Shading.Cutout, TwoSided = true };

    public static Material Leather { get; } = Tiled("leather", Medium, 1.6f, p => p
        .Fill((u, v) => Mix(Hex(0x54321E), Hex(0x82583A), 0.5f + 0.6f * Clouds(u, v)))
        .Shade((u, v) => 0.84f + 0.16f * Ramp(0, 0.2f, Cells(u, v, 36, 30).Border))
        .Cracks(6, Hex(0xA88860, 0.35f)), 0.3f);

    /// <summary>Its stripes lie across the picture.</summary>
    public static Material RagRug { get; } = Rags("rag rug", [0x8A4238, 0xA89C80, 0x5A4A40, 0x9A7A48, 0x7A3A34, 0x66706A]);

    public static Material RagRugBlue { get; } = Rags("blue rag rug", [0x4A5E7A, 0xA8A490, 0x38425A, 0x7C8C94, 0x5E6E5A, 0x96907C]);

    public static Material Rope { get; } = Tiled("rope", Small, 0.4f, p => p
        .Fill((u, v) => Hex(0xA48C5E) * (0.55f + 0.5f * MathF.Sqrt(2 * Edge((u + v) * 4)) + 0.1f * Noise(u + v, v, 48, 4))));

    public static Material Paper { get; } = Tiled("paper", Small, 1.5f, p =>
        p.Fill(Hex(0xD2C7A6)).Stains(Hex(0x94703A), 0.15f, 0.2f).Grime(0.08f));

    public static Material Newsprint { get; } = Tiled("newsprint", Medium, 1, p => p.Fill(Hex(0xC0B694)).Wash(Hex(0x383228), (u, v) =>
    {
        // One number for each of the 4 by 5 blocks decides what is printed there. After the blank
        // margins, below 0.18 is a cloudy picture, below 0.35 is large type and the rest small
        // type. The 15 or 50 lines make 3 or 10 to a block, so lines never straddle two blocks.
        var block = Chance((int)(u * 4), (int)(v * 5));
        if (Edge(u * 4) < 0.06f || Edge(v * 5) < 0.04f) return 0;
        if (block < 0.18f) return 0.5f + 0.6f * Clouds(u * 3, v * 3);
        var lines = block < 0.35f ? 15 : 50;
        return Edge(v * lines) > 0.22f && Chance((int)(u * lines * 3), (int)(v * lines)) > 0.25f ? 0.65f : 0;
    }).Grime());

    public static Material Rubber { get; } = Tiled("rubber", Small, 1.5f, p => p.Fill(Hex(0x303032)).Grime(0.25f, 0.08f), 0.15f);

    /// <summary>
    /// Two noises stretched in opposite directions make the crossing threads. It shades what is
    /// already painted, so it has to follow the pattern.
    /// </summary>
    static Painting Weave(Painting p, float depth) =>
        p.Shade((u, v) => 1 + depth * (Noise(u, v, 128, 14) + Noise(u, v, 14, 128, 1))).Grime(0.1f, 0.03f);

    static Material Rags(string name, uint[] rags) => Tiled(name, Medium, 3, p => p.Fill((u, v) =>
    {
        // The added 64 keeps the number positive where noise pulls it below zero, as the cast cuts
        // toward zero. At v = 0 with noise -1 it is 63.65, so row 63, the row at the tile's far
        // edge.
        var weft = v * 64 + 0.35f * Noise(u, v, 9, 12) + 64;
        var row = (int)weft % 64;
        // Rows go by fours through row / 4 and share a rag, except those where the first roll is
        // below 0.25, which choose for themselves. Chance must stay below 1, or the index would
        // run past the array.
        var rag = Hex(rags[(int)(rags.Length * (Chance(row, 7) < 0.25f ? Chance(row, 1) : Chance(row / 4, 2)))]);
        return rag * (0.8f + 0.5f * Edge(weft)) * (0.88f + 0.4f * Edge(u * 48 + row * 0.5f) + 0.14f * Noise(u, v, 24, 64));
    }).Grime(0.18f));
}

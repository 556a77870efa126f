namespace Vedmora.Engine;

/// <summary>Noise for textures. All of it repeats when u or v goes up by 1, and runs from about -1 to 1.</summary>
public static class Mottle
{
    const int Size = 256, Last = Size - 1;

    static readonly float[] Random = [.. Enumerable.Range(0, Size * Size).Select(i => Chance(i, 0) * 2 - 1)];
    static readonly float[] Cloud = [.. Enumerable.Range(0, Size * Size)
        .Select(i => Fractal((float)(i & Last) / Size, (float)(i / Size) / Size, 5, 6, 6, seed: 5))];

    /// <summary>Smooth noise with so many features across and down.</summary>
    public static float Noise(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * down);
        var (x0, y0) = ((int)x, (int)y);
        var (s, t) = (x - x0, y - y0);
        var (x1, y1) = (x0 + 1 >= across ? 0 : x0 + 1, y0 + 1 >= down ? 0 : y0 + 1);
        return Blend(Random, x0, x1, y0, y1, Ease.Smooth(s), Ease.Smooth(t), seed);
    }

    public static float Fractal(float u, float v, int across, int down, int octaves = 3, int seed = 0) =>
        0.66f * Noise(u, v, across, down, seed)
            + (octaves > 1 ? 0.58f * Fractal(u + 0.31f, v + 0.17f, across * 2, down * 2, octaves - 1, seed + 7) : 0);

    /// <summary>Ready-made billows of every size, far cheaper than <see cref="Fractal"/>.</summary>
    public static float Clouds(float u, float v, int seed = 0)
    {
        var (x, y) = ((u + 8) * Size, (v + 8) * Size);
        var (x0, y0) = ((int)x, (int)y);
        return Blend(Cloud, x0, x0 + 1, y0, y0 + 1, x - x0, y - y0, seed);
    }

    /// <summary>A different value for every pixel.</summary>
    public static float Speck(float u, float v) => Random[((int)(v * 512) & Last) * Size + ((int)(u * 512) & Last)];

    /// <summary>From 0 to 1, always the same for the same pair: the shade of one board or brick.</summary>
    public static float Chance(int a, int b) => (Perlin.Hash(a, b, 0) >> 8) / (float)(1 << 24);

    /// <summary>
    /// Irregular cells, as of stones or crazed glaze: the distance to the cell's border and the offset from its heart
    /// (both in cells), and a number from 0 to 1 that is its own.
    /// </summary>
    public static (float Border, Vector2 Offset, float Id) Cells(float u, float v, int across, int down, int seed = 0)
    {
        var point = new Vector2((u + 1) * across, (v + 1) * down);
        var (nearest, second, offset, id) = (9f, 9f, Vector2.Zero, 0f);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
            for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                var bits = Perlin.Hash(x % across, y % down, seed);
                var from = point - new Vector2(x + 0.1f + (bits & 255) / 320f, y + 0.1f + (bits >> 8 & 255) / 320f);
                var distance = from.LengthSquared();
                if (distance < nearest) (second, nearest, offset, id) = (nearest, distance, from, (bits >> 16) / 65536f);
                else second = MathF.Min(second, distance);
            }
        return (MathF.Sqrt(second) - MathF.Sqrt(nearest), offset, id);
    }

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>The distance to the nearest whole number.</summary>
    public static float Edge(float value) => MathF.Abs(value - MathF.Round(value));

    static float Blend(float[] table, int x0, int x1, int y0, int y1, float s, float t, int seed)
    {
        var (left, right) = (x0 + seed * 89 & Last, x1 + seed * 89 & Last);
        var (upper, lower) = ((y0 + seed * 151 & Last) * Size, (y1 + seed * 151 & Last) * Size);
        return float.Lerp(float.Lerp(table[upper + left], table[upper + right], s),
            float.Lerp(table[lower + left], table[lower + right], s), t);
    }
}

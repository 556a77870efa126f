using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vedmora.Desktop;

/// <summary>A picture in memory: RGBA with straight alpha, top row first.</summary>
sealed record Pixels(int Width, int Height, uint[] Colors)
{
    public static Pixels Of(SKBitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());

    /// <summary>This picture and its halvings, down to a single pixel.</summary>
    public Pixels[] WithMipmaps()
    {
        List<Pixels> levels = [this];
        while (levels[^1] is not { Width: 1, Height: 1 }) levels.Add(levels[^1].Halved());
        for (var i = levels.Count - 2; i >= 0; i--) levels[i].FillClearFrom(levels[i + 1]);
        return [.. levels];
    }

    Pixels Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var half = new uint[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var sum = Weighted(2 * x, 2 * y) + Weighted(2 * x + 1, 2 * y) + Weighted(2 * x, 2 * y + 1) + Weighted(2 * x + 1, 2 * y + 1);
                half[y * width + x] = GpuVertex.Pack(new Vector4(sum.AsVector3() / Math.Max(sum.W, 1e-6f), sum.W / 4));
            }
        return new Pixels(width, height, half);
    }

    Vector4 Weighted(int x, int y)
    {
        var color = At(x, y);
        return new Vector4(GpuVertex.Unpack(color), 1) * ((color >> 24) / 255f);
    }

    uint At(int x, int y) => Colors[Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)];

    /// <summary>Clear pixels take the colour of their surroundings, or filtering would draw a black rim round every shape.</summary>
    void FillClearFrom(Pixels half)
    {
        for (var i = 0; i < Colors.Length; i++)
            if (Colors[i] >> 24 == 0) Colors[i] = half.At(i % Width / 2, i / Width / 2) & 0xFFFFFF;
    }
}

using SkiaSharp;

namespace Vedmora.Engine;

/// <summary>
/// A picture, for a surface or for the screen. It is a recipe, painted on whichever thread first needs its pixels,
/// so a game without a window never paints one. It holds no state of a run and is shared by all worlds.
/// </summary>
public sealed class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; } = true;

    /// <summary>Works on the pixels themselves once the canvas is done with.</summary>
    internal Action<SKBitmap>? Retouch { get; init; }

    /// <summary>Paints the picture anew: RGBA with straight alpha, top row first. The caller disposes of it.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        Retouch?.Invoke(bitmap);
        return bitmap;
    }
}

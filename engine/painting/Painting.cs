using SkiaSharp;

namespace Vedmora.Engine;

/// <summary>A texture being painted, layer over layer: by a rule for each pixel (u across, v down, both 0 to 1) or with a pen.</summary>
public sealed partial class Painting
{
    readonly SKBitmap bitmap;

    Painting(SKBitmap bitmap) => this.bitmap = bitmap;

    /// <summary>A square texture that repeats.</summary>
    public static Texture Tile(string name, int size, Action<Painting> paint) =>
        new(name, size, size, _ => { }) { Retouch = bitmap => paint(new Painting(bitmap)) };

    /// <summary>A texture that is shown once, whole.</summary>
    public static Texture Picture(string name, int width, int height, Action<Painting> paint) =>
        new(name, width, height, _ => { }) { Tiles = false, Retouch = bitmap => paint(new Painting(bitmap)) };

    public Painting Fill(Color color) => Change((_, _, _) => color);

    public Painting Fill(Func<float, float, Color> color) => Change((u, v, _) => color(u, v));

    /// <summary>Lays a colour over what is there, by a share for each pixel. The opacity stays.</summary>
    public Painting Wash(Color color, Func<float, float, float> share) =>
        Change((u, v, old) => Color.Mix(old, color with { A = old.A }, Math.Clamp(share(u, v), 0, 1)));

    /// <summary>Lightens or darkens each pixel.</summary>
    public Painting Shade(Func<float, float, float> gain) => Change((u, v, old) => old * gain(u, v));

    /// <summary>Thins each pixel's opacity.</summary>
    public Painting Mask(Func<float, float, float> share) => Change((u, v, old) => old with { A = old.A * Math.Clamp(share(u, v), 0, 1) });

    public Painting Change(Func<float, float, Color, Color> rule)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (int y = 0, i = 0; y < height; y++)
            for (var x = 0; x < width; x++, i += 4)
            {
                var old = new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) / 255;
                var color = rule((x + 0.5f) / width, (y + 0.5f) / height, new Color(old.X, old.Y, old.Z, old.W));
                var next = Vector4.Clamp(new Vector4(color.Rgb, color.A), Vector4.Zero, Vector4.One) * 255.4f;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)next.X, (byte)next.Y, (byte)next.Z, (byte)next.W);
            }
        return this;
    }

    /// <summary>Takes each pixel from a little way off (in pixels), so that clean edges waver as if brushed.</summary>
    public Painting Smudge(float reach, int cells, int seed = 0)
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var source = pixels.ToArray();
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var i = 0; i < source.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            pixels[i] = source[Moved(y, height, seed) * width + Moved(x, width, seed + 1)];

            int Moved(int at, int size, int axis) => Math.Clamp(
                at + (int)MathF.Round(reach * Mottle.Noise((float)x / width, (float)y / height, cells, cells, axis)), 0, size - 1);
        }
        return this;
    }

    /// <summary>Draws on a sheet that is 100 wide. With <paramref name="wrap"/>, what leaves one edge comes in at the other.</summary>
    public Painting Draw(Action<Pen> draw, bool wrap = false)
    {
        using var recorder = new SKPictureRecorder();
        using (var pen = new Pen(recorder.BeginRecording(new SKRect(-200, -200, 400, 600), useRTree: true))) draw(pen);
        using var picture = recorder.EndRecording();
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / 100f);
        var reach = wrap ? 100 : 0;
        for (var y = -reach; y <= reach; y += 100)
            for (var x = -reach; x <= reach; x += 100) canvas.DrawPicture(picture, x, y);
        return this;
    }

    /// <summary>
    /// Repeats a motif drawn about the origin in a cell 100 wide. With a half drop, every other column is half a cell lower.
    /// </summary>
    public Painting Pattern(int columns, int rows, Action<Pen> motif, bool halfDrop = false) => Draw(pen =>
    {
        for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
                using (pen.At((i + 0.5f) * 100 / columns, (j + (halfDrop && i % 2 == 1 ? 1 : 0.5f)) * 100 / rows, scale: 1f / columns))
                    motif(pen);
    }, wrap: true);
}

/*
 * Paints the full-screen blood textures, which differ only in the numbers handed to Paint. Paint
 * lays a veil that thickens outward, then has Splash throw drops and runs near the border, all
 * within one layer. Chance comes from dice with a fixed seed, so adding, dropping or reordering a
 * roll changes the rest of the picture.
 */
using SkiaSharp;

namespace Vedmora.Content;

/// <summary>Blood on the eye: a red darkness that closes in from the edges, and spatter that leaves the middle free.</summary>
static class BloodPictures
{
    const int Width = 960, Height = 540;

    public static readonly Texture Stuck = Paint("blood, stuck", seed: 3, wash: 0xD0380202, clear: 0.45f, splashes: 9, drop: 0xD0480303);
    public static readonly Texture Hit = Paint("blood, hit", seed: 8, wash: 0xF82A0101, clear: 0.2f, splashes: 20, drop: 0xE84A0303);
    public static readonly Texture Bitten = Paint("blood, bitten", seed: 5, wash: 0xE8241606, clear: 0.25f, splashes: 13, drop: 0xD8400705);

    /// <summary>Worn for whole days, so it keeps to the very edge.</summary>
    public static readonly Texture Dried = Paint("blood, dried", seed: 11, wash: 0x80300404, clear: 0.66f, splashes: 6, drop: 0x60300504);

    static Texture Paint(string name, int seed, SKColor wash, float clear, int splashes, SKColor drop) => new(name, Width, Height, canvas =>
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        // Squeezes the gradient to the picture's shape: its radius is 653 pixels across but 367
        // down. With clear at 0.45 the veil starts 294 pixels to the side and 165 up or down, and
        // only the corners reach the full wash.
        var oval = SKMatrix.CreateScale(1, (float)Height / Width, centre.X, centre.Y);
        using var closing = SKShader.CreateRadialGradient(
            centre, Width * 0.68f, [wash.WithAlpha(0), wash], [clear, 1], SKShaderTileMode.Clamp, oval);
        using var veil = new SKPaint { Shader = closing };
        canvas.DrawPaint(veil);

        using var soft = SKImageFilter.CreateBlur(1.6f, 1.6f);
        using var layer = new SKPaint { Color = drop, ImageFilter = soft };
        // Drops are painted opaque and the layer fades them once, on Restore, so that overlapping
        // drops do not add up to darker patches.
        using var paint = new SKPaint { IsAntialias = true, Color = drop.WithAlpha(255), StrokeCap = SKStrokeCap.Round };
        canvas.SaveLayer(layer);
        var dice = new Dice(seed);
        for (var i = 0; i < splashes; i++)
        {
            var bearing = (i + dice.Next()) / splashes * MathF.Tau;
            var away = new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
            // Dividing by the larger part puts the point on the picture's border, at 1. A clear of
            // 0.45 then gives 0.815 to 1.04, from inside the border to just beyond it.
            away *= dice.Between(0.5f + clear * 0.7f, 1.04f) / Math.Max(Math.Abs(away.X), Math.Abs(away.Y));
            Splash(canvas, paint, dice, new Vector2(centre.X, centre.Y) * (Vector2.One + away), 10 + 60 * dice.Next() * dice.Next());
        }
        canvas.Restore();
    })
    { Tiles = false };

    static void Splash(SKCanvas canvas, SKPaint paint, Dice dice, Vector2 at, float size)
    {
        var thrown = dice.InSphere().AsVector2();
        for (var i = 0; i < 110; i++)
        {
            var flight = MathF.Pow(dice.Next(), 1.6f);
            var spot = at + (dice.InSphere().AsVector2() + thrown) * size * (0.5f + 3.4f * flight);
            // Far drops are small: the fifth power leaves 1/32 of the size term at half flight.
            canvas.DrawCircle(spot.X, spot.Y, 0.8f + size * 0.42f * MathF.Pow(1 - flight, 5) * dice.Next() + dice.Next(), paint);
        }
        for (var i = 0; i < 3; i++)
        {
            var (x, run) = (at.X + size * dice.Between(-0.5f, 0.5f), size * dice.Between(1, 4.5f));
            paint.StrokeWidth = dice.Between(1.5f, 4);
            canvas.DrawLine(x, at.Y, x + 1, at.Y + run, paint);
            canvas.DrawOval(x + 1, at.Y + run, paint.StrokeWidth * 0.9f, paint.StrokeWidth * 1.4f, paint);
        }
    }
}

/*
 * Paints one picture four times, each time clipped to a different torn quarter, and makes loose
 * and framed models from the results. Pieces are numbered by row, 0 and 1 above, 2 and 3 below.
 * Neighbours fit because Tear gives both sides of a rip the same offsets and Paint repeats exactly
 * the same picture. Scraps holds the materials by piece number and must be set before LoosePieces,
 * which reads it.
 */
using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The torn painting: something tall leads a child out of the birches and into the tarn.</summary>
public static class TornPicture
{
    const int Width = 400, Height = 480;

    /// <summary>The share of the whole that a piece's picture covers each way; more than half, to leave room for the tears.</summary>
    const float Share = 0.56f;

    static readonly Material[] Scraps = [.. Enumerable.Range(0, 4).Select(piece => ItemMaterials.Printed(PaintPiece(piece)))];

    public static readonly Model[] LoosePieces = [.. Scraps.Select(scrap => new Model(m =>
        m.Use(scrap).Quad(new(-0.28f, 0.04f, 0.33f), new(0.28f, 0.04f, 0.33f), new(0.28f, 0.015f, -0.33f), new(-0.28f, 0.015f, -0.33f))))];

    /// <summary>A piece where it belongs in a picture of the given size, which faces +z about the origin.</summary>
    public static Model Framed(int piece, float width, float height) => new(m =>
    {
        // The shift brings a piece's outer edges flush with the picture's. At width 1 it is 0.44 /
        // 2 = 0.22, and half the piece is 0.28, which together make 0.5.
        var away = new Vector3(piece % 2 == 0 ? width : -width, piece < 2 ? height : -height, 0) * (1 - Share) / 2;
        // The pieces overlap near the middle, so each lies 0.002 in front of the one before to
        // keep them out of the same plane.
        m.Use(Scraps[piece]).Quad(away + Vector3.UnitZ * 0.002f * piece, width * Share, height * Share);
    });

    static Texture PaintPiece(int piece) => new($"picture piece {piece + 1}", (int)(Width * Share), (int)(Height * Share), canvas =>
    {
        var (right, low) = (piece % 2, piece / 2);
        // Slides the picture so that this quarter falls on the small canvas. For a right-hand
        // piece that is 176 to the left, so it shows x 176 to 400.
        canvas.Translate(-right * Width * (1 - Share), -low * Height * (1 - Share));
        // The rip runs from the centre to the top or bottom edge in 12 steps of 20. Its seed is
        // the row alone, so the left and right pieces get the same line; across uses the column in
        // the same way, with seeds 2 and 3 to differ from these.
        var down = Enumerable.Range(0, 13).Select(i => new SKPoint(Width / 2 + Tear(i, low),
            Height / 2 + (low * 2 - 1) * i * Height / 24f));
        var across = Enumerable.Range(0, 13).Select(i => new SKPoint(Width / 2 + (right * 2 - 1) * i * Width / 24f,
            Height / 2 + Tear(i, 2 + right)));
        // The outline goes from the centre out along one rip, round the picture's corner, and back
        // along the other. Without the reversal it would cross itself.
        SKPoint[] corners = [.. down, new(right * Width, low * Height), .. across.Reverse()];
        // Whole numbers keep the path text free of decimal separators, which vary with the
        // culture.
        using var outline =
            SKPath.ParseSvgPathData($"M{string.Join(" L", corners.Select(corner => $"{(int)corner.X} {(int)corner.Y}"))} Z");
        canvas.ClipPath(outline);
        Paint(canvas);
        // The clip still holds, so only the inner half of this stroke shows, as a pale rim along
        // the rip.
        using var rawCanvas = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = 0xC0C8B890 };
        canvas.DrawPath(outline, rawCanvas);
    })
    { Tiles = false };

    /// <summary>
    /// Step 0 does not stray, so all four rips meet in the exact centre. For a hash of zero or more
    /// the offset stays within 14 either way, less than the 24 pixels that Share leaves beyond the
    /// middle across the width.
    /// </summary>
    static float Tear(int step, int seed) => step == 0 ? 0 : Perlin.Hash(step, seed, 7) % 29 - 14f;

    static void Paint(SKCanvas canvas)
    {
        // The fixed seed makes all four paintings alike. It must not depend on the piece, or the
        // scenery would not match across the rips.
        var dice = new Dice(4);
        using var paint = new SKPaint { IsAntialias = true };
        using var dusk = SKShader.CreateLinearGradient(new(0, 0), new(0, Height),
            [0xFF16283C, 0xFF4C7078, 0xFFC0B080, 0xFF385860, 0xFF101C24],
            [0, 0.35f, 0.6f, 0.68f, 1], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = dusk };
        canvas.DrawPaint(sky);
        // The widest ring comes first and the solid moon last. The faint rings pile up, so the
        // glow grows stronger toward the moon.
        for (var ring = 6; ring >= 0; ring--) Oval(ring == 0 ? 0xFFF0E4B0 : 0x18F0E4B0, 266, 84, 40 + ring * 11, 40 + ring * 11);
        // The trees are 32 wide but stand at most 20 apart, so they merge into an unbroken wood.
        for (var x = -10f; x < Width; x += dice.Between(8, 20))
            Shape(0xFF182C2C, $"M{x - 16:0} 312 L{x:0} {dice.Between(215, 275):0} L{x + 16:0} 312 Z");
        for (var y = 320; y < Height; y += 7) Oval(0x50E8DCA8, 290 + dice.Between(-16, 16), y, dice.Between(10, 44), 1.5f);
        foreach (var x in new[] { 22, 338, 378 })
        {
            Shape(0xFFC8C8B8, $"M{x - 11} 480 L{x - 3} 0 L{x + 9} 0 L{x + 11} 480 Z");
            for (var y = 8f; y < Height; y += dice.Between(12, 34)) Oval(0xFF202420, x + dice.Between(-3, 7), y, dice.Between(3, 8), 2);
        }

        // The figures stand off centre, so that no tear runs through a face.
        canvas.Save();
        // The tall one's face, at x 200 with a half-width of 19, lands on 135 to 173, clear of the
        // rip that strays about 200. Coordinates up to Restore are all 46 too far right.
        canvas.Translate(-46, 0);
        Shape(0xFF0C1410, "M118 440 C128 330 108 220 140 150 C155 112 190 92 214 112 C232 150 214 220 216 300 C218 360 232 410 238 440 Z");
        Oval(0xFFD4D4C0, 200, 142, 19, 29);
        Shape(0xFF050606, "M204 104 C170 100 160 150 164 270 L176 220 L182 262 C186 200 180 150 199 118 "
            + "C216 140 214 200 218 250 L226 200 L232 236 C234 150 232 108 204 104 Z");
        foreach (var x in new[] { 193, 208 })
        {
            Oval(0xFF181414, x, 140, 5.5f, 7);
            Oval(0xFFF03018, x, 141, 2.4f, 2.4f);
        }
        Oval(0xFF181414, 201, 161, 3, 6);
        Shape(0xFFC4C4B0, "M208 228 L246 282 L274 338 L282 356 L274 348 L273 360 L266 344 L238 288 L204 246 Z");

        Shape(0xFFB02820, "M292 348 L306 348 L324 424 L274 424 Z M294 352 L274 346 L273 353 L292 364 Z");
        Oval(0xFFE8D0A8, 299, 334, 13, 15);
        Shape(0xFFD8B050, "M284 346 C278 310 320 310 315 348 L309 328 L292 326 Z");
        Oval(0xFF8A5A30, 326, 396, 8, 11);
        Oval(0xFF8A5A30, 327, 381, 7, 7);
        for (var ripple = 0; ripple < 4; ripple++)
        {
            Oval(0x4090B0B0, 178, 440 + ripple * 7, 70 + ripple * 12, 2);
            Oval(0x4090B0B0, 299, 425 + ripple * 6, 30 + ripple * 8, 1.5f);
        }
        // The strokes that follow cover the whole width, so the shift has to be undone first.
        canvas.Restore();
        for (var stroke = 0; stroke < 900; stroke++)
            Oval(dice.Chance(0.5f) ? 0x0CFFF0C0u : 0x14000000u, dice.Between(0, Width), dice.Between(0, Height), dice.Between(4, 16), 2);

        // Both helpers share one paint and set its colour on every call, so no colour carries over
        // from one shape to the next.
        void Oval(uint colour, float x, float y, float radiusX, float radiusY)
        {
            paint.Color = colour;
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        void Shape(uint colour, string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = colour;
            canvas.DrawPath(path, paint);
        }
    }
}

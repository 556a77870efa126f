/*
 * Paints the front end's small pictures with Skia from SVG outlines and type. Each of them goes
 * through Drawn, which picks the pixel density, scales the canvas and lends a white ink to a
 * callback that works in screen units. The callbacks fill shapes with that ink through Fill, or
 * stroke them through Line, which brings its own pen. A picture that leaves the ink white can be
 * tinted by the control that shows it, as Widgets does with the tick and the arrow.
 */
using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The small drawn pictures of the front end.</summary>
public static class MenuPictures
{
    public static readonly Texture Tick = Drawn("tick", 32, 32, (canvas, ink) =>
        canvas.Fill("M4 17 L8 14 L13 21 Q19 9 28 2 L30 4 Q21 14 14 29 Z", ink));
    public static readonly Texture Arrow = Drawn("arrow", 18, 18, (canvas, ink) => canvas.Fill("M1 5 L9 9 L17 5 L9 15 Z", ink));

    public static readonly Texture SliderBar = Drawn("slider bar", 390, 36, (canvas, ink) =>
    {
        ink.Color = 0xFF6E6553;
        canvas.Fill("M14 17.5 L376 15 V21 L14 18.5 Z", ink);
    });

    public static readonly Texture SliderThumb = Drawn("slider thumb", 38, 36, (canvas, ink) =>
    {
        ink.Color = 0xFFD2AB62;
        canvas.Fill("M19 4 L30 18 L19 32 L8 18 Z", ink);
    });

    public static readonly Texture Logo = Drawn("logo", 520, 300, (canvas, ink) => Korvant(canvas, ink));

    public static readonly Texture SmearedLogo = Drawn("logo, smeared", 520, 300, (canvas, ink) =>
    {
        var dice = new Dice(4);
        ink.Color = 0xFFA8231C;
        for (var y = 0; y < 300; y += 6)
        {
            // The clip is set before the shift, so the strip stays put while the logo slides
            // beneath it. Disposing this restores the canvas; otherwise the clips would intersect
            // and the shifts add up from strip to strip.
            using var band = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(SKRect.Create(0, y, 520, 6));
            canvas.Translate(dice.Between(-26, 26), dice.Between(0, 14));
            Korvant(canvas, ink);
        }
    });

    public static readonly Texture ClosedHand = Drawn("closed hand", 160, 160, (canvas, ink) =>
    {
        ink.Color = 0xFFCDB89A;
        canvas.Fill("M52 156 V122 Q34 108 34 84 V62 Q46 46 56 60 Q68 42 80 58 "
            + "Q92 42 104 60 Q118 48 126 66 V92 Q124 112 108 124 V156 Z", ink);
        canvas.Line("M56 60 V80 M80 58 V80 M104 60 V80 M36 92 Q66 80 86 96", 0xFF6E5A44, 2.5f);
    });

    public static readonly Texture OpenHand = Drawn("open hand", 160, 160, (canvas, ink) =>
    {
        ink.Color = 0xFFCDB89A;
        canvas.Fill("M52 156 V128 Q42 116 42 92 V74 H122 V96 Q120 116 108 128 V156 Z", ink);
        // Four fingers and a thumb are thick strokes with round ends. Line ignores the ink, so the
        // palm's colour has to be repeated here.
        canvas.Line("M51 80 L46 26 M72 76 V12 M93 76 L96 18 M113 82 L122 38 M52 114 L20 80", 0xFFCDB89A, 17);
        canvas.Line("M66 98 a9 9 0 1 1 0 0.1 M84 98 H112 M104 98 V108 M111 98 V106", 0xFF8A6420, 5);
    });

    /// <summary>The badges of the ages that have one.</summary>
    public static IEnumerable<(int Age, Texture Badge)> AgeBadges => Enumerable.Range(0, ButtonMgr.OldestChild + 1).Select(age =>
        (age, Drawn($"age {age}", 64, 64, (canvas, ink) =>
        {
            // The colour changes at 12 and at 16: 11 gets the first, 12 and 15 the second, 16 the
            // third. The sequence is lazy, so each pass over it makes new textures.
            ink.Color = age < 12 ? 0xFF3F6B45 : age < 16 ? 0xFF3C5E86 : 0xFF9A7426;
            canvas.DrawRoundRect(SKRect.Create(2, 2, 60, 60), 9, 9, ink);
            ink.Color = SKColors.White;
            Typesetter.Draw(canvas, $"{age}+", new TextStyle(28, Bold: true), SKRect.Create(64, 64), ink);
        })));

    /// <summary>Words as a picture, with a shadow under them.</summary>
    public static Texture Lettering(string words, TextStyle style, int width, int height) => Drawn(words, width, height, (canvas, ink) =>
    {
        // The blur grows with the type: size 24 gives 2 units, while the shadow's drop stays at 2.
        ink.ImageFilter = SKImageFilter.CreateDropShadow(0, 2, style.Size / 12, style.Size / 12, SKColors.Black);
        Typesetter.Draw(canvas, words, style, SKRect.Create(width, height), ink);
    });

    /// <summary>A picture drawn in screen units, with enough pixels for a large window; a big one saves memory on them.</summary>
    public static Texture Drawn(string name, int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        // The tick, 32 by 32, gets 3 pixels a unit and so 96 by 96; the logo's 156,000 square
        // units exceed the limit, so it gets 2 and is 1040 by 600.
        var detail = width * height > 100_000 ? 2 : 3;
        return new Texture(name, width * detail, height * detail, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Scale(detail);
            draw(canvas, ink);
        })
        { Tiles = false };
    }

    static void Fill(this SKCanvas canvas, string outline, SKPaint ink)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, ink);
    }

    static void Line(this SKCanvas canvas, string outline, SKColor color, float width)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width };
        // Round ends also turn a stroke of almost no length into a dot, which is how the crow's
        // eye is drawn.
        pen.StrokeCap = SKStrokeCap.Round;
        canvas.Fill(outline, pen);
    }

    /// <summary>A crow on a twig in a ring, over the maker's name.</summary>
    static void Korvant(SKCanvas canvas, SKPaint ink)
    {
        // The arc ends 0.1 beside its start because an SVG arc between identical points draws
        // nothing. Taking the ink's colour lets the smeared logo turn the ring red along with the
        // rest.
        canvas.Line("M260 14 a88 88 0 1 0 0.1 0", ink.Color, 2.5f);
        canvas.Fill("M196 66 L226 54 Q238 42 254 48 Q266 54 270 70 Q300 84 312 122 L336 164 L322 162 L326 172 L290 140 " +
            "Q252 138 238 110 Q226 92 228 72 Q214 66 196 66 Z", ink);
        canvas.Line("M262 130 L256 152 M276 136 L272 153 M188 150 Q250 150 300 158 M214 150 L200 136", ink.Color, 3);
        canvas.Line("M238 58 h0.1", SKColors.Black, 5);
        canvas.Line("M254 88 Q262 116 300 132", SKColors.Black, 1.6f);
        Typesetter.Draw(canvas, "KORVANT", new TextStyle(52, Spacing: 0.32f), SKRect.Create(0, 210, 520, 80), ink);
    }
}

using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vedmora.Engine;

/// <summary>Sets text in the system's fonts: a book face for Latin letters, and whatever it has for Chinese.</summary>
public static partial class Typesetter
{
    const float Leading = 1.3f;

    static readonly string[] BookFaces = ["Linux Libertine O", "Palatino Linotype", "Palatino", "Georgia", "DejaVu Serif", "serif"];
    static readonly Lazy<SKTypeface?> Chinese = new(() => SKFontManager.Default.MatchCharacter('薇'));
    static readonly Lazy<SKTypeface>[] Latin =
    [
        .. new[] { SKFontStyle.Normal, SKFontStyle.Bold, SKFontStyle.Italic, SKFontStyle.BoldItalic }
            .Select(style => new Lazy<SKTypeface>(() => BookFace(style))),
    ];

    public static bool HasChinese => Chinese.Value is not null;

    /// <summary>Whether every character has a glyph.</summary>
    public static bool CanSet(string text) => text.Replace("\n", "").All(letter =>
    {
        using var font = new SKFont(FaceFor(letter, default));
        return font.ContainsGlyph(letter);
    });

    /// <summary>The size that the text takes when wrapped to a width.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width)
    {
        var lines = Wrap(text, style, width);
        return new Vector2(lines.Max(line => Set(line, style)), lines.Count * style.Size * Leading);
    }

    /// <summary>Draws text wrapped to a box's width and centred in its height.</summary>
    public static void Draw(SKCanvas canvas, string text, TextStyle style, SKRect box, SKPaint paint)
    {
        var lines = Wrap(text, style, box.Width);
        var baseline = box.MidY - (lines.Count - 1) * style.Size * Leading / 2 + style.Size * 0.32f;
        foreach (var line in lines)
        {
            var left = box.Left + (box.Width - Set(line, style)) * style.Indent;
            Set(line, style, (run, font, x) => canvas.DrawText(run, left + x, baseline, SKTextAlign.Left, font, paint));
            baseline += style.Size * Leading;
        }
    }

    static List<string> Wrap(string text, TextStyle style, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in Words().Matches(paragraph).Select(match => match.Value))
            {
                if (line != "" && Set((line + word).TrimEnd(), style) > width + 0.5f)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }
                line += word;
            }
            lines.Add(line.TrimEnd());
        }
        return lines;
    }

    /// <summary>Walks a line in runs of one face and returns its width.</summary>
    static float Set(string line, TextStyle style, Action<string, SKFont, float>? draw = null)
    {
        var x = 0f;
        for (int start = 0, end; start < line.Length; start = end)
        {
            var face = FaceFor(line[start], style);
            for (end = start + 1; style.Spacing == 0 && end < line.Length && FaceFor(line[end], style) == face;) end++;
            using var font = new SKFont(face, style.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            draw?.Invoke(line[start..end], font, x);
            x += font.MeasureText(line[start..end]) + (end < line.Length ? style.Spacing * style.Size : 0);
        }
        return x;
    }

    static SKTypeface FaceFor(char letter, TextStyle style) =>
        letter >= '\u2E80' && Chinese.Value is { } chinese ? chinese : Latin[(style.Bold ? 1 : 0) + (style.Italic ? 2 : 0)].Value;

    static SKTypeface BookFace(SKFontStyle style) =>
        BookFaces.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;

    /// <summary>What may not be broken: a Latin word with its blanks, or a Chinese character with the marks that close it.</summary>
    [GeneratedRegex(@"[^\s\u2E80-\uFFEF]+[，。！？：；、）]*\s*|[\u2E80-\uFFEF][，。！？：；、）”]*\s*|\s+")]
    private static partial Regex Words();
}

/*
 * Paints two sheets of paper with SkiaSharp and puts each on a slightly tilted quad. Sheet lays
 * down the paper, then the caller writes on it with the same paint, whose colour Sheet has
 * changed. The message is painted once in each of two languages; its model starts with the English
 * one, and InPlayersLanguage picks the right texture when it is switched on.
 */
using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The two things that are written on: the message by the bed, and the padlock's code.</summary>
public static class Papers
{
    /// <summary>The colour that the code note shares with its padlock.</summary>
    public const uint CodeOrange = 0xF07820;

    /// <summary>
    /// These carry their alpha in the top byte, while CodeOrange has none and needs 0xFF000000
    /// added before Skia can draw it opaque.
    /// </summary>
    const uint Ink = 0xFF201812, RedInk = 0xFF801410;

    static readonly Texture InEnglish = PaintMessage("message, English", column: 2),
        InChinese = PaintMessage("message, Chinese", column: 1);

    static readonly Texture CodeCard = new("code note", 280, 200, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        Sheet(canvas, paint, 280, 200);
        paint.Color = 0xFF000000 | CodeOrange;
        canvas.DrawRoundRect(116, 44, 48, 38, 6, 6, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, 7);
        // The foot of this shackle runs behind nothing: it overlaps the lock's body in the same
        // colour, so the two read as one shape.
        canvas.DrawRoundRect(126, 22, 28, 44, 14, 14, paint);
        canvas.DrawRoundRect(14, 14, 252, 172, 8, 8, paint);
        (paint.IsStroke, paint.Color) = (false, Ink);
        Typesetter.Draw(canvas, "1974", new TextStyle(72, Bold: true, Spacing: 0.1f), new SKRect(0, 84, 280, 172), paint);
    })
    { Tiles = false };

    /// <summary>
    /// Static fields are set in the order they stand, so the textures above must come first or
    /// Folded would capture null.
    /// </summary>
    public static readonly Model Message = Folded(InEnglish, 0.56f, 0.7f), Code = Folded(CodeCard, 0.56f, 0.4f);

    static Model Folded(Texture writing, float width, float length) => new(m =>
    {
        var (x, z) = (width / 2, length / 2);
        m.Use(ItemMaterials.Printed(writing) with { Glow = 0.6f })
            .Quad(new(-x, 0.035f, z), new(x, 0.035f, z), new(x, 0.012f, -z), new(-x, 0.012f, -z));
    });

    static Texture PaintMessage(string name, int column) => new(name, 560, 700, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        Sheet(canvas, paint, 560, 700);
        // A line reads key=Chinese=English, so column 0 is the key. An equals sign inside a text
        // would cut it short, and a line with too few columns throws. If no line matches, the
        // sheet stays blank.
        var lines = Texts.All.Split('\n').Where(line => line.StartsWith("message.")).Select(line => line.Split('=')[column]).ToList();
        var top = 36f;
        foreach (var line in lines)
        {
            var stressed = line == lines[0] || line == lines[^1];
            var style = new TextStyle(stressed ? 42 : 38, Align.Left, Bold: stressed, Italic: true);
            // The measured height includes wrapping at 476, which is the sheet's 560 less a margin
            // of 42 on each side, so a long line pushes the next ones down.
            var height = Typesetter.Measure(line, style, 476).Y;
            paint.Color = stressed ? RedInk : Ink;
            Typesetter.Draw(canvas, line, style, SKRect.Create(42, top, 476, height), paint);
            top += height + 22;
        }
    })
    { Tiles = false };

    /// <summary>Yellowed paper with ragged edges, a fold and a few stains.</summary>
    static void Sheet(SKCanvas canvas, SKPaint paint, float width, float height)
    {
        // The width is the seed, so both messages get the same stains and only the writing differs
        // between languages.
        var dice = new Dice((int)width);
        // The edge strays by up to 3, and the sheet is inset by 5 to keep its ragged outline on
        // the canvas.
        using var edge = SKPathEffect.CreateDiscrete(14, 3);
        using var age = SKShader.CreateRadialGradient(new(width / 2, height / 2), height * 0.75f, [0xFFE8DEC0, 0xFFDCCEA8, 0xFFA88C5C],
            SKShaderTileMode.Clamp);
        using var paper = new SKPaint { IsAntialias = true, Shader = age, PathEffect = edge };
        canvas.DrawRect(5, 5, width - 10, height - 10, paper);
        paint.Color = 0x14603C10;
        canvas.DrawRect(8, height / 2, width - 16, 3, paint);
        for (var stain = 0; stain < 9; stain++)
            canvas.DrawCircle(dice.Between(0.15f, 0.85f) * width, dice.Between(0.15f, 0.85f) * height, dice.Between(0.01f, 0.08f) * width,
                paint);
    }

    /// <summary>Writes the message on its object in the language that the game is played in.</summary>
    public sealed class InPlayersLanguage : Component
    {
        /// <summary>
        /// Any language other than Chinese gets the English sheet. The choice is made at switching
        /// on, and the owner needs a Visual to receive it.
        /// </summary>
        protected override void OnSwitchedOn() =>
            Owner.Get<Visual>().Texture = LocalizationManager.GetInstance(World)
                .language == LocalizationManager.chinese ? InChinese : InEnglish;
    }
}

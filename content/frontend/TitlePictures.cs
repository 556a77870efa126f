/*
 * Draws the pictures of the title screen once, as static textures that the menu scene picks up:
 * two titles, two prompts, the owl's head both ways, the trap open and shut, and a shade.
 * Overgrown, Owl and Trap each make a pair from one drawing, so that a pair differs only where its
 * argument says so. Shapes are laid from back to front, and scopes opened with using shift, turn
 * or clip the pen until they end. The dice have fixed seeds, so the order of their calls is part
 * of the picture.
 */
using SkiaSharp;
using static Vedmora.Engine.Color;

namespace Vedmora.Content;

/// <summary>The flat pictures of the title screen.</summary>
public static class TitlePictures
{
    /// <summary>
    /// MenuScene sizes the title's box by these as well, so the letters are not stretched.
    /// </summary>
    public const int TitleWidth = 600, TitleHeight = 240;

    public static readonly Texture EnglishTitle = Overgrown("VEDMORA", new TextStyle(88, Align.Left, Spacing: 0.1f));
    public static readonly Texture ChineseTitle = Overgrown("薇摩", new TextStyle(104, Align.Left, Spacing: 0.3f));
    public static readonly Texture EnglishPress =
        MenuPictures.Lettering("Click anywhere to begin", new TextStyle(24, Italic: true), 360, 44);
    public static readonly Texture ChinesePress = MenuPictures.Lettering("点击任意位置开始", new TextStyle(22), 360, 44);

    public static readonly Texture HeadLeft = Owl("owl, looking left", turn: -1), HeadRight = Owl("owl, looking right", turn: 0.6f);
    public static readonly Texture OpenTrap = Trap("trap, open", shut: false), ShutTrap = Trap("trap, shut", shut: true);

    /// <summary>Darkens the left of the picture, under the title and the buttons.</summary>
    public static readonly Texture Shade =
        Painting.Picture("title shade", 128, 4, p => p.Fill((u, _) => Hex(0x020306, 0.8f * Ease.Ramp(1, 0.2f, u))));

    /// <summary>Letters of birch bark, which have put out twigs above and roots below.</summary>
    static Texture Overgrown(string words, TextStyle style) => MenuPictures.Drawn(words, TitleWidth, TitleHeight, (canvas, ink) =>
    {
        const int Margin = 20, Middle = TitleHeight / 2;
        var dice = new Dice(6);
        using var pen = new Pen(canvas);
        using var shadowed = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 3, 7, 7, SKColors.Black) };
        // The shadow is cast when this layer is restored, so it falls from letters, twigs and
        // roots as one shape and not from each stroke onto the last.
        canvas.SaveLayer(shadowed);
        Letters(canvas);

        // Twigs and roots grow from wherever the letters reach highest and lowest.
        using var plain = new SKBitmap(TitleWidth, TitleHeight);
        using (var tracing = new SKCanvas(plain))
        {
            tracing.Clear();
            Letters(tracing);
        }
        for (var x = Margin; x < TitleWidth; x += dice.Chance(0.5f) ? 11 : 17)
        {
            // Rows of this column that are well inked; the limit of 200 passes over the soft
            // edges. They come out from top to bottom, so the first is the highest point and the
            // last the lowest.
            var inked = Enumerable.Range(0, TitleHeight).Where(y => plain.GetPixel(x, y).Alpha > 200).ToList();
            // A gap between letters has no rows, and taking the first of none would throw.
            if (inked.Count == 0) continue;
            // Twigs need a top above 96 and get one time in four tenths of cases; roots need a
            // bottom below 136 and get theirs in seven tenths. Low tops and high bottoms are left
            // bare, so nothing grows out of the middle of a letter.
            if (inked[0] < Middle - 24 && dice.Chance(0.4f))
                pen.Branch(x, inked[0] + 1, dice.Between(-28, 28), dice.Between(22, 62), 2.2f, White, dice, 30, 0.3f);
            if (inked[^1] > Middle + 16 && dice.Chance(0.7f))
                pen.Branch(x, inked[^1] - 1, 180, dice.Between(8, 30), 1.7f, White, dice, 28, 0.15f);
        }

        using var onTheLetters = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        // Whatever is drawn in this layer lands only where there is already paint, so moss, tint
        // and bark marks keep to the letters and their growth.
        canvas.SaveLayer(onTheLetters);
        pen.Rect(-50, Middle + 24, TitleWidth + 100, 150, Hex(0x56643C, 0.85f), 13)
            .Rect(-50, -90, TitleWidth + 100, 155, Hex(0x687488, 0.8f), 12);
        for (var mark = 0; mark < 230; mark++)
            pen.Oval(dice.Between(0, TitleWidth), Middle + dice.Between(-50, 50), dice.Between(2, 7), dice.Between(0.3f, 0.9f),
                Hex(0x14100C, 0.85f));
        // The first Restore lays the markings on the letters, and the second lays the whole on the
        // picture with its shadow.
        canvas.Restore();
        canvas.Restore();

        // Both the picture and the tracing use this one call, so a column read from the tracing is
        // the same column in the picture.
        void Letters(SKCanvas on) => Typesetter.Draw(on, words, style, SKRect.Create(Margin, 0, TitleWidth - Margin, TitleHeight), ink);
    });

    /// <summary>An eagle owl on a bough that comes in from the right. Its face slides round by <paramref name="turn"/>, -1 to 1.</summary>
    static Texture Owl(string name, float turn) => Painting.Picture(name, 600, 600, p => p.Draw(pen =>
    {
        const string Body = "M47 33C38 40 38 56 45 67L50 72L55 84L62 82L64 70C72 60 72 42 65 33Z";
        const string Head = "M-11.5 -3L-13.5 -15L-6 -9.5Q0 -11.5 6 -9.5L13.5 -15L11.5 -3Q14 9 0 11Q-14 9 -11.5 -3Z";
        var (dark, plumage, rim) = (Hex(0x07090C), Hex(0x1C2028), Hex(0x66788E));
        var dice = new Dice(5);
        pen.Stroke("M104 78Q80 68 58 70T18 62", dark, 3.6f).Stroke("M104 76.4Q80 66.4 58 68.4T18 60.4", rim with { A = 0.5f }, 0.4f);
        foreach (var (x, y, angle) in new[] { (19f, 62f, -70f), (30, 67, -125), (84, 72, 20), (90, 74, -160) })
            pen.Branch(x, y, angle, 17, 1.5f, dark, dice, 25, 0.3f);

        pen.Fill(Body, plumage);
        // The body's outline serves as fill and as clip, so feathers scattered beyond it are cut
        // off at its edge.
        using (pen.Inside(Body))
        {
            pen.Oval(46, 48, 7, 15, Hex(0x4A5462), 3);
            for (var i = 0; i < 110; i++)
                pen.Leaf(dice.Between(38, 70), dice.Between(34, 80), 180, dice.Between(2, 4.5f), dark with { A = 0.55f });
            pen.Fill("M60 37Q50 52 57 78L72 70V38Z", dark with { A = 0.7f }, 0.5f)
                .Stroke("M59 40Q52 52 56 72M63 46Q58 56 60 72", rim with { A = 0.3f }, 0.4f);
        }
        pen.Stroke("M47 67v4M49 67.5v4M53 68v3.6M55 68v3.4", Hex(0x6C6650), 0.8f);

        // The head tilts as it turns, by 7 at the most; for a turn of 0.6 it is 4.2.
        using var neck = pen.At(55, 29, turn * 7);
        pen.Stroke(Head, rim with { A = 0.6f }, 0.6f).Fill(Head, plumage);
        using var within = pen.Inside(Head);
        // Only the face slides, by 3.4 * turn, inside the clip of a head that stays put. That is
        // what makes the head seem to turn.
        using var face = pen.At(turn * 3.4f, 0);
        pen.Mirror(() => pen
            .Oval(4.8f, 1.4f, 5.6f, 6, dark).Oval(4.6f, 1.4f, 4.8f, 5.3f, Hex(0x566070), 0.6f).Dot(4.5f, 0, 3, dark, 0.4f)
            .Dot(4.5f, 0, 2.2f, Hex(0xF0A030)).Dot(4.4f, 0, 1.15f, Black).Fill("M0 1L1 -3L11 -10L9 -3Z", plumage)
            .Line(0.8f, 0, 10, -5, rim, 0.4f));
        pen.Fill("M-1.2 2.4H1.2L0 7Z", dark);
    }));

    /// <summary>A bear trap on the ground, seen from a little above.</summary>
    static Texture Trap(string name, bool shut) => Painting.Picture(name, 540, 330, p => p.Draw(pen =>
    {
        var (iron, edge, rust) = (Hex(0x262A30), Hex(0x8494A8), Hex(0x4C3020));
        using var middle = pen.At(50, 42);
        pen.Oval(0, 3, 43, 9, Black with { A = 0.75f }, 2.5f);
        // The links bend away as they near the viewer: x falls with the square of the number, from
        // 45 to 30, while y grows evenly from 4 to 14.5.
        for (var link = 0; link < 6; link++) pen.Ring(45 - link * link * 0.6f, 4 + link * 2.1f, 1.5f, link % 2 == 0 ? rust : iron, 0.9f);
        pen.Mirror(() => pen.Stroke("M0 1.5H43Q48 -1 43 -3L25 " + (shut ? "-10" : "-2"), iron, 2.8f)
            .Stroke("M44 -4L25 " + (shut ? "-11.2" : "-3.2"), edge, 0.4f));
        // Order gives the depth. Open, the far jaw comes before the plate and the near jaw after
        // it, so the plate lies between them. Shut, both come after it.
        if (!shut) Jaw(rise: 11, teeth: -7);
        pen.Oval(0, 0.6f, 9, 3.8f, iron).Oval(0, -0.4f, 8.6f, 3.4f, rust).Oval(-2, -1, 4, 1.2f, edge with { A = 0.35f }, 0.8f);
        // The rear jaw is higher and its teeth point down, the front one's point up. At the middle
        // they reach from -31 to -25 and from -24 to -30, so they interlock.
        if (shut) Jaw(rise: 31, teeth: 6);
        if (shut) Jaw(rise: 24, teeth: -6);
        else Jaw(rise: -11, teeth: -7);
        pen.Mirror(() => pen.Dot(26, 0, 2.3f, iron).Dot(25.6f, -0.6f, 0.8f, edge));

        // A positive rise bends the jaw up from the hinges at -26 and 26, a negative one down
        // towards the viewer. Negative teeth point up.
        void Jaw(float rise, float teeth)
        {
            const int Count = 11;
            // Starts at 1 and stops short of Count, which gives ten teeth and leaves the hinges
            // free.
            for (var i = 1; i < Count; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / Count);
                using var root = pen.At(26 * cos, -rise * sin);
                pen.Fill(FormattableString.Invariant($"M-2.4 0L0 {teeth}L2.4 0Z"), Hex(0x4A525E)).Line(-2.2f, 0, 0, teeth, edge, 0.35f);
            }
            // A radius can't be negative, so the sign goes into the sweep flag instead: 1 takes
            // the arc over the top, 0 underneath. The invariant format keeps the decimal point
            // that path data needs under any culture.
            var arc = FormattableString.Invariant($"M-26 0A26 {MathF.Abs(rise)} 0 0 {(rise > 0 ? 1 : 0)} 26 0");
            pen.Stroke(arc, edge, 2.6f);
            // The iron goes half a unit lower than the bright stroke before it, which leaves a
            // thin lit edge along the top.
            using var under = pen.At(0, 0.5f);
            pen.Stroke(arc, iron, 2.6f).Stroke(arc, rust with { A = 0.6f }, 0.8f, 0.4f);
        }
    }));
}

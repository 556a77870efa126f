/*
 * Makes four painted portraits, two crayon drawings and a tally scratched on a wall. A portrait is
 * built from back to front in a space centred on the face, with Bust and Face called between its
 * own shapes, so the order of calls decides what covers what. The drawings share StickGirl for the
 * girl and Crayon for the paper and its wear, while Tally is drawn through Mark.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// What is left of those who slept upstairs: the gallery's portraits, a child's drawings, a prisoner's count.
public static partial class Materials
{
    public static Material PortraitPastor { get; } = Portrait("pastor", 0x3C4038, pen =>
    {
        // The collar must follow the coat it lies on, and the hair and rings must follow the face.
        // Paired shapes are given for one side, and Mirror adds the other.
        Bust(pen, 0x141418, 0xA89878);
        pen.Mirror(() => pen.Fill("M0 29H9V25L0 27ZM0.6 30H5L8 50H1.4Z", Hex(0xC4C0B0), 0.3f));
        Face(pen, 0xB4A484);
        pen.Mirror(() => pen.Fill("M12 -14Q21 -6 19 14L14 12Q16 0 12 -14", Hex(0xA8A498), 0.9f)
            .Ring(6.5f, -1.2f, 4.6f, Hex(0x8C7030), 0.6f));
        pen.Fill("M-15 -11Q0 -17 15 -11Q12 -24 0 -23T-15 -11", Hex(0x141418), 0.4f);
    });

    /// <summary>Birch twigs have grown out of her crown.</summary>
    public static Material PortraitBride { get; } = Portrait("bride", 0x30403C, pen =>
    {
        var dice = new Dice(12);
        // Five twigs start between x -8 and 8 and fan from -48 to 48 degrees. They come first, so
        // that the crown, drawn later, hides where they start.
        for (var i = -2; i <= 2; i++) pen.Branch(i * 4, -24, i * 24, 13, 1.1f, Hex(0x18140E), dice);
        pen.Fill("M0 -24C26 -24 30 30 42 85H-42C-30 30 -26 -24 0 -24", Hex(0xB8B8A8, 0.5f), 1.5f).Oval(0, -4, 17, 19, Hex(0x5A341C), 0.6f);
        Bust(pen, 0xA8A490, 0xC8B49C);
        Face(pen, 0xD4C4AC, hollow: true);
        pen.Mirror(() => pen.Fill("M0 -16Q8 -10 15 -3L16 -12Q12 -23 0 -22Z", Hex(0x5A341C), 0.5f));
        pen.Fill("M-9 -20L-13 -33L-6 -27L0 -35L6 -27L13 -33L9 -20Z", Hex(0xA88434), 0.3f);
        for (var i = 0; i < 9; i++)
            pen.Dot(dice.Between(-12, 12), dice.Between(60, 74), 3.6f, Hex(i % 3 == 0 ? 0x38442Cu : 0x5E1C18u), 0.5f);
    });

    /// <summary>Something has been at his face.</summary>
    public static Material PortraitCaptain { get; } = Portrait("captain", 0x584430, pen =>
    {
        pen.Oval(0, -7, 17, 17, Hex(0x30241A), 0.6f);
        Bust(pen, 0x243450, 0xB89474);
        pen.Rect(-9, 24, 18, 9, Hex(0x8C7030)).Stroke("M-26 42L22 85", Hex(0x9A8038), 6, 0.4f);
        pen.Mirror(() => pen.Oval(31, 44, 9, 3.6f, Hex(0xA88434), 0.4f));
        Face(pen, 0xC4A07E);
        // These follow the finished face so that they cut through it. The four stand at x -9, -3,
        // 3 and 9, set 0, 2, 4 and 0 lower.
        for (var claw = 0; claw < 4; claw++)
            using (pen.At(claw * 6 - 9, claw % 3 * 2))
                pen.Fill("M9 -26Q2 0 -10 28Q-3 -2 9 -26", Hex(0x0A0806)).Stroke("M9 -26Q2 0 -10 28", Hex(0xD8C8A0), 0.7f);
    });

    public static Material PortraitTwins { get; } = Portrait("twins", 0x4A3038, pen =>
    {
        // x places a twin and also sets the lean, 4.2 degrees one way or the other. The one at 21
        // gets the hollow face and, being drawn second, lies over the first where they meet.
        foreach (var x in (int[])[-21, 21])
            using (pen.At(x, 8, -x * 0.2f, 0.62f))
            {
                // Lengthens the clothes. At a scale of 0.62 a figure that ends at 82 would stop at
                // 8 + 82 * 0.62, about 59; this carries the cloth on to 8 + 130 * 0.62, about 89.
                pen.Fill("M-44 82H44L48 130H-48Z", Hex(0x242C38));
                Bust(pen, 0x2C3644, 0xC8B49C);
                pen.Mirror(() => pen.Fill("M0 48L9 30L26 39Q14 48 0 48", Hex(0xB8B4A4), 0.3f));
                Face(pen, 0xD4C4AC, hollow: x > 0);
                pen.Fill("M-17 -2Q-19 -24 0 -24T17 -2L13 -10H-13Z", Hex(0x4A3018), 0.5f);
            }
    });

    /// <summary>In crayon: a girl, and her bear in the cradle.</summary>
    public static Material DrawingOfTheCradle { get; } = Crayon("cradle", pen =>
    {
        var (brown, blue) = (Hex(0x7A4418), Hex(0x3458A0));
        StickGirl(pen, 20, 40);
        // The bear is drawn before the cradle, which covers him from 55 down and so seems to hold
        // him.
        pen.Dot(62, 36, 8, brown).Dot(55, 28, 3.6f, brown).Dot(69, 28, 3.6f, brown).Oval(62, 52, 9, 10, brown)
            .Stroke("M55 47L46 42M69 47L78 42", brown, 5).Dot(59, 35, 1, Black).Dot(65, 35, 1, Black).Dot(62, 39, 1.4f, Black);
        pen.Fill("M40 55H86L81 73H45Z", blue with { A = 0.8f }).Stroke("M38 76Q63 90 88 76M50 73V81M76 73V81", blue, 2);
        pen.Fill("M40 24Q28 14 35 11Q39 10 40 14Q42 9 46 11Q52 15 40 24", Hex(0xB82820));
    });

    /// <summary>In crayon: the girl, led off between the spruces by someone very tall.</summary>
    public static Material DrawingOfTheForest { get; } = Crayon("forest", pen =>
    {
        var coal = Hex(0x181818);
        StickGirl(pen, 30, 56);
        // The figure is about 78 high against the girl's 44. Its eyes go on after the dark
        // strokes, which would otherwise cover them.
        pen.Stroke("M58 24L48 88L56 28L55 88L60 28L63 88L62 26L71 88M54 34L41 66M64 34L76 62", coal, 2.4f).Ring(59, 17, 7, coal, 1.6f)
            .Stroke("M54 11L48 40M57 10L51 44M64 11L69 42", coal, 1.4f).Dot(57, 17, 1.5f, Hex(0xC81810)).Dot(62, 17, 1.5f, Hex(0xC81810));
        pen.Stroke("M12 20L5 38H17L3 56H21M12 20L19 38M12 56V66M87 30L80 48H92L79 66H96M87 30L94 48M87 66V78", Hex(0x2C6030), 1.8f);
    });

    /// <summary>Earlier guests have counted their days on the wall. None of the counts goes past five.</summary>
    public static Material Tally { get; } = Mark("tally", Medium, Medium, 0x2A0E0A, (pen, ink) =>
    {
        var dice = new Dice(9);
        // The tallies stand in rows of four: guest 6 falls in column 2 of row 1, at 52, 48 before
        // the dice shift it by up to 3 across and 5 down.
        for (var guest = 0; guest < 11; guest++)
            using (pen.At(8 + guest % 4 * 22 + dice.Between(-3, 3), 18 + guest / 4 * 30 + dice.Between(-5, 5), dice.Between(-9, 9)))
            {
                var days = guest % 3 == 2 ? dice.Roll(2, 4) : 5;
                // The minimum holds the uprights to four whatever days is, since the fifth day is
                // the slanting line drawn through them below, from x -3 to 15.
                for (var day = 0; day < Math.Min(days, 4); day++)
                    pen.Line(day * 3.8f, dice.Between(-10, -7), day * 3.8f + dice.Between(-1, 1), dice.Between(7, 11), ink, 1.3f);
                if (days == 5) pen.Line(-3, 5, 15, -4, ink, 1.3f);
            }
    });

    /// <summary>
    /// Draws the girl around x, y at her neck, from 11 above it to 33 below. The scope puts the pen
    /// back when the method returns.
    /// </summary>
    static void StickGirl(Pen pen, float x, float y)
    {
        var red = Hex(0xB83830);
        using var scope = pen.At(x, y);
        pen.Ring(0, -4, 6, Hex(0x50382C), 1.2f).Stroke("M-8 6Q-9 -12 0 -11T8 6", Hex(0xC89C20), 2.6f).Dot(-2, -5, 0.8f, Black)
            .Dot(2, -5, 0.8f, Black);
        pen.Fill("M0 2L9 24H-9Z", red).Stroke("M-2 8L-11 14M2 8L11 11M-3 24V33M3 24V33", Hex(0x50382C), 1.2f);
    }

    /// <summary>
    /// The wash has the colour of the paper and varies with fine noise, so it breaks up the strokes
    /// as wax does on rough paper. It must follow the drawing to do so.
    /// </summary>
    static Material Crayon(string name, Action<Pen> draw) => Whole($"drawing, {name}", Medium, Medium, Shading.Opaque, p => p
        .Fill(Hex(0xDCD4B8)).Draw(draw).Smudge(1.2f, 30).Wash(Hex(0xDCD4B8), (u, v) => 0.2f + 0.4f * Noise(u, v, 90, 60))
        .Stains(Hex(0xA08850)));
}

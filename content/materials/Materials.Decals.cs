/*
 * Makes see-through pictures of webs, stains, blood and scratches to lay over walls and floors.
 * Web hands a drawing its pen, dice and silk; Blot colours a pixel by its depth in a ragged patch;
 * Mark draws in one ink, then smudges and thins it. BloodRunning goes straight to Whole with a
 * lighter smudge. The dice are rolled in a set order, so adding or moving a roll changes the ones
 * after it.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Marks left on walls and floors, each a whole picture for ModelBuilder.Decal.
public static partial class Materials
{
    /// <summary>Spun across the picture's top left corner.</summary>
    public static Material Cobweb { get; } = Web("cobweb", (pen, dice, silk) =>
    {
        // Eight spokes fan from 0 to 90 degrees, and the sine shortens the middle ones to about
        // 0.69. They are put in an array because the dice are rolled here: a lazy sequence would
        // roll again at each pass, and threads would miss their spokes.
        Vector2[] spokes = [.. Enumerable.Range(0, 8).Select(i => new Vector2(float.CosPi(i / 14f), float.SinPi(i / 14f))
            * (1 - 0.32f * float.SinPi(i / 7f) + dice.Between(-0.04f, 0)))];
        pen.Fill("M0 0H70Q22 22 0 70Z", silk with { A = 0.2f }, 5);
        foreach (var spoke in spokes) pen.Line(0, 0, spoke.X * 99, spoke.Y * 99, silk, 0.45f);
        for (var reach = 9f; reach < 97; reach += dice.Between(4, 8))
            foreach (var (a, b) in spokes.Zip(spokes[1..], (a, b) => (a * reach, b * reach)))
                if (dice.Chance(0.86f)) Thread(pen, a, (a + b) * dice.Between(0.42f, 0.48f), b, silk);
    });

    /// <summary>Hangs in swags from the picture's top edge.</summary>
    public static Material CobwebDrape { get; } = Web("cobweb drape", (pen, dice, silk) =>
    {
        pen.Fill("M6 0Q28 70 52 6Q74 52 94 0Z", silk with { A = 0.2f }, 3);
        for (var i = 0; i < 34; i++)
        {
            var (from, to) = (dice.Between(1, 99), dice.Between(1, 99));
            // A quadratic curve reaches half as low as its middle point. From 20 to 60 with a
            // factor of 1, that point is at 40 and the thread hangs to 20, so wider threads hang
            // lower.
            Thread(pen, new(from, 0), new((from + to) / 2, MathF.Abs(from - to) * dice.Between(0.6f, 1.9f)), new(to, 0), silk);
            if (i % 4 == 0) pen.Branch(from * 0.8f + 10, 0, 180, dice.Between(40, 95), 0.5f, silk, dice, 9, 0);
        }
    });

    /// <summary>
    /// Blot keeps depth at or below 2 * (0.98 - FromCentre), so noise can't carry a patch to the
    /// picture's rim. The stain's rings start anew every 1 / 3.2 = 0.3125 of depth and fade over
    /// the next 0.14: depth 0.4 gives 0.28 / 3.2 = 0.0875, part way through the second ring.
    /// </summary>
    public static Material DampStain { get; } = Blot("damp stain", 1, (u, v, depth) =>
        Hex(0x3E2C16, Ramp(0, 0.04f, depth) * (0.3f + 0.22f * Ramp(0.14f, 0, Fraction(depth * 3.2f) / 3.2f) + 0.1f * Noise(u, v, 30, 3))));

    public static Material Mould { get; } = Blot("mould", 2, (u, v, depth) =>
        Hex(0x1A2016, 0.85f * Ramp(0, 0.25f, depth) * Ramp(0.1f, 0.9f, depth + 0.5f * Fractal(u, v, 36, 36, 2))));

    public static Material MossPatch { get; } = Blot("moss patch", 3, (u, v, depth) =>
        MossAt(u, v) with { A = Ramp(0, 0.1f, depth) * Ramp(0.15f, 0.25f, depth + 0.3f * Fractal(u, v, 26, 26, 2)) });

    public static Material Soot { get; } = Blot("soot", 4, (_, _, depth) => Hex(0x0E0C0A, 0.85f * Ramp(0, 0.8f, depth)));

    /// <summary>
    /// The alpha climbs in two steps, to 0.25 by depth 0.12 and to 0.65 by 0.18, which leaves a
    /// faint damp rim around the water.
    /// </summary>
    public static Material Puddle { get; } =
        Blot("puddle", 5, (_, _, depth) =>
            Hex(0x141C1E, 0.25f * Ramp(0, 0.12f, depth) + 0.4f * Ramp(0.14f, 0.18f, depth))) with
        { Shine = 1 };

    /// <summary>A long, bare, wet right foot, its toes at the top.</summary>
    public static Material Footprint { get; } = Mark("footprint", 64, Small, 0x181A14, (pen, ink) =>
    {
        pen.Fill("M24 62C40 46 76 58 80 78C82 104 68 128 66 160C66 196 28 196 30 164C32 140 52 126 46 106C40 94 16 86 24 62", ink, 2);
        // The squared term makes the row of toes curve away: the first is at height 30 and the
        // last at 30 + 16 * 1.5 = 54, while they shrink from 8 by 17 to 4.8 by 9.
        for (var toe = 0; toe < 5; toe++) pen.Oval(24 + toe * 14.5f, 30 + toe * toe * 1.5f, 8 - toe * 0.8f, 17 - toe * 2, ink, 1.5f);
    }) with
    { Shine = 0.9f };

    public static Material BloodSplash { get; } = Mark("blood splash", Medium, Medium, Blood, (pen, ink) =>
    {
        var dice = new Dice(3);
        for (var i = 0; i < 110; i++)
            using (pen.At(50, 50, dice.Between(0, 360)))
            {
                var far = dice.Next();
                // The fourth power keeps big drops near the middle: before the last roll is added,
                // size is 9.4 at far = 0 but under 1 at far = 0.5.
                var size = 0.4f + 9 * MathF.Pow(1 - far, 4) + dice.Next();
                pen.Oval(0, 5 + far * 40, size, size * 1.6f, ink);
                if (i % 6 == 0) pen.Line(0, 0, 0, 5 + far * 40, ink, size * 0.7f);
            }
    });

    /// <summary>Dragged from the top of the picture to the bottom.</summary>
    public static Material BloodSmear { get; } = Mark("blood smear", Small, Medium, Blood, (pen, ink) =>
    {
        var dice = new Dice(8);
        for (var i = 0; i < 16; i++) pen.Oval(dice.Between(30, 70), dice.Between(18, 46), dice.Between(5, 16), dice.Between(4, 11), ink);
        for (var i = 0; i < 46; i++)
        {
            var (x, y) = (dice.Between(24, 76), dice.Between(25, 110));
            var (endX, endY) = (x + dice.Between(-3, 6), y + dice.Between(30, 85));
            pen.Line(x, y, endX, endY, ink with { A = dice.Between(0.3f, 0.8f) }, dice.Between(1, 5));
            pen.Dot(dice.Between(6, 94), dice.Between(4, 120), dice.Between(0.5f, 2.2f), ink);
        }
    });

    /// <summary>Runs down from the picture's top edge, and joins up side by side.</summary>
    public static Material BloodRunning { get; } = Whole("blood running", Large, Medium, Shading.Transparent, p => p.Draw(pen =>
    {
        var (dice, ink) = (new Dice(5), Hex(Blood));
        // Reaches past the top and both sides, so its soft edge falls outside the picture and
        // neighbours join without a gap.
        pen.Rect(-5, -5, 110, 12, ink, 1.5f);
        for (var i = 0; i < 60; i++)
        {
            // The power makes long runs rare: a roll of 0.5 gives 8 + 40 * 0.22, about 17 out of a
            // possible 48.
            var (x, length) = (dice.Between(2, 98), 8 + 40 * MathF.Pow(dice.Next(), 2.2f));
            var width = dice.Between(0.3f, 0.8f);
            pen.Oval(x, 6, width * 2.6f, length * 0.22f, ink, 0.2f).Line(x, 0, x + 0.2f, length, ink, width)
                .Oval(x + 0.2f, length, width * 0.75f, width * 1.3f, ink);
        }
    }).Smudge(0.7f, 30).Mask((u, v) => 0.88f + 0.25f * Fractal(u, v, 40, 4)).Bleed(Hex(Blood)));

    public static Material BloodHand { get; } = Mark("bloody hand", Small, Small, Blood, (pen, ink) =>
    {
        pen.Stroke("M39 52Q50 46 61 53L59 68Q50 76 41 68Z", ink, 11)
            .Stroke("M37 42L30 18M47 39L45 9M56 39L60 12M65 45L73 25M34 64L18 50", ink, 6.5f);
        pen.Stroke("M44 74V94M55 74V86M62 70V97", ink, 1.6f);
    });

    public static Material Scratches { get; } = Mark("scratches", Medium, Medium, 0xC8B490, (pen, ink) =>
    {
        for (var claw = 0; claw < 8; claw++)
            using (pen.At(claw < 4 ? 20 + claw * 9 : 26 + claw * 7, 8 + claw * 7 % 11, claw < 4 ? -6 : 14))
                pen.Fill("M1 0Q9 36 3 76Q5 36 1 0", Hex(0x20160E)).Fill("M0 0Q7 36 2 76Q3.5 36 0 0", ink);
    });

    public static Material Crack { get; } =
        Mark("crack", Medium, Medium, 0x16120E, (pen, ink) => pen.Branch(50, 1, 180, 98, 1.5f, ink, new Dice(4), 38, 0.4f));

    /// <summary>
    /// A const has its value even in the initialisers above it, where a static field declared here
    /// would still be 0.
    /// </summary>
    const uint Blood = 0x520C0A;

    /// <summary>
    /// The invariant format keeps a point in the decimals. Under a culture that writes a comma, the
    /// path would read as different numbers.
    /// </summary>
    static void Thread(Pen pen, Vector2 from, Vector2 sag, Vector2 to, Color silk) =>
        pen.Stroke(FormattableString.Invariant($"M{from.X:F1} {from.Y:F1}Q{sag.X:F1} {sag.Y:F1} {to.X:F1} {to.Y:F1}"), silk, 0.35f);

    static Material Web(string name, Action<Pen, Dice, Color> spin) => Whole(name, Medium, Medium, Shading.Transparent, p =>
        p.Draw(pen => spin(pen, new Dice(2), Hex(0xD4D4CC, 0.62f))).Bleed(Hex(0xD4D4CC))) with
    { TwoSided = true };

    /// <summary>A ragged patch, coloured by how deep within it a pixel lies: 0 at its rim and about 1 at its heart.</summary>
    static Material Blot(string name, int seed, Func<float, float, float, Color> color) =>
        Whole(name, Medium, Medium, Shading.Transparent, p =>
        p.Fill((u, v) => color(u, v, MathF.Min(0.75f - FromCentre(u, v) + 0.4f * Clouds(u, v, seed), 2 * (0.98f - FromCentre(u, v))))));

    /// <summary>
    /// The order matters: the mask thins ink that is already smudged, and Bleed takes the same
    /// colour as the ink.
    /// </summary>
    static Material Mark(string name, int width, int height, uint ink, Action<Pen, Color> draw) =>
        Whole(name, width, height, Shading.Transparent, p =>
        p.Draw(pen => draw(pen, Hex(ink))).Smudge(1.4f, 24).Mask((u, v) => 0.8f + 0.35f * Fractal(u, v, 12, 12)).Bleed(Hex(ink)));
}

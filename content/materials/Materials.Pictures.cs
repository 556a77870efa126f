/*
 * Paints the views, the landscapes and the other flat pictures, each as one whole image apart from
 * the tiled NightGlass. Coordinates run 0 to 100 across, and down in the same unit, so a window is
 * 150 high and a landscape about 67. Sky lays the ground, then rows of trees go on from far to
 * near, each call covering the last, so the order of calls is the depth of the scene. Landscapes
 * pass through Oil for their finish, while the window views glow instead.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Views of the forest (the paintings are three wide to two high), and other flat things to hang on a wall.
public static partial class Materials
{
    /// <summary>What is seen through a window, two wide to three high.</summary>
    public static Material NightForest { get; } = Whole("forest", Medium, 384, Shading.Opaque, p => Sky(p, 0x22324E, 0x66809E).Draw(pen =>
    {
        pen.Dot(66, 30, 20, Hex(0xA0B8D8, 0.4f), 12);
        // Each row stands lower, taller and darker than the one behind it. The half-clear bands
        // between them are mist: each must follow the row it veils and precede the next. They run
        // from -20 to 120, which keeps their blurred ends out of the picture.
        Spruces(pen, 1, 112, 50, 0x3A4E68);
        pen.Rect(-20, 100, 140, 22, Hex(0x7088A4, 0.5f), 7);
        Spruces(pen, 2, 134, 72, 0x1E2C3E);
        pen.Rect(-20, 126, 140, 16, Hex(0x546A86, 0.4f), 6);
        Spruces(pen, 3, 168, 96, 0x0C141E);
        pen.Branch(-2, 70, 52, 74, 2.2f, Hex(0x080C12), new Dice(7), 25, 0.45f);
    })) with
    { Glow = 1 };

    /// <summary>Frosted glass with the night behind it.</summary>
    public static Material NightGlass { get; } = Tiled("night glass", 8, 1, p => p.Fill(Hex(0x485E84))) with { Glow = 1 };

    /// <summary>What the windows show in a nightmare.</summary>
    public static Material GallowsForest { get; } = Whole("hanged", Medium, 384, Shading.Opaque, p => Sky(p, 0x3A0606, 0xC8381C).Draw(pen =>
    {
        var black = Hex(0x0C0202);
        pen.Dot(68, 34, 22, Hex(0xF04820, 0.6f), 9).Dot(68, 34, 11, Hex(0xFF8848), 0.6f);
        Spruces(pen, 1, 128, 44, 0x6A120C);
        Spruces(pen, 2, 146, 56, 0x380806);
        Spruces(pen, 3, 176, 62, 0x140202);
        pen.Branch(-2, 40, 78, 84, 3, black, new Dice(7), 18, 0.45f);
        // Each figure is drawn around its own origin, then placed, tilted by 3 degrees and scaled.
        // The rope goes up 200 units, so even at 0.6 it rises 120 from y 70 and leaves the picture
        // at the top.
        foreach (var (x, y, size) in new[] { (27f, 62f, 1f), (74, 70, 0.6f) })
            using (pen.At(x, y, 3, size))
                pen.Line(0, -200, 0, 0, black, 0.7f).Oval(2, 2, 3.2f, 3.8f, black)
                    .Fill("M-1 4L-6 8L-7 26L-5 26L-4 14L-6 37H-3L-2 46H0V37H1L2 45H4L3 37H6L4 14L6 25H7.5L6 8Z", black);
    })) with
    { Glow = 1 };

    public static Material LandscapeTarn { get; } = Oil("tarn", 384, Medium, p => Sky(p, 0x34464C, 0xD0AC68).Draw(pen =>
    {
        pen.Dot(62, 15, 9, Hex(0xE8DCA8, 0.4f), 4).Dot(62, 15, 3.4f, Hex(0xE8E0B8), 0.3f);
        Spruces(pen, 4, 40, 15, 0x44524A);
        Spruces(pen, 5, 43, 12, 0x222E26);
        // The water starts at 43 and hides the bottom of the tree rows, whose solid band reaches
        // down to about 46. The second, blurred strip is the dark reflection of the shore.
        pen.Rect(0, 43, 100, 30, Hex(0x3A4A48), 0.4f).Rect(-5, 43, 110, 7, Hex(0x161E1A), 2);
        // The remainders vary the ends of the eight glints without any dice: y 50 runs from 57 to
        // 63, y 52 from 58.5 to 65.
        for (var y = 50; y < 66; y += 2) pen.Line(60 - y % 3 * 1.5f, y, 63 + y % 5, y, Hex(0xD8CC98, 0.6f), 0.6f, 0.3f);
        // A dark figure stands in a pale ring on the water; its head comes with the next
        // statement, which also lays the two near banks. The large spruces follow, since they
        // stand on those banks.
        pen.Oval(36, 54, 7, 1.2f, Hex(0x9AA898, 0.4f), 0.4f).Fill("M33 54C33 48 34 43 36 43S39 48 39 54Z", Hex(0x0C100C), 0.2f);
        pen.Oval(36, 46, 1, 1.6f, Hex(0xD0D0B8), 0.2f).Fill("M0 54Q16 58 28 67H0ZM100 52Q86 60 78 67H100Z", Hex(0x161C12), 0.5f);
        Spruce(pen, 7, 62, 60, Hex(0x121A12));
        Spruce(pen, 94, 60, 50, Hex(0x121A12));
    }));

    public static Material LandscapeManor { get; } = Oil("manor", 384, Medium, p => Sky(p, 0x3C444C, 0xB8A480).Draw(pen =>
    {
        Spruces(pen, 6, 46, 32, 0x26322A);
        pen.Rect(0, 46, 100, 24, Hex(0x4E5434), 0.8f).Fill("M48 50H53Q54 58 66 67H44Q50 58 48 50", Hex(0x8A7E5E), 0.7f);
        pen.Rect(30, 33, 41, 17, Hex(0x80342A)).Fill("M27 33.5L34 23H67L74 33.5ZM39 24V19H42V24ZM59 24V19H62V24Z", Hex(0x342A26));
        pen.Stroke("M30.5 34V50M70.5 34V50", Hex(0xC0B8A0), 0.9f);
        // Two rows of five, with i % 5 as the column and the whole-number i / 5 as the row. Number
        // 7 is the door, in the middle of the lower row, and its height of 7 takes it down to the
        // foot of the wall at 50. Number 3 is the one lit window.
        for (var i = 0; i < 10; i++)
            pen.Rect(33.2f + i % 5 * 7.7f, 35.2f + i / 5 * 7.4f, 3.8f, 5, Hex(0xB8B098))
                .Rect(33.7f + i % 5 * 7.7f, 35.7f + i / 5 * 7.4f, 2.8f, i == 7 ? 7 : 4, Hex(i == 3 ? 0xF0C060u : 0x181C20u));
        // The small dark oval at 58.2 falls inside the lit window, which spans 56.8 to 59.6, so it
        // reads as someone standing there. Moving the windows means moving it too.
        pen.Oval(58.2f, 38.6f, 0.7f, 1.6f, Hex(0x181008)).Branch(12, 64, 4, 56, 2.2f, Hex(0x1A1812), new Dice(3), 16, 0.55f);
    }));

    public static Material LandscapeBirches { get; } = Oil("birches", 384, Medium, p => Sky(p, 0x2C3A2E, 0x7C8464).Draw(pen =>
    {
        var dice = new Dice(9);
        pen.Rect(-5, 50, 110, 24, Hex(0x3C4226), 2.5f);
        // Trees go from far to near: the foot sinks from 48 to about 64 while the scale grows from
        // 0.35 to about 1.2. Steps of 38.2, wrapped at 100, scatter them across the width: 0,
        // 38.2, 76.4, 14.6.
        for (var i = 0; i < 26; i++)
            using (pen.At(i * 38.2f % 100, 48 + i * 0.65f, dice.Between(-4, 4), 0.35f + i * 0.035f))
            {
                pen.Rect(-1.5f, -160, 3, 160, Mix(Hex(0x566050), Hex(0xCCC8B0), i / 26f), 0.2f)
                    .Rect(0.6f, -160, 1, 160, Hex(0, 0.35f), 0.3f);
                // The step is at least 2, so the loop ends. The number of draws differs from trunk
                // to trunk, and any change here shifts the trees that follow.
                for (var y = 0f; y < 70; y += dice.Between(2, 7)) pen.Oval(dice.Between(-0.8f, 0.8f), -y, 1, 0.35f, Hex(0x1C1C16, 0.8f));
                // The figure shares the place and scale of tree 17, at about x 49. The eight later
                // trees are painted after her and can stand in front.
                if (i != 17) continue;

                // She is among them.
                pen.Fill("M3 0C3 -20 2 -34 6 -34S11 -16 13 0Z", Hex(0x0E120E), 0.4f);
                pen.Oval(5.6f, -29.5f, 1.4f, 2.4f, Hex(0xC8CCB8), 0.3f);
            }
    }));

    /// <summary>A square of cross-stitch: a house between spruces.</summary>
    public static Material Sampler { get; } = Whole("sampler", Medium, Medium, Shading.Opaque, p => p.Fill(Hex(0xC0B494)).Draw(pen =>
    {
        var red = Hex(0x8A302A);
        using (pen.At(50, 50))
            pen.Around(4, () =>
            {
                // One side of the border, which Around repeats on all four. It starts in the
                // corner at -42 and its last dot is at 40, leaving the next corner to the next
                // side.
                for (var x = -42; x < 42; x += 12) pen.Leaf(x, -42, 90, 8, Hex(0x4E6440)).Dot(x + 10, -42, 2, red);
            });
        pen.Fill("M36 72V52L50 38L64 52V72Z", red).Rect(47, 60, 6, 12, Hex(0x302820)).Rect(47, 48, 6, 6, Hex(0xD8C070));
        pen.Fill("M50 32C38 24 44 15 50 21C56 15 62 24 50 32", red).Stroke("M20 80H80", Hex(0x46587A), 2);
        Spruce(pen, 24, 74, 40, Hex(0x3E5638));
        Spruce(pen, 76, 74, 40, Hex(0x3E5638));
    }).Shade((u, v) => 0.78f + 0.6f * MathF.Min(Edge(u * 51), Edge(v * 51)) + 0.1f).Stains(Hex(0x74522A)).Grime());

    /// <summary>A round dial that fills the picture, stopped a little before three.</summary>
    public static Material ClockFace { get; } = Whole("clock face", Medium, Medium, Shading.Cutout, p => p.Draw(pen =>
    {
        var ink = Hex(0x201A14);
        string[] hours = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
        // The scope lasts to the end of the drawing, so everything below is measured from the
        // middle of the dial.
        using var scope = pen.At(50, 50);
        pen.Dot(0, 0, 50, Hex(0xD4CCB0)).Ring(0, 0, 46, ink, 0.7f).Ring(0, 0, 28, ink, 0.5f)
            .Around(60, () => pen.Line(0, 43.5f, 0, 46, ink, 0.5f));
        for (var hour = 0; hour < 12; hour++)
            using (pen.At(0, 0, hour * 30))
                for (var i = 0; i < hours[hour].Length; i++)
                    using (pen.At((i - (hours[hour].Length - 1) / 2f) * 3.6f, -36))
                        pen.Stroke(hours[hour][i] switch
                        {
                            'I' => "M0 -5V5",
                            'V' => "M-2 -5L0 5L2 -5",
                            _ => "M-2 -5L2 5M2 -5L-2 5"
                        }, ink, 1.2f);
        // The hour hand at 86 degrees and the minute hand at about 318 agree on roughly seven
        // minutes to three; change them together.
        pen.Leaf(0, 0, 86, 25, ink).Line(0, 0, -26, -29, ink, 1.8f).Dot(0, 0, 3, Hex(0x94702C));
    }).Bleed(Hex(0xD4CCB0)).Stains(Hex(0x74522A)).Grime(0.1f));

    /// <summary>
    /// The upper colour gives way to the lower one by 0.8 of the way down, with clouds bending the
    /// boundary. The painting is returned so that Draw can follow.
    /// </summary>
    static Painting Sky(Painting p, uint high, uint low) =>
        p.Fill((u, v) => Mix(Hex(high), Hex(low), Ramp(-0.1f, 0.8f, v + 0.25f * Clouds(u, v * 2))));

    /// <summary>
    /// Height must be above zero, since it sets the step between trees and x would otherwise never
    /// advance. At height 50 the step is 6 to 15. The same seed gives the same row.
    /// </summary>
    static void Spruces(Pen pen, int seed, float foot, float height, uint color)
    {
        var dice = new Dice(seed);
        for (var x = 0f; x < 106; x += height * dice.Between(0.12f, 0.3f))
            Spruce(pen, x, foot, height * dice.Between(0.6f, 1.1f), Hex(color));
        // A solid band closes the gaps between the trunks; for a foot of 112 and a height of 50 it
        // covers 106 to 126.
        pen.Rect(0, foot - height * 0.12f, 100, height * 0.4f, Hex(color));
    }

    static void Spruce(Pen pen, float x, float foot, float height, Color color)
    {
        pen.Line(x, foot, x, foot - height, color, height * 0.012f);
        // Tiers go from the tip down, each wider and painted over the one above. At height 100 the
        // scale grows from 0.3 to 1.95. The tilt comes from the tree's whole x and the tier, not
        // from the dice, so it uses up none of the caller's draws.
        for (var tier = 0; tier < 12; tier++)
            using (pen.At(x, foot - height * (0.98f - tier * 0.068f), Chance((int)x, tier) * 14 - 7, height * (0.003f + tier * 0.0015f)))
                pen.Fill("M0 -3Q4 6 11 10L6 9L6 12L2 10L0 12L-3 10L-6 12L-6 9L-11 10Q-4 6 0 -3", color);
    }
}

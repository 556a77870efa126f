/*
 * Paints four pictures in code and lists them in All, from which the loading overlay takes its
 * sprites. Painted runs one scene's drawing and then shades the result, so the scenes themselves
 * leave the dark foot out. A scene is built from back to front, since later strokes cover earlier
 * ones, with y growing downwards. Sky, Mist, Spruces, Birches and Her are shared, and draw their
 * irregularities from fixed seeds. Adding or moving a dice call shifts whatever is drawn from the
 * same dice after it.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>The paintings that cover a change of scene. Each is 100 by 56, and goes dark at the foot, under the bar.</summary>
public static class LoadingPictures
{
    static readonly Color Night = Hex(0x05070B), Haze = Hex(0x5A7088), Moon = Hex(0xE4ECE8), Lamplight = Hex(0xF0A850);

    /// <summary>
    /// Stays below the colours: static fields are set in the order they are written, and a picture
    /// painted while this one is being set would otherwise find them empty.
    /// </summary>
    public static readonly Texture[] All =
    [
        Painted("the manor", Manor), Painted("the birch wood", BirchWood),
        Painted("the tarn", Tarn), Painted("the nursery door", NurseryDoor),
    ];

    static Texture Painted(string name, Action<Painting> paint) => Painting.Picture(name, 1120, 630, p =>
    {
        paint(p);
        // Shading multiplies what is already painted, so it has to come after paint. Down the
        // picture the light falls from full at v = 0.66 to 4% at 0.88, and at the sides it falls
        // to 40%. The grain takes 2 * u because the picture is nearly twice as wide as high, which
        // keeps the specks from being stretched.
        p.Change((u, v, old) => old * ((1 + 0.1f * Clouds(2 * u, v, 3) + 0.035f * Speck(2 * u, v))
            * (0.04f + 0.96f * Ramp(0.88f, 0.66f, v)) * (0.4f + 0.6f * Ramp(0, 0.3f, Edge(u)))));
    });

    static void Manor(Painting p) => Sky(p, moonX: 66, moonY: 13).Draw(pen =>
    {
        Spruces(pen, foot: 37, height: 13, Hex(0x263442), seed: 1);
        Mist(pen, 37);
        using (pen.At(47, 37))
        {
            // Only the right half is described, and Mirror supplies the left. The outline starts
            // at -0.1, not 0, so that the halves overlap and leave no seam down the middle.
            pen.Mirror(() => pen.Fill("M-0.1 0H16V-10H17.2L14 -16.5H10.6V-19H9V-16.5H3.4L-0.1 -19.4Z", Hex(0x0C0E14))
                .Rect(-0.1f, -9.8f, 16, 9.8f, Hex(0x24141A)).Fill("M-0.1 -9V-18.4L5 -14V-9Z", Hex(0x24141A))
                .Stroke("M0 -19L6 -13.8M5 -10H17M15.8 -10V0M0 -6L2.8 -4.2M2.1 -4.4V0", Hex(0x4A5462), 0.3f));
            // Two rows of six windows, measured from the foot of the house. The test picks out one
            // of the twelve: x = 9 in the upper row, at y = -8.4.
            foreach (var x in new[] { -13, -9, -5, 5, 9, 13 })
                foreach (var y in new[] { -8.4f, -4 }) Window(x, y, lit: x == 9 && y < -5);
            Window(0, -14, lit: false);
            pen.Rect(-1.1f, -3.6f, 2.2f, 3.6f, Night);
        }
        // Back in the units of the whole picture now that the house's pen is closed. The ground
        // comes after the house so that it covers the foot of the walls.
        pen.Fill("M0 39Q30 35.6 50 37T100 38V57H0Z", Hex(0x10161C)).Fill("M46 37H48Q50 42 62 57H34Q47 43 46 37Z", Hex(0x38444E), 0.3f);
        Mist(pen, 38.5f);
        Birches(pen, [6, 14, 21, 83, 92], foot: 50, girth: 1.7f, Hex(0x76828C), seed: 2);

        void Window(float x, float y, bool lit)
        {
            if (lit) pen.Dot(x, y + 1.2f, 3, Lamplight with { A = 0.4f }, 1.8f);
            pen.Rect(x - 0.85f, y, 1.7f, 2.5f, lit ? Lamplight : Hex(0x2C3848));
            pen.Line(x, y, x, y + 2.5f, Night, 0.18f).Line(x - 0.85f, y + 1, x + 0.85f, y + 1, Night, 0.18f);
        }
    });

    /// <summary>
    /// Depth comes from three rows of trees, far to near: the foot drops from 39 to 42 to 54, the
    /// girth grows from 0.5 to 3 and the fog thins from 0.7 to none. She is drawn between the
    /// second and third rows, so a near trunk can hide her but a far one can't.
    /// </summary>
    static void BirchWood(Painting p) => p
        .Fill((u, v) => Mix(Hex(0x16222A), Hex(0x8098A0), Ramp(0.6f, 0, float.Hypot(u - 0.58f, 0.7f * (v - 0.4f)))))
        .Draw(pen =>
        {
            // Thirty trunks, 3.3 apart and each pushed right by up to 3, so they look scattered
            // yet keep their order. The last starts from 29 * 3.3 = 95.7.
            Birches(pen, [.. Enumerable.Range(0, 30).Select(i => i * 3.3f + 3 * Chance(i, 1))], foot: 39, girth: 0.5f, Hex(0x687C84),
                seed: 3, fog: 0.7f);
            pen.Rect(-10, 38, 120, 30, Hex(0x1C282C), 1.2f);
            Mist(pen, 37);
            Birches(pen, [9, 19, 27, 39, 48, 69, 77, 90], foot: 42, girth: 1.1f, Hex(0x8C9CA0), seed: 4, fog: 0.4f);
            Her(pen, 59, 42, height: 25);
            Mist(pen, 42);
            Birches(pen, [13, 33, 66.5f, 85], foot: 54, girth: 3, Hex(0xA0A8A8), seed: 5);
        });

    static void Tarn(Painting p) => Sky(p, moonX: 40, moonY: 12).Draw(pen =>
    {
        const float Shore = 28;
        var dice = new Dice(8);
        pen.Rect(0, Shore, 100, 30, Hex(0x283848));
        // The pen's origin is put on the shore line and the trees stand at 0, because Both flips
        // about that origin.
        using (pen.At(0, Shore)) Both(() => Spruces(pen, foot: 0, height: 10, Hex(0x141E28), seed: 6));
        // Glints on the water, centred on 40 to lie under the moon, whose moonX is also 40. They
        // may grow wider towards the viewer: the limit is 2.2 at y = 31 and 9.4 at y = 49.
        for (var y = Shore + 3; y < 50; y += 0.4f)
            pen.Oval(40 + dice.Between(-2.5f, 2.5f), y, dice.Between(0.6f, (y - Shore) * 0.4f + 1), 0.11f,
                Moon with { A = dice.Between(0.25f, 0.8f) });
        Mist(pen, Shore);
        pen.Fill("M53 38.4H100V39.6H53Z", Night).Stroke("M54.5 37.4V43M64 37.6V43M74 37.4V43M85 37.6V43", Night, 0.7f);
        Her(pen, 59, 38.6f, height: 21);
        pen.Stroke("M69 38V22M94 38V20", Night, 0.5f).Stroke("M69 23Q81 26 94 21", Night, 0.15f);
        foreach (var (x, y) in new[] { (74f, 24f), (80, 24.3f), (86, 23.4f) })
            using (pen.At(x, y, 5))
                pen.Fill("M-1 0H1L2.5 1.8L1.8 2.5L1.1 1.8L1.9 6.4Q0 7 -1.9 6.2L-1.1 1.8L-1.8 2.5L-2.5 1.8Z", Hex(0x8C9CAC));
        for (var reed = 0; reed < 70; reed++)
            pen.Branch(dice.Between(0, 28), 52, dice.Between(-8, 14), dice.Between(10, 22), 0.3f, Night, dice, 5, 0);

        // Draws a thing and then its reflection, upside down and at 0.6 of the height. The scale
        // is not undone here but by the pen.At around the call, so Both needs such a scope. The
        // two passes match because Spruces starts its dice afresh each time.
        void Both(Action draw)
        {
            draw();
            pen.Canvas.Scale(1, -0.6f);
            draw();
        }
    });

    static void NurseryDoor(Painting p) => p.Fill(Hex(0x181A1E)).Draw(pen =>
    {
        for (var x = 1f; x < 100; x += 4)
        {
            pen.Line(x, 0, x, 36, Hex(0x20262A), 0.9f);
            for (var y = 2f; y < 35; y += 4) pen.Leaf(x + 2, y, 0, 1.5f, Hex(0x2C2C2A));
        }
        pen.Rect(0, 36, 100, 21, Hex(0x16100C)).Rect(0, 34.4f, 100, 1.6f, Hex(0x282624))
            .Oval(52, 22, 17, 20, Lamplight with { A = 0.2f }, 7);
        pen.Rect(43.6f, 5.6f, 16.8f, 30.4f, Hex(0x34281E)).Rect(45, 7, 14, 29, Hex(0xB06828)).Oval(52, 21, 4.5f, 10, Hex(0xFFD890), 2.4f);
        // The light from the doorway widens across the floor, and the dark shape over it is her
        // shadow. Both go down before she does.
        pen.Fill("M45 36H59L76 57H20Z", Hex(0x9C6030), 0.3f).Fill("M49.4 36H55L58 57H38Z", Hex(0x16100C, 0.9f), 0.5f);
        // Gaps between the boards fan out to give depth: board 9 runs from x = 88 at the wall to
        // 151 at the foot, well outside the picture.
        for (var board = -9; board <= 9; board++) pen.Line(52 + board * 4, 36, 52 + board * 11, 57, Black with { A = 0.45f }, 0.16f);
        pen.Fill("M59 7L65 4.4V39L59 36Z", Hex(0x4C301A))
            .Stroke("M60.3 9L63.7 7.8V20H60.3ZM60.3 23H63.7V35.4L60.3 34Z", Hex(0x24160C), 0.3f);
        Her(pen, 52, 36.2f, height: 27);

        using var teddy = pen.At(38, 42.4f, -12, 0.8f);
        // The bear is drawn twice, first in light fur shifted a quarter unit right and up, then in
        // dark fur at 0. What the second leaves uncovered is a lit rim on the side of the door.
        foreach (var (fur, x) in new[] { (Hex(0xC88848), 0.25f), (Hex(0x342012), 0) })
            using (pen.At(x, -x))
                pen.Oval(0, -2, 2, 2.4f, fur).Dot(0, -5.4f, 1.8f, fur)
                    .Mirror(() => pen.Dot(1.5f, -6.9f, 0.75f, fur).Line(1.4f, -3.4f, 2.7f, -1.8f, fur, 1.2f)
                    .Line(1, -0.3f, 3, 0.2f, fur, 1.4f));
        pen.Dot(0.7f, -5.7f, 0.2f, Moon).Oval(0, -4.9f, 0.7f, 0.55f, Hex(0x6C5030)).Line(-1, -3.8f, 1, -3.8f, Hex(0x801818), 0.45f);
    });

    /// <summary>
    /// The moon goes on over the finished sky, and the long cloud goes on last so that it crosses
    /// the moon's lower edge. Callers give only the moon's place; the rest follows from it.
    /// </summary>
    static Painting Sky(Painting p, float moonX, float moonY) => p
        .Fill((u, v) => Mix(Mix(Hex(0x0C1424), Hex(0x3C5068), Ramp(0, 0.65f, v)), Haze, 0.3f * Ramp(0, 0.6f, Clouds(u, 2 * v))))
        .Draw(pen => pen.Dot(moonX, moonY, 11, Hex(0x90A8C8, 0.45f), 6).Dot(moonX, moonY, 4.4f, Moon, 0.08f)
            .Oval(moonX - 1.2f, moonY - 1, 1.6f, 1.2f, Haze with { A = 0.35f }, 0.5f)
            .Dot(moonX + 1.5f, moonY + 1.3f, 1, Haze with { A = 0.3f }, 0.4f)
            .Oval(moonX + 5, moonY + 3, 11, 0.7f, Hex(0x28364A, 0.85f), 0.5f));

    static void Mist(Pen pen, float y)
    {
        // Five banks 20 apart, each reaching 16 to either side, so they join into one strip. The
        // height is cut to a whole number to pick the unevenness: 38.5 counts as 38.
        for (var bank = 0; bank < 5; bank++)
            pen.Oval(10 + 20 * bank, y - 1.5f * Chance(bank, (int)y), 16, 1.4f, Haze with { A = 0.4f }, 1.4f);
    }

    static void Spruces(Pen pen, float foot, float height, Color color, int seed)
    {
        var dice = new Dice(seed);
        // The tree is described 10 units high, so height / 10 brings it to size. A height of 13
        // gives trees from about 7 to 14 high.
        for (var x = 0f; x < 100; x += dice.Between(0.8f, 2.4f))
            using (pen.At(x, foot, dice.Between(-2, 2), height / 10 * dice.Between(0.55f, 1.1f)))
                pen.Mirror(() => pen
                    .Fill("M-0.05 -10L0.5 -8.3L0.2 -8.4L0.9 -6.6L0.5 -6.8L1.4 -4.6L0.8 -4.9L1.9 -2.4L1.1 -2.8L2.3 0H-0.05Z", color));
    }

    /// <param name="fog">How far the dark of their bark is lost in the distance.</param>
    static void Birches(Pen pen, float[] places, float foot, float girth, Color bark, int seed, float fog = 0)
    {
        // With fog 0 the dark is plain Night; at 0.7 it is seven tenths of the way to the bark
        // colour, so far trees lose their contrast.
        var (dice, dark) = (new Dice(seed), Mix(Night, bark, fog));
        foreach (var x in places)
        {
            using var trunk = pen.At(x, foot, dice.Between(-4, 4));
            // limb % 2 * 2 - 1 gives -1, 1, -1, 1, -1, which sends the limbs to alternate sides.
            // They are drawn before the trunk so that it covers where they join.
            for (var limb = 0; limb < 5; limb++)
                pen.Branch(0, dice.Between(0.6f, 1) * -foot, dice.Between(35, 75) * (limb % 2 * 2 - 1), 6 + 4 * girth, 0.2f * girth, dark,
                    dice, 22, 0.3f);
            // A trunk of 60 is longer than the deepest foot in use, 54, so it runs out at the top
            // of the picture even when it leans.
            pen.Rect(-girth / 2, -60, girth, 60, bark).Rect(-girth / 2, -60, girth * 0.4f, 60, dark with { A = 0.6f }, girth * 0.08f);
            for (var y = 0f; y < 60; y += dice.Between(0.3f, 2.2f))
                pen.Oval(girth * dice.Between(-0.25f, 0.25f), -y,
                    girth * dice.Between(0.1f, 0.27f), girth * dice.Between(0.02f, 0.09f), dark);
        }
    }

    /// <summary>Her shape, of which only the face and the eyes catch any light.</summary>
    static void Her(Pen pen, float x, float foot, float height)
    {
        var dice = new Dice(2);
        // She is described on a scale of 100, with her feet at 0, so a height of 25 draws her at a
        // quarter. The fixed seed above gives her the same twigs in each painting.
        using var standing = pen.At(x, foot, 0, height / 100);
        pen.Fill("M-3 -87Q-9 -85 -9 -77Q-15 -74 -15 -64L-16 -48L-12 -55L-13 -30L-16 -9L-11 -15L-9 -6L-6 -12L-5 0H-1.5" +
            "L-2 -13L1 -7L3 -13L4 0H8L6.5 -12L10 -7L11 -16L15 -10L11 -36L11 -56L15 -47L14 -65Q13 -76 5 -78Q4 -87 -3 -87Z", Night);
        pen.Stroke("M-13 -66L-18 -50L-18 -34M12 -66L17 -51L18 -37", Night, 2.4f).Stroke("M18 -37L21 -20", Night, 1.4f)
            .Stroke("M21 -22L23.4 -6", Night, 4.2f);
        pen.Stroke("M-18 -34L-21 -25M-18 -34L-19 -23M-18 -34L-17 -23M-18 -34L-15 -27", Night, 0.8f);
        // The twigs spring from the crown, their roots spread a little with the angle: -42 starts
        // at x = -6.2 and 38 at 1.8.
        foreach (var angle in new[] { -42, -16, 12, 38 }) pen.Branch(angle / 10f - 2, -84, angle, 17, 1.1f, Night, dice, 24, 0.3f);
        using var head = pen.At(-2.2f, -77.5f, -12);
        pen.Fill("M0 -6Q4 -5 3.3 1L0.8 8H-0.8L-3.3 1Q-4 -5 0 -6Z", Hex(0x586068), 0.3f).Oval(0, 4.4f, 1.1f, 1.7f, Night);
        pen.Mirror(() => pen.Oval(1.7f, -0.6f, 1.4f, 1.9f, Night, 0.3f).Dot(1.7f, -1, 1.3f, Moon with { A = 0.4f }, 0.8f)
            .Dot(1.7f, -1, 0.6f, White));
    }
}

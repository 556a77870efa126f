/*
 * Builds wallpapers from a ground colour and a motif drawn once and repeated by Pattern in columns
 * and rows. Motif coordinates start from the middle of a cell and run 50 to either side; half the
 * height is 50 * columns / rows, so a 4 by 3 cell ends at about 66.7 and a 5 by 3 cell at 83.3.
 * Shapes meant to join must meet at those edges. Wallpaper lays the ground, runs the print and
 * then ages both together.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// A century of wallpapers, each hung in lengths and gone brown with damp.
public static partial class Materials
{
    public static Material WallpaperStripes { get; } = Wallpaper("green stripes", 0x7E8C70, p => p.Pattern(6, 6, pen =>
    {
        // The stripes run from -51 to 51 in a cell that ends at 50, and the overlap hides the
        // joint between cells.
        pen.Rect(-22, -51, 44, 102, Hex(0xB0AE8E)).Mirror(() => pen.Rect(27, -51, 3, 102, Hex(0x4E5C48)));
        // Four leaf pairs 25 apart fill the height of 100 exactly, so the spacing carries on into
        // the next cell.
        for (var y = -50; y < 50; y += 25) pen.Mirror(() => pen.Leaf(0, y + 16, 38, 17, Hex(0x76825E))).Dot(0, y + 22, 2, Hex(0x8A6A3E));
    }));

    public static Material WallpaperBlueStripes { get; } = Wallpaper("blue stripes", 0xB0B0A2, p => p.Pattern(8, 8, pen =>
    {
        pen.Rect(-19, -51, 38, 102, Hex(0x68809A)).Mirror(() => pen.Rect(25, -51, 4, 102, Hex(0x566C86)));
        pen.Fill("M0 -18L8 0L0 18L-8 0Z", Hex(0xAEB4B0)).Dot(0, 50, 3.5f, Hex(0xAEB4B0));
    }));

    public static Material WallpaperMedallions { get; } = Wallpaper("medallions", 0x6C3A34, p => p.Pattern(4, 3, pen =>
    {
        var gold = Hex(0x987850);
        pen.Oval(0, 0, 23, 31, Hex(0x562C2A)).Mirror(() =>
        {
            pen.Stroke("M0 -32C32 -30 32 30 0 32M0 -42C8 -56 22 -46 13 -39M0 42C8 54 20 46 12 40", gold, 1.8f);
            // Seven leaves follow half an ellipse of 26 by 33, and Mirror adds the other half.
            // Number 4 lies at 26, 0 with an angle of 52; the ends at i 0 and 8 are left out, as
            // both halves would meet there.
            for (var i = 1; i < 8; i++) pen.Leaf(26 * float.SinPi(i / 8f), 33 * float.CosPi(i / 8f), 140 - i * 22, 12, gold * 0.9f);
        });
        pen.Around(8, () => pen.Leaf(0, -3, 0, 14, gold)).Leaf(0, -38, 0, 18, gold).Leaf(0, 38, 180, 16, gold).Dot(0, 66, 3, gold);
    }, halfDrop: true));

    public static Material WallpaperDamask { get; } = Wallpaper("damask", 0x445C4C, p => p.Pattern(4, 3, pen => pen.Mirror(() =>
    {
        var silk = Hex(0x748A68);
        pen.Fill("M0 -52C5 -40 17 -32 13 -18C10 -8 3 -6 4 4C16 -14 38 -16 40 2C41 14 28 18 25 9C32 10 33 0 25 0C14 1 8 14 7 24"
            + "C16 18 26 26 20 36C17 29 9 34 0 56Z", silk);
        pen.Stroke("M16 -22C26 -42 42 -32 32 -24M20 40C26 52 38 46 34 38", silk, 2.4f).Leaf(14, -34, 30, 18, silk)
            .Leaf(30, 18, 130, 17, silk);
        // These shapes use the ground colour of the paper, so they look like gaps in the silk.
        // Change it together with the ground passed above.
        pen.Leaf(0, -12, 0, 24, Hex(0x445C4C)).Dot(0, 26, 3, Hex(0x445C4C));
    }), halfDrop: true));

    public static Material WallpaperRoses { get; } = Wallpaper("roses", 0xB4A68A, p => p.Pattern(4, 4, pen =>
    {
        pen.Stroke("M-20 42C-4 26 -14 10 0 0S22 -14 24 -30", Hex(0x66704C), 2);
        // Even angles take the first green and odd ones the second. The test against 0 also holds
        // for -75, whose remainder is -1.
        foreach (var angle in (int[])[-75, -20, 85, 150, 225]) pen.Leaf(0, 0, angle, 36, Hex(angle % 2 == 0 ? 0x66704Cu : 0x7E8660u));
        // Roses are drawn after stems and leaves, to cover the points where those meet.
        Rose(pen, 0, 0, 1);
        Rose(pen, 25, -32, 0.5f);
        Rose(pen, -22, 40, 0.36f);
    }, halfDrop: true));

    public static Material WallpaperSprigs { get; } = Wallpaper("sprigs", 0xB6AC80, p => p.Pattern(8, 6, pen =>
    {
        var green = Hex(0x6A7650);
        pen.Stroke("M-6 36Q8 10 0 -14M2 14Q14 6 22 -4", green, 3).Leaf(0, 22, -50, 28, green).Leaf(-3, 32, 75, 22, green);
        using (pen.At(0, -20)) pen.Around(6, () => pen.Leaf(0, 0, 0, 18, Hex(0x56688C))).Dot(0, 0, 4, Hex(0xD0C080));
        pen.Dot(23, -6, 6, Hex(0x96544A)).Dot(0, 66, 2.5f, green);
    }, halfDrop: true));

    public static Material WallpaperVines { get; } = Wallpaper("vines", 0x5C747E, p => p.Pattern(5, 3, pen =>
    {
        // The side turns the drawing by 0 degrees for -1 and by 180 for 1, so one half of the vine
        // serves for both.
        var pale = Hex(0x9AA8A0);
        foreach (var side in (int[])[-1, 1])
            using (pen.At(0, 0, side * 90 + 90))
            {
                // The stem ends at 83.3, the bottom edge of the cell, and its turned copy ends at
                // the top. Both are at x 0, so the vine runs on from cell to cell.
                pen.Stroke("M0 0C26 26 26 57 0 83.3M18 34C0 50 -26 44 -20 28", pale, 2.4f);
                pen.Leaf(12, 16, 70, 27, pale).Leaf(19, 46, 115, 24, pale * 0.88f).Leaf(12, 68, 260, 26, pale);
                pen.Dot(-17, 24, 4, Hex(0x8C4E48)).Dot(-25, 22, 3.4f, Hex(0x8C4E48)).Dot(-20, 16, 3.4f, Hex(0x8C4E48));
            }
    }));

    public static Material WallpaperTrellis { get; } = Wallpaper("trellis", 0xA88C54, p => p.Pattern(5, 4, pen =>
    {
        // The curve touches the cell's edges at 62.5 and 50, where it meets its neighbours. A
        // change to the columns or rows moves the first of these.
        pen.Mirror(() => pen.Stroke("M0 -62.5C4 -30 48 -32 50 0C48 32 4 30 0 62.5", Hex(0x74582E), 4).Dot(50, 0, 6, Hex(0xC6B484)));
        pen.Around(4, () => pen.Leaf(0, -3, 0, 21, Hex(0xC6B484)).Leaf(3, -3, 45, 12, Hex(0x74582E)));
        // One corner is enough, because four cells share it and each corner belongs to one cell in
        // this way.
        using (pen.At(50, 62.5f)) pen.Around(5, () => pen.Dot(0, 7, 4.5f, Hex(0x8A4A32)));
    }));

    public static Material WallpaperCircles { get; } = Wallpaper("circles", 0xB49C6C, p => p.Pattern(4, 4, pen =>
    {
        // Each smaller disc sits 4 lower than the last, so the rings are about 14 wide at the top
        // and 6 at the bottom.
        pen.Dot(0, 0, 48, Hex(0x64422A)).Dot(0, 4, 38, Hex(0x9C5A2C)).Dot(0, 8, 28, Hex(0xBC843A)).Dot(0, 12, 17, Hex(0xBCA878));
        using (pen.At(50, 50)) pen.Around(4, () => pen.Leaf(0, 0, 0, 17, Hex(0x7A6A30)));
    }));

    public static Material WallpaperDiamonds { get; } = Wallpaper("diamonds", 0xA49C6C, p => p.Pattern(5, 3, pen =>
    {
        uint[] bands = [0x545C34, 0x7E843E, 0xB0A060, 0x6C4A2A];
        // Each band is painted over the one before, at scales 1, 0.76, 0.52 and 0.28. A fifth
        // colour would still fit at 0.04; a sixth would make the scale negative.
        for (var i = 0; i < bands.Length; i++)
            using (pen.At(0, 0, scale: 1 - i * 0.24f)) pen.Fill("M0 -80Q14 -30 48 0Q14 30 0 80Q-14 30 -48 0Q-14 -30 0 -80", Hex(bands[i]));
        pen.Oval(50, 83.3f, 13, 24, Hex(0x94642E)).Oval(50, 83.3f, 6, 13, Hex(0xB8AC7C));
    }));

    public static Material WallpaperNursery { get; } = Wallpaper("nursery", 0x98AAAC, p => p.Pattern(4, 3, pen =>
    {
        var (red, cream) = (Hex(0xA0584A), Hex(0xD0C8A4));
        pen.Fill("M-22 22L-20 -2Q-20 -8 -12 -8L6 -8L12 -26L15 -32L18 -26L30 -16L27 -11L19 -14L19 2L22 22L14 22L10 7L-10 7L-14 22Z", red);
        pen.Stroke("M-34 18Q0 36 34 18M-21 -4Q-30 -2 -28 10", Hex(0x6A5440), 3).Oval(-3, -4, 7, 5, cream).Dot(19, -21, 1.4f, cream);
        // Two arcs of nearly equal radius, 13 out and 14 back, leave a crescent moon between them.
        pen.Fill("M-12 52A13 13 0 1 0 4 72A14 14 0 0 1 -12 52", cream);
        foreach (var (x, y) in ((int, int)[])[(18, 58), (-32, -32), (32, 84)])
            using (pen.At(x, y)) pen.Around(5, () => pen.Fill("M-2 0L0 -7L2 0Z", cream));
    }, halfDrop: true));

    static void Rose(Pen pen, float x, float y, float size)
    {
        using var scope = pen.At(x, y, scale: size);
        // Six petals reach 18.5 from the middle, and the darker heart then covers their inner
        // ends. The scope scales all of it by size.
        pen.Around(6, () => pen.Dot(0, 10, 8.5f, Hex(0xA86C66))).Dot(0, 0, 10, Hex(0x944E4E));
        pen.Stroke("M1 0C-4 -5 -7 4 0 5C9 5 8 -8 -1 -9M-8 -6Q-14 5 -4 11M6 10Q14 4 12 -5", Hex(0xC49A8C), 1.7f);
    }

    static Material Wallpaper(string name, uint ground, Action<Painting> print) => Tiled($"wallpaper, {name}", Large, 3.4f, p =>
    {
        // The print must work on the painting it is given, since nothing is returned from it.
        print(p.Fill(Hex(ground)));
        // Washing the ground colour back over the print, from 0.15 upwards, fades the pattern into
        // the paper, so it has to follow the print. The length of the name feeds the streaks and
        // stains: renaming a paper can alter them, and roses and vines pass the same 5. Edge(u *
        // 3) darkens the joints between three hung lengths.
        p.Wash(Hex(ground), (u, v) => 0.15f + 0.5f * Clouds(u * 2, v * 2, 9)).Streaks(Hex(0x4A3C26), 0.2f, name.Length)
            .Stains(Hex(0x5E4626), 0.1f, 0.22f, name.Length)
            .Shade((u, v) => 1 - Ramp(0.012f, 0, Edge(u * 3)) * (0.2f + 0.2f * Noise(u, v, 3, 9))).Grime(0.09f, 0.03f);
    });
}

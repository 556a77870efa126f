/*
 * Paints stone, tile, plaster and bare ground as pictures that repeat. Courses lays regular rows
 * and Stones irregular cells; both find how near a pixel is to a joint and blend from mortar to
 * stone by that distance, and the materials add cracks, stains or grime on top. Strew scatters
 * small shapes for Earth and ForestFloor, which draw with wrap on so that shapes crossing an edge
 * carry on at the opposite one.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Stone, tile, plaster and the ground.
public static partial class Materials
{
    /// <summary>Limewash; takes a tint.</summary>
    public static Material Plaster { get; } = Tiled("plaster", Large, 6, p => p
        .Fill((u, v) => Hex(0xCAC5B6) * (1 + 0.04f * Fractal(u, v, 24, 30, 2))).Stains(Hex(0x8A7A5A), 0.18f, 0.2f)
        .Streaks(Hex(0x6A6452), 0.16f).Cracks(4, Hex(0x403A30, 0.55f)).Grime(0.1f, 0.03f));

    /// <summary>
    /// Only noise above 0.75 darkens the grey, by up to a quarter, which leaves scattered pits.
    /// </summary>
    public static Material Concrete { get; } = Tiled("concrete", Large, 6, p => p
        .Fill((u, v) => Hex(0x86847C) * (1 - 0.25f * Ramp(0.75f, 0.9f, Noise(u, v, 170, 170)))).Stains(Hex(0x403C34), 0.22f, 0.28f)
        .Cracks(5, Hex(0x282622, 0.7f), 8).Grime(0.18f, 0.07f));

    /// <summary>One unbroken piece of granite.</summary>
    public static Material Stone { get; } = Tiled("stone", Medium, 2.5f, p => p
        .Fill((u, v) => Mix(Hex(0x6E6E6A), Hex(0x96928A), 0.5f + 0.6f * Fractal(u, v, 16, 16)))
        .Stains(Hex(0x7C8660), 0.15f, 0.4f).Grime(0.2f, 0.1f));

    public static Material Flagstone { get; } = Tiled("flagstone", Large, 6, p =>
        Courses(p, 4, 5, 0.37f, 0.03f, 0x38362E, 0x6C6E6A, 0x908878, rough: 0.035f).Cracks(5, Hex(0x282622, 0.6f))
            .Shade((u, v) => 1 + 0.1f * Clouds(u * 3, v * 3, 2)).Grime(0.2f, 0.06f), 0.1f);

    public static Material Brick { get; } = Tiled("brick", Large, 4, p =>
        Courses(p, 8, 24, 0.5f, 0.09f, 0x7C7668, 0x6A3A2C, 0xA0664A, rough: 0.07f).Stains(Hex(0xB8B4A4), 0.12f, 0.25f)
            .Streaks(Hex(0x201C18), 0.3f).Grime(0.2f, 0.1f));

    public static Material WallTile { get; } = Tiled("wall tile", Large, 3.6f, p =>
        Courses(p, 10, 10, 0, 0.025f, 0x605C4C, 0xB4BCB0, 0xCCD0C4).Cracks(5, Hex(0x403C30, 0.5f)).Streaks(Hex(0x705830), 0.25f)
            .Grime(0.1f, 0.01f), 0.6f);

    public static Material FloorTile { get; } = Tiled("floor tile", Large, 4, p =>
        Courses(p, 8, 8, 0, 0.025f, 0x48443C, 0x82543E, 0xA07458, rough: 0.01f).Cracks(5, Hex(0x302820, 0.6f)).Grime(0.2f), 0.25f);

    /// <summary>
    /// A square is pale when its column and row add up to an even number: u = 0.3, v = 0.1 gives 2
    /// + 0. As 8 is even, the squares also alternate across the tile's edge.
    /// </summary>
    public static Material Linoleum { get; } = Tiled("linoleum", Large, 5.6f, p => p
        .Fill((u, v) => Hex(((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? 0xB4AC94u : 0x4A544Cu) * (1 + 0.07f * Noise(u, v, 40, 130))
            * (0.7f + 0.3f * Ramp(0, 0.02f, MathF.Min(Edge(u * 8), Edge(v * 8)))))
        .Scuffs(200, Hex(0x302C24, 0.25f)).Stains(Hex(0x54401E), 0.2f).Cracks(3, Hex(0x282018, 0.6f)).Grime(0.18f), 0.3f);

    public static Material Fieldstone { get; } = Tiled("fieldstone", Large, 5, p =>
        Stones(p, 6, 9, 0x55524A, 0x666A6C, 0x9A8C7C).Streaks(Hex(0x262C20), 0.3f).Grime(0.15f, 0.09f));

    public static Material Gravel { get; } = Tiled("gravel", Large, 5, p =>
        Stones(p, 56, 56, 0x4C463C, 0x625F5A, 0x9C9588).Wash(Hex(0x4E4838), (u, v) => 0.8f * Ramp(0, 0.7f, Clouds(u, v, 4))).Grime());

    /// <summary>
    /// In each pebble the dark oval comes first and sits a little to one side, so a rim of it shows
    /// as shadow.
    /// </summary>
    public static Material Earth { get; } = Tiled("earth", Large, 6, p => p
        .Fill((u, v) => Mix(Hex(0x4C3E30), Hex(0x76644C), 0.5f + 0.5f * Fractal(u, v, 20, 20)))
        .Draw(pen => Strew(pen, 260, dice => pen.Oval(0.15f, 0.2f, 0.6f, 0.45f, Hex(0x201810, 0.5f))
            .Oval(0, 0, 0.55f, 0.4f, Hex(0x8C8272) * dice.Between(0.7f, 1.1f))), wrap: true)
        .Cracks(6, Hex(0x281E16, 0.5f)).Grime(0.2f, 0.1f));

    public static Material ForestFloor { get; } = Tiled("forest floor", Large, 7, p => p
        .Fill((u, v) => Mix(Hex(0x463A2A), Hex(0x464E30), Ramp(-0.2f, 0.3f, Clouds(u, v, 2))) * (1 + 0.25f * Noise(u, v, 110, 110)))
        .Draw(pen => Strew(pen, 1100, dice =>
        {
            if (dice.Chance(0.25f)) pen.Leaf(0, 0, 0, 2, Hex(0x8A7038) * dice.Between(0.5f, 1.05f));
            else pen.Line(0, 0, dice.Between(1, 3), 0, Hex(0x7A6040) * dice.Between(0.3f, 1.1f), 0.2f);
        }), wrap: true).Grime(0.2f, 0.1f));

    public static Material RoofTiles { get; } = Tiled("roof tiles", Medium, 4, p => p.Fill((u, v) =>
    {
        var wave = float.SinPi(u * 16);
        // The wave bends the lower edge of each row. The added 6 keeps the number positive when
        // the wave dips at v = 0: 5.93 is row 5, the same row that ends the tile, so the clay
        // colours match there.
        var row = v * 6 + 0.07f * wave + 6;
        var clay = Mix(Hex(0x72402E), Hex(0x9C5E40), Chance((int)(u * 8), (int)row % 6));
        return clay * (0.85f + 0.22f * wave) * (0.35f + 0.7f * Ramp(0, 0.3f, Fraction(row))) * (0.6f + 0.4f * Ramp(0, 0.06f, Edge(u * 8)));
    }).Wash(Hex(0x46522E), (u, v) => 0.7f * Ramp(0.1f, 0.6f, Clouds(u, v))).Grime(0.15f, 0.08f));

    /// <summary>Bricks, tiles or flags in rows, each row shifted along; the joint is a share of a row's height.</summary>
    static Painting Courses(Painting p, int across, int rows, float shift, float joint, uint mortar, uint dark, uint light,
        float rough = 0) =>
        p.Fill((u, v) =>
        {
            var row = (int)(v * rows);
            // The shift pushes bricks over the tile's edge, and the remainder by across below
            // makes both halves one brick. In row 1 of Brick, u = 0 gives 0.5 and u = 0.99 gives
            // 8.42, and both are brick 0.
            var along = u * across + row * shift;
            // Turns the sideways distance into shares of a row's height, so upright and level
            // joints come out equally wide. A brick is 24 / 8 = 3 times as long as it is high, so
            // its distance counts three times.
            var border = MathF.Min(Edge(along) * rows / across, Edge(v * rows)) + rough * Clouds(u * 4, v * 4);
            var face = Mix(Hex(dark), Hex(light), Chance((int)along % across, row)) * (1.05f - 0.12f * Fraction(v * rows));
            // For Brick's joint of 0.09, a border below 0.054 is pure mortar, from 0.108 it is
            // pure brick, and the brick goes on brightening to 0.225, which rounds its edge.
            return Mix(Hex(mortar), face * (0.78f + 0.22f * Ramp(joint, joint * 2.5f, border)), Ramp(joint * 0.6f, joint * 1.2f, border));
        });

    static Painting Stones(Painting p, int across, int down, uint mortar, uint dark, uint light) => p.Fill((u, v) =>
    {
        var rough = Clouds(u * 3, v * 3, 1);
        var (border, offset, id) = Cells(u, v, across, down);
        // Taking off the squared offset shrinks a cell most at its far corners, so stones come out
        // rounded with more mortar between them.
        border += 0.05f * rough - 0.22f * offset.LengthSquared();
        var stone = Mix(Hex(dark), Hex(light), id) * (0.62f + 0.42f * Ramp(0, 0.3f, border) - 0.25f * offset.Y + 0.16f * rough);
        // The mortar is darkest right beside the stone, which makes the joint look sunken. The
        // stone takes over between 0.02 and 0.06.
        return Mix(Hex(mortar) * (0.6f + 0.4f * Ramp(0.04f, -0.06f, border)), stone, Ramp(0.02f, 0.06f, border));
    });

    /// <summary>Draws something many times, each at its own place, angle and size.</summary>
    static void Strew(Pen pen, int count, Action<Dice> draw)
    {
        // The count also starts the dice, so changing it moves everything and not just the number
        // of shapes. The drawing rolls the same dice, so an extra roll in it shifts the places
        // that follow.
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            using (pen.At(dice.Between(0, 100), dice.Between(0, 100), dice.Between(0, 360), dice.Between(0.5f, 1.3f))) draw(dice);
    }
}

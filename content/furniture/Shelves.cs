/*
 * Builds bookcases, larder racks, wall shelves and a plate rack as static pieces, and fills them
 * through the Wares extension methods Books, BookPile, Provisions and Plate. The local Books and
 * Rack take a seed for one Dice shared by all their shelves, which are filled from the bottom up,
 * so a changed draw on a lower shelf alters those above it.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Shelving, full. Standing shelves are 0.7 deep about their origin; a wall shelf's origin is on the wall.</summary>
public static class Shelves
{
    /// <summary>2.6 wide and 4 high.</summary>
    public static readonly Piece Bookcase = Books(1), OtherBookcase = Books(2);

    /// <summary>2.8 wide and 3.4 high, with jars, tins and bottles.</summary>
    public static readonly Piece Larder = Rack(1), OtherLarder = Rack(5);

    /// <summary>2.2 wide, with provisions.</summary>
    public static readonly Piece WallShelf = Carpentry.Loose("Wall shelf", m =>
        Bracketed(m).Provisions(-1.1f, 1.1f, 0, 0.24f, new Dice(8)));

    public static readonly Piece BookShelf = Carpentry.Loose("Book shelf", m => Bracketed(m).Books(-1, 0.8f, 0, 0.42f, new Dice(3)));

    /// <summary>2.4 wide and 1.7 high from its origin up.</summary>
    public static readonly Piece PlateRack = Carpentry.Loose("Plate rack", m =>
    {
        m.Use(ChippedWood, Carpentry.FolkBlue).Box(-1.28f, 1.62f, 0, 1.28f, 1.7f, 0.36f, 0.025f)
            .Box(-1.15f, 0, 0, 1.15f, 1.62f, 0.03f, without: Faces.Back);
        m.MirrorX(() => m.Box(1.14f, -0.1f, 0, 1.2f, 1.62f, 0.3f));
        for (var row = 0; row < 2; row++)
        {
            var y = row * 0.8f;
            m.Use(ChippedWood, Carpentry.FolkBlue).Box(-1.14f, y, 0, 1.14f, y + 0.05f, 0.28f)
                .Box(-1.14f, y + 0.22f, 0.24f, 1.14f, y + 0.27f, 0.27f);
            // Plates 0.52 across stand every 0.56, tipped nearly upright. Slot 6, the third of the
            // upper row, is left empty.
            for (var i = 0; i < 4; i++)
                using (m.At(i * 0.56f - 0.84f, y + 0.31f, 0.09f, pitch: 78))
                    if (i + row * 4 != 6) m.Plate(default, 0.26f);
        }
    });

    /// <summary>
    /// Draws the board and its two brackets with the board's top at y 0, so callers fill it at that
    /// height, and returns the builder for chaining.
    /// </summary>
    static ModelBuilder Bracketed(ModelBuilder m) => m.Use(Pine, 0xB0A090).Box(-1.1f, -0.07f, 0, 1.1f, 0, 0.48f, 0.015f).MirrorX(() =>
    {
        using (m.At(0.8f, -0.07f, 0, yaw: -90)) m.Extrude([(0, 0), (0.4f, 0), (0.36f, -0.1f), (0.14f, -0.18f), (0, -0.45f)], -0.03f, 0.03f);
    });

    static Piece Books(int seed) => Carpentry.Standing("Bookcase", 2.6f, 4, 0.7f, m =>
    {
        var dice = new Dice(seed);
        m.Use(DarkOak).MirrorX(() => m.Box(1.17f, 0, -0.35f, 1.28f, 3.85f, 0.33f)).Box(-1.3f, 0, -0.35f, 1.3f, 0.32f, 0.36f, 0.03f);
        m.Box(-1.28f, 3.7f, -0.35f, 1.28f, 3.98f, 0.34f)
            .Edging([(0, 0), (0.03f, 0), (0.11f, 0.16f), (0.11f, 0.2f), (0, 0.2f)], 1.28f, 3.8f, 0.34f);
        m.Use(DarkOak, 0x808080).Box(-1.2f, 0.3f, -0.35f, 1.2f, 3.7f, -0.3f);
        for (var shelf = 0; shelf < 5; shelf++)
        {
            var y = 0.33f + shelf * 0.68f;
            m.Use(DarkOak).Box(-1.17f, y - 0.06f, -0.3f, 1.17f, y, 0.3f, without: Faces.Left | Faces.Right | Faces.Back);
            // Seed 1 piles books on shelf 2; seed 2 on shelves 1 and 4, counting from 0. There the
            // row stops at 0.4 to leave room for the pile at 0.8.
            var piled = (shelf + seed) % 3 == 0;
            m.Books(-1.16f, piled ? 0.4f : 1.16f, y, 0.24f, dice);
            if (piled) m.BookPile(new(0.8f, y, 0), dice.Roll(2, 3), dice);
        }
    });

    static Piece Rack(int seed) => Carpentry.Standing("Larder shelves", 2.8f, 3.4f, 0.7f, m =>
    {
        var dice = new Dice(seed);
        m.Use(WeatheredWood, 0xD8C0A0).Corners(1.34f, 0.29f, () => m.Box(-0.06f, 0, -0.06f, 0.06f, 3.4f, 0.06f));
        m.Beam(new(-1.3f, 0.3f, -0.32f), new(1.3f, 2.9f, -0.32f), 0.03f, 0.14f);
        // Boards come at 0.35, 1.2, 2.05 and 2.9; the next would be 3.75, past the limit.
        for (var y = 0.35f; y < 3.2f; y += 0.85f)
            m.Use(WeatheredWood, 0xD8C0A0).Box(-1.38f, y - 0.07f, -0.3f, 1.38f, y, 0.33f).Provisions(-1.25f, 1.25f, y, 0.08f, dice);
    });
}

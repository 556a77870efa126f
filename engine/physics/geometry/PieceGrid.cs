/*
 * Files pieces by their bounds in wrapped cells, so a search visits only the cells its box
 * touches. Put notes the range in the piece itself and Remove clears exactly that range, so a
 * piece belongs to one grid at a time. Put it again whenever its bounds change, or Find may miss
 * it.
 */
namespace Vedmora.Engine;

/// <summary>A block of cells, the last on each axis included.</summary>
internal readonly record struct CellRange(int X, int Y, int Z, int LastX, int LastY, int LastZ);

/// <summary>Finds the pieces near a place. The grid wraps round, so it has no edge: far-apart places merely share a cell.</summary>
internal sealed class PieceGrid
{
    public const float CellSize = 4;
    const int Across = 32, High = 16;

    readonly List<Piece>?[] cells = new List<Piece>?[Across * High * Across];
    long search;

    public void Put(Piece piece)
    {
        var range = RangeOf(piece.Bounds);
        // Find tests the current bounds, so a move within the same cells needs no refiling.
        if (range == piece.Cells) return;
        Remove(piece);
        piece.Cells = range;
        for (var x = range.X; x <= range.LastX; x++)
            for (var y = range.Y; y <= range.LastY; y++)
                for (var z = range.Z; z <= range.LastZ; z++) (Cell(x, y, z) ??= new(8)).Add(piece);
    }

    public void Remove(Piece piece)
    {
        if (piece.Cells is not { } range) return;
        piece.Cells = null;
        for (var x = range.X; x <= range.LastX; x++)
            for (var y = range.Y; y <= range.LastY; y++)
                for (var z = range.Z; z <= range.LastZ; z++) Cell(x, y, z)!.Remove(piece);
    }

    /// <summary>Replaces the list's contents by the pieces whose bounds overlap a box.</summary>
    public void Find(Box box, List<Piece> found)
    {
        found.Clear();
        search++;
        var range = RangeOf(box);
        for (var x = range.X; x <= range.LastX; x++)
            for (var y = range.Y; y <= range.LastY; y++)
                for (var z = range.Z; z <= range.LastZ; z++)
                {
                    if (Cell(x, y, z) is not { } cell) continue;
                    foreach (var piece in cell)
                    {
                        // A piece listed in several cells is taken once; searches count from 1, so
                        // a new piece's 0 never matches.
                        if (piece.Seen == search || !piece.Bounds.Overlaps(box)) continue;
                        piece.Seen = search;
                        found.Add(piece);
                    }
                }
    }

    /// <summary>
    /// The masks need powers of two, and wrap negatives too: x = -1 shares a cell with x = 31.
    /// </summary>
    ref List<Piece>? Cell(int x, int y, int z) => ref cells[((y & (High - 1)) * Across + (z & (Across - 1))) * Across + (x & (Across - 1))];

    static CellRange RangeOf(Box box)
    {
        var (x, y, z) = (Index(box.Min.X), Index(box.Min.Y), Index(box.Min.Z));
        return new CellRange(x, y, z, Last(x, box.Max.X, Across), Last(y, box.Max.Y, High), Last(z, box.Max.Z, Across));
    }

    /// <summary>
    /// Rounding down puts -0.5 in cell -1, where a bare cast would give 0.
    /// </summary>
    static int Index(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    /// <summary>
    /// Stops after one full turn, so no cell is visited twice: from 0 to 200 along X ends at 31,
    /// not 50.
    /// </summary>
    static int Last(int first, float coordinate, int count) => Math.Min(Index(coordinate), first + count - 1);
}

using System.Runtime.CompilerServices;

namespace Vedmora.Engine;

/// <summary>A cell's neighbours to the east, north, west and south, or <see cref="Floors.None"/>.</summary>
[InlineArray(4)]
internal struct Links
{
    int first;
}

/// <summary>One place to stand. The slope is the floor's rise along x and along z.</summary>
internal struct FloorCell
{
    public Vector3 Place;
    public Vector2 Slope;
    public Links Links;

    /// <summary>Next to a wall or a drop: walkable, but a way that looks natural keeps off it.</summary>
    public bool IsRim;
}

/// <summary>The walkable cells of a scene, in columns of as many storeys as there are. It never changes, so worlds share it.</summary>
internal sealed class Floors(Vector2 origin, int width, int depth, int[] columnStarts, FloorCell[] cells)
{
    public const float CellSize = 0.4f;
    public const int None = -1;

    public static ReadOnlySpan<int> StepX => [1, 0, -1, 0];
    public static ReadOnlySpan<int> StepZ => [0, 1, 0, -1];

    public FloorCell[] Cells => cells;
    public int Width => width;
    public int Depth => depth;

    /// <summary>A point in units of cells; the whole parts are its column.</summary>
    public Vector2 OnGrid(Vector3 point) => (new Vector2(point.X, point.Z) - origin) / CellSize;

    public (int X, int Z) ColumnOf(Vector3 point)
    {
        var column = OnGrid(point);
        return ((int)MathF.Floor(column.X), (int)MathF.Floor(column.Y));
    }

    /// <summary>The cells of a column; none outside the grid.</summary>
    public (int First, int End) Column(int x, int z) =>
        (uint)x < width && (uint)z < depth ? (columnStarts[z * width + x], columnStarts[z * width + x + 1]) : default;

    /// <summary>The cell under a point that is on the floor, give or take a step.</summary>
    public int CellAt(Vector3 point)
    {
        var (x, z) = ColumnOf(point);
        for (var (cell, end) = Column(x, z); cell < end; cell++)
            if (MathF.Abs(cells[cell].Place.Y - point.Y) < 1) return cell;
        return None;
    }

    /// <summary>The point of a cell's floor that is nearest to straight below or above another point.</summary>
    public Vector3 PlaceIn(int cell, Vector3 point)
    {
        var reach = new Vector3(CellSize * 0.49f);
        var offset = Vector3.Clamp(point - cells[cell].Place, -reach, reach);
        return cells[cell].Place + offset with { Y = offset.X * cells[cell].Slope.X + offset.Z * cells[cell].Slope.Y };
    }
}

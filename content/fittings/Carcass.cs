namespace Vedmora.Content;

/// <summary>A case of boards that is open toward +z, so that what lies on its shelves can be seen and reached.</summary>
/// <param name="Shelves">The heights of the shelves' upper faces.</param>
sealed record Carcass(Box Outside, float Board, params float[] Shelves)
{
    public Box Inside => new(Outside.Min + new Vector3(Board), Outside.Max - new Vector3(Board, Board, 0));

    public Box[] Boards
    {
        get
        {
            const float ShelfBoard = 0.05f, ShelfSetBack = 0.05f;
            var ((min, max), (low, high)) = (Outside, Inside);
            return
            [
                new(min, max with { X = low.X }), new(min with { X = high.X }, max),
                new(min with { X = low.X }, high with { Y = low.Y }), new(new(low.X, high.Y, min.Z), max with { X = high.X }),
                new(low with { Z = min.Z }, high with { Z = low.Z }),
                .. Shelves.Select(y => new Box(low with { Y = y - ShelfBoard }, new(high.X, y, high.Z - ShelfSetBack))),
            ];
        }
    }

    public void Shape(ModelBuilder m)
    {
        foreach (var board in Boards) m.Box(board);
    }
}

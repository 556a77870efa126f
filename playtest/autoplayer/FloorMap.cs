namespace Vedmora.Playtest;

/// <summary>Every place in the house and the yard where the player fits, upright or crouched, and which of them are neighbours.</summary>
sealed class FloorMap
{
    public const int None = -1, Sides = 8;
    const float Spacing = 0.4f, Girth = 0.5f, Step = 0.45f;

    static readonly Box Grounds = new(new(-5, Plan.Cellar - 2, -29), new(53, Plan.Attic + 1, 29));

    /// <summary>The four straight sides first, each followed four places on by the diagonal between it and the next.</summary>
    static readonly (int X, int Z)[] Offsets = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    readonly Vector3[] places;
    readonly bool[] low, rim;
    readonly int[] neighbours;
    readonly Dictionary<(int, int), List<int>> columns = [];

    public FloorMap(World world)
    {
        var upright = Survey(world, playerCrawl.StandingHeight).ToHashSet();
        places = [.. Survey(world, playerCrawl.CrouchedHeight)];
        low = [.. places.Select(place => !upright.Contains(place))];
        (rim, neighbours) = (new bool[Count], new int[Count * Sides]);
        for (var place = 0; place < Count; place++)
        {
            var column = ColumnOf(places[place]);
            if (!columns.TryAdd(column, [place])) columns[column].Add(place);
        }
        for (var place = 0; place < Count; place++) Link(place);
    }

    public int Count => places.Length;

    public Vector3 this[int place] => places[place];

    /// <summary>There is room only to crouch.</summary>
    public bool IsLow(int place) => low[place];

    /// <summary>It is next to a wall, a piece of furniture or a drop.</summary>
    public bool IsRim(int place) => rim[place];

    public ReadOnlySpan<int> Around(int place) => neighbours.AsSpan(place * Sides, Sides);

    public static float StepTo(int side) => side < 4 ? Spacing : Spacing * MathF.Sqrt(2);

    (int X, int Z) ColumnOf(Vector3 point) =>
        ((int)MathF.Round((point.X - places[0].X) / Spacing), (int)MathF.Round((point.Z - places[0].Z) / Spacing));

    /// <summary>The place under a point that is on the floor, give or take a step.</summary>
    public int At(Vector3 feet) => In(ColumnOf(feet), feet.Y, 2 * Step);

    public IEnumerable<int> Within(Box box)
    {
        var (first, last) = (ColumnOf(Grounds.Nearest(box.Min)), ColumnOf(Grounds.Nearest(box.Max)));
        for (var x = first.X; x <= last.X; x++)
            for (var z = first.Z; z <= last.Z; z++)
                if (columns.TryGetValue((x, z), out var column))
                    foreach (var place in column.Where(place => box.Contains(places[place]))) yield return place;
    }

    public IEnumerable<int> Near(Vector3 point, float distance) =>
        Within(Box.Around(point, new Vector3(2 * distance))).Where(place => Vector3.Distance(places[place], point) <= distance);

    public int Nearest(Vector3 feet, Func<int, bool>? suits = null) => Near(feet, 2.5f)
        .Where(place => suits?.Invoke(place) != false).DefaultIfEmpty(None)
        .MinBy(place => place == None ? 0 : Vector3.Distance(places[place], feet));

    static IEnumerable<Vector3> Survey(World world, float height) =>
        new WalkGrid(world, new Walker(Girth, height, Step)).Places.Where(Grounds.Contains);

    int In((int, int) column, float height, float tolerance)
    {
        if (columns.TryGetValue(column, out var stack))
            foreach (var place in stack)
                if (MathF.Abs(places[place].Y - height) <= tolerance) return place;
        return None;
    }

    void Link(int place)
    {
        var (x, z) = ColumnOf(places[place]);
        var around = neighbours.AsSpan(place * Sides, Sides);
        for (var side = 0; side < Sides; side++)
        {
            var cutsACorner = side >= 4 && (around[side - 4] == None || around[(side - 3) % 4] == None);
            around[side] = cutsACorner ? None : In((x + Offsets[side].X, z + Offsets[side].Z), places[place].Y, Step);
        }
        rim[place] = around.Contains(None);
    }
}

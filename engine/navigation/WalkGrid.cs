namespace Vedmora.Engine;

/// <summary>Where one kind of walker can stand in a scene, and the ways between those places.</summary>
public sealed partial class WalkGrid
{
    const int None = Floors.None;

    readonly Walker walker;
    readonly List<int> frontier = [];
    readonly FloorCell[] cells;

    /// <summary>How many obstacles are carved out of each cell.</summary>
    readonly byte[] carved;

    /// <summary>Cells with the same number are connected. Numbers are given on demand; those below the first valid are stale.</summary>
    readonly int[] regions;

    int lastRegion, firstValidRegion = 1;

    /// <summary>Surveys the scenery as it stands. A scene that has been seen before, in any world, is not surveyed again.</summary>
    public WalkGrid(World world, Walker walker)
    {
        world.Physics.CatchUp();
        var solids = world.All<Collider>()
            .Where(solid => solid is { IsLive: true, IsTrigger: false } and not Character && IsScenery(solid));
        this.walker = walker;
        Floors = FloorSurvey.Of(walker, [.. solids.SelectMany(solid => solid.Pieces).Select(piece => piece.Shape)]);
        cells = Floors.Cells;
        (carved, regions, visits) = (new byte[cells.Length], new int[cells.Length], new Visit[cells.Length]);
    }


    /// <summary>The middle of every walkable cell, on the floor.</summary>
    public IEnumerable<Vector3> Places => Enumerable.Range(0, cells.Length).Where(IsOpen).Select(cell => cells[cell].Place);

    internal Floors Floors { get; }

    /// <summary>Changes whenever a way found earlier may have become wrong.</summary>
    internal int Version { get; private set; }

    /// <summary>What stays where it is for the whole scene.</summary>
    public static bool IsScenery(Collider collider) => collider.ShapesPaths && collider.Mover is null;

    /// <summary>The nearest walkable place within a distance. The floor under a point is preferred to the storey over it.</summary>
    public bool Nearest(Vector3 point, float within, out Vector3 place)
    {
        var cell = NearestCell(point, within);
        place = cell == None ? point : Floors.PlaceIn(cell, point);
        return cell != None;
    }

    internal bool IsOpen(int cell) => cell != None && carved[cell] == 0;

    /// <summary>Closes the cells within a margin of a shape, and lists them for <see cref="Restore"/>.</summary>
    internal void Carve(in Convex shape, float margin, List<int> closed)
    {
        var bounds = shape.Bounds.Grown(margin);
        var (first, last) = (Floors.ColumnOf(bounds.Min), Floors.ColumnOf(bounds.Max));
        for (var z = first.Z; z <= last.Z; z++)
            for (var x = first.X; x <= last.X; x++)
                for (var (cell, end) = Floors.Column(x, z); cell < end; cell++)
                {
                    if (!Figure(cells[cell].Place, margin).Overlaps(shape)) continue;
                    carved[cell]++;
                    closed.Add(cell);
                }
        if (closed.Count > 0) Changed();
    }

    internal void Restore(List<int> closed)
    {
        foreach (var cell in closed) carved[cell]--;
        if (closed.Count > 0) Changed();
        closed.Clear();
    }

    /// <summary>The walker from the ankles up, at some girth.</summary>
    internal Convex Figure(Vector3 feet, float radius) =>
        Convex.Capsule(feet + Vector3.UnitY * walker.Height / 2, radius, walker.Height - 0.1f);

    /// <summary>Searches outward ring by ring, among the open cells of a region or of any, until no ring can hold a nearer one.</summary>
    internal int NearestCell(Vector3 point, float within = float.MaxValue, int region = None, bool evenCarved = false)
    {
        var (x, z) = Floors.ColumnOf(point);
        (x, z) = (Math.Clamp(x, 0, Floors.Width - 1), Math.Clamp(z, 0, Floors.Depth - 1));
        var (best, least) = (None, float.MaxValue);
        for (var ring = 0; ring < Math.Max(Floors.Width, Floors.Depth) && (ring - 1) * Floors.CellSize < MathF.Min(least, within); ring++)
            for (var dz = -ring; dz <= ring; dz++)
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                    for (var (cell, end) = Floors.Column(x + dx, z + dz); cell < end; cell++)
                    {
                        if (region == None ? !evenCarved && !IsOpen(cell) : regions[cell] != region) continue;
                        var offset = Floors.PlaceIn(cell, point) - point;
                        if (Remoteness(offset) is var remoteness && remoteness < least && offset.Length() <= within)
                            (best, least) = (cell, remoteness);
                    }
        return best;
    }

    /// <summary>A point up to head height belongs to the floor under it; any other difference in height counts threefold.</summary>
    static float Remoteness(Vector3 offset)
    {
        const float HeadHeight = 2.5f;
        var beyond = MathF.Max(0, MathF.Max(offset.Y, -offset.Y - HeadHeight));
        return (offset with { Y = 3 * beyond + 0.02f * MathF.Abs(offset.Y) }).Length();
    }

    int RegionOf(int start)
    {
        if (regions[start] >= firstValidRegion) return regions[start];
        regions[start] = ++lastRegion;
        frontier.Clear();
        frontier.Add(start);
        for (var i = 0; i < frontier.Count; i++)
            foreach (var next in cells[frontier[i]].Links)
            {
                if (!IsOpen(next) || regions[next] == lastRegion) continue;
                regions[next] = lastRegion;
                frontier.Add(next);
            }
        return lastRegion;
    }

    void Changed()
    {
        Version++;
        firstValidRegion = lastRegion + 1;
    }
}

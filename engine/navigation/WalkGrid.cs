namespace Vedmora.Engine;

/// <summary>Where one kind of walker can stand in the scene as it was when last built, and the ways between those places.</summary>
public sealed partial class WalkGrid
{
    const int None = Floors.None;

    readonly World world;
    readonly Func<Collider, bool> counts;
    readonly List<int> frontier = [];
    FloorCell[] cells = [];

    /// <summary>How many obstacles are carved out of each cell.</summary>
    byte[] carved = [];

    /// <summary>Cells with the same number are connected. Numbers are given on demand; those below the first valid are stale.</summary>
    int[] regions = [];

    int lastRegion, firstValidRegion = 1;

    /// <param name="counts">Which solid colliders are walked on and round; by default <see cref="IsScenery"/>.</param>
    public WalkGrid(World world, Walker walker, Func<Collider, bool>? counts = null)
    {
        (this.world, Walker, this.counts) = (world, walker, counts ?? IsScenery);
        Rebuild();
    }

    public Walker Walker { get; }

    /// <summary>The middle of every walkable cell, on the floor.</summary>
    public IEnumerable<Vector3> Places => Enumerable.Range(0, cells.Length).Where(IsOpen).Select(cell => cells[cell].Place);

    internal Floors Floors { get; private set; } = null!;

    /// <summary>Changes whenever a way found earlier may have become wrong.</summary>
    internal int Version { get; private set; }

    /// <summary>What stays where it is for the whole scene.</summary>
    public static bool IsScenery(Collider collider) => collider.ShapesPaths && collider.Mover is null;

    /// <summary>Looks at the colliders afresh. A scene that has been seen before, in any world, is not surveyed again.</summary>
    public void Rebuild()
    {
        world.Physics.CatchUp();
        var solids = world.All<Collider>()
            .Where(collider => collider is { IsLive: true, IsTrigger: false } and not Character && counts(collider));
        Floors = FloorSurvey.Of(Walker, [.. solids.SelectMany(collider => collider.Pieces).Select(piece => piece.Shape)]);
        cells = Floors.Cells;
        (carved, regions, visits) = (new byte[cells.Length], new int[cells.Length], new Visit[cells.Length]);
        Changed();
    }

    /// <summary>The places that can be walked to from a point.</summary>
    public IEnumerable<Vector3> PlacesReachedFrom(Vector3 point)
    {
        var start = NearestCell(point);
        var region = start == None ? None : RegionOf(start);
        return [.. Enumerable.Range(0, cells.Length).Where(cell => regions[cell] == region).Select(cell => cells[cell].Place)];
    }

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
        Convex.Capsule(feet + Vector3.UnitY * Walker.Height / 2, radius, Walker.Height - 0.1f);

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

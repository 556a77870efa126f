/*
 * Turns a scene's solid shapes into a grid of cells where a walker can stand, linked to their
 * neighbours. Of answers from a cache or runs a new survey, in which SurveyRow fills the shared
 * columns in parallel, one band of tiles each. Only when every band is done does Gather read them,
 * since judging an edge needs the neighbouring columns. StrikeOffFurniture then walks the links
 * and withdraws the room of small raised islands in those same columns, and a second Gather builds
 * the cells again without them.
 */
using System.Collections.Concurrent;

namespace Vedmora.Engine;

/// <summary>Finds the walkable cells: drops a plumb line through every column, and tries the walker on each surface.</summary>
internal sealed class FloorSurvey
{
    const float CellSize = Floors.CellSize;

    /// <summary>Columns along each side of a tile, whose shapes are picked out together.</summary>
    const int Tile = 8;

    /// <summary>Ground that stretches farther than this from the middle of the world is backdrop.</summary>
    const float Horizon = 120;

    /// <summary>A raised island of fewer cells than this is the top of a piece of furniture.</summary>
    const int LargestFurniture = 400;

    /// <summary>A surface less than this above another is raised, and may be furniture.</summary>
    const float TallestFurniture = 3;

    /// <summary>
    /// Checked before the lookup, so a call that finds 25 results empties the whole cache, even if
    /// its own result was among them.
    /// </summary>
    const int MostRemembered = 24;

    /// <summary>A result depends on nothing but its key, so sharing it cannot let one run affect another.</summary>
    static readonly ConcurrentDictionary<(Walker, int, long), Lazy<Floors>> Remembered = new();

    readonly Walker walker;
    readonly (Convex Shape, Box Bounds)[] solids;
    readonly Vector2 origin;
    readonly int width, depth;
    /// <summary>
    /// Indexed z * width + x. An entry is null where nothing can be stood on; otherwise its
    /// surfaces run from highest to lowest.
    /// </summary>
    readonly Surface[]?[] columns;

    record struct Surface(float Height, Vector3 Normal, bool HasRoom, bool IsRaised);

    FloorSurvey(Walker walker, List<Convex> shapes)
    {
        this.walker = walker;
        solids = [.. shapes.Select(shape => (shape, shape.Bounds))];
        var all = solids.Aggregate(default(Box), (sum, solid) => sum.Including(solid.Bounds));
        var (min, max) = (Vector3.Max(all.Min, new Vector3(-Horizon)), Vector3.Min(all.Max, new Vector3(Horizon)));

        // Off the round numbers, so that no plumb line runs down the seam between two floors.
        origin = new Vector2(MathF.Floor(min.X / CellSize), MathF.Floor(min.Z / CellSize)) * CellSize - new Vector2(0.187f);
        (width, depth) = ((int)((max.X - origin.X) / CellSize) + 1, (int)((max.Z - origin.Y) / CellSize) + 1);
        // For shapes from -10 to 10 along x, the origin is -10.187 and 20.187 / 0.4 gives 50 whole
        // cells, plus one for the remainder: 51 columns.
        columns = new Surface[width * depth][];
    }

    /// <summary>
    /// Threads that ask for the same key at once share one Lazy, so the survey runs once and the
    /// others wait for it.
    /// </summary>
    public static Floors Of(Walker walker, List<Convex> shapes)
    {
        if (Remembered.Count > MostRemembered) Remembered.Clear();
        var key = (walker, shapes.Count, Fingerprint(shapes));
        return Remembered.GetOrAdd(key, _ => new Lazy<Floors>(() => new FloorSurvey(walker, shapes).Run())).Value;
    }

    /// <summary>
    /// The order of the shapes counts. HashCode is seeded afresh in each process, so the number
    /// means nothing outside this one.
    /// </summary>
    static long Fingerprint(List<Convex> shapes) => shapes.Aggregate(0L, (sum, shape) =>
        sum * 1_000_003 + HashCode.Combine(shape.Centre, shape.Rotation, shape.Half, shape.Radius, shape.Points?[0]));

    Floors Run()
    {
        Parallel.For(0, (depth + Tile - 1) / Tile, row => SurveyRow(row * Tile));
        var floors = Gather(out var raised);
        return StrikeOffFurniture(floors, raised) ? Gather(out _) : floors;
    }

    Vector3 PlaceOf(int x, int z, float height) => new(origin.X + (x + 0.5f) * CellSize, height, origin.Y + (z + 0.5f) * CellSize);

    /// <summary>
    /// Grown by the walker's radius, so that a shape beside the tile that a walker at its rim would
    /// bump into is picked out too.
    /// </summary>
    Box Over(int x, int z, int lastX, int lastZ) =>
        new Box(PlaceOf(x, z, float.MinValue), PlaceOf(lastX, lastZ, float.MaxValue)).Grown(walker.Radius);

    void SurveyRow(int firstZ)
    {
        var endZ = Math.Min(firstZ + Tile, depth);
        var row = Over(0, firstZ, width, endZ);
        var inRow = Array.FindAll(solids, solid => solid.Bounds.Overlaps(row));
        var found = new List<Surface>();
        for (var firstX = 0; firstX < width; firstX += Tile)
        {
            var tile = Over(firstX, firstZ, firstX + Tile, endZ);
            var inTile = Array.FindAll(inRow, solid => solid.Bounds.Overlaps(tile));
            for (var z = firstZ; z < endZ; z++)
                for (var x = firstX; x < Math.Min(firstX + Tile, width); x++) columns[z * width + x] = Plumb(x, z, inTile, found);
        }
    }

    /// <summary>
    /// Each solid gives at most one surface, the first one met from above. The ray starts 1 above
    /// the solid's top, so with a top at 2 and a drop of 1.5 the surface is at 1.5.
    /// </summary>
    Surface[]? Plumb(int x, int z, (Convex Shape, Box Bounds)[] near, List<Surface> found)
    {
        found.Clear();
        foreach (ref readonly var solid in near.AsSpan())
        {
            var top = PlaceOf(x, z, solid.Bounds.Max.Y);
            if (!solid.Bounds.Contains(top)) continue;
            if (solid.Shape.Raycast(top + Vector3.UnitY, -Vector3.UnitY, solid.Bounds.Size.Y + 2, out var drop, out var normal)
                && normal.Y >= Walker.SteepestFloor)
                found.Add(new Surface(top.Y + 1 - drop, normal, false, false));
        }
        // Highest first: the merging and the raised test below both take the next entry to be the
        // surface underneath.
        found.Sort(static (one, other) => other.Height.CompareTo(one.Height));
        for (var i = 0; i < found.Count; i++)
        {
            // A rug, a threshold or the foot of a ramp takes the place of the floor under it.
            while (i + 1 < found.Count && found[i].Height - found[i + 1].Height <= walker.Step) found.RemoveAt(i + 1);
            // Measured after merging, against the next surface that is left. The lowest surface of
            // a column is never raised.
            var raised = i + 1 < found.Count && found[i].Height - found[i + 1].Height < TallestFurniture;
            found[i] = found[i] with { HasRoom = HasRoom(PlaceOf(x, z, found[i].Height), near), IsRaised = raised };
        }
        return found.Count > 0 ? [.. found] : null;
    }

    /// <summary>
    /// The capsule is centred midway between step height and full height, so that what can be
    /// stepped over does not block. Contact no deeper than Touch is let pass, or resting against a
    /// wall would count as being stuck.
    /// </summary>
    bool HasRoom(Vector3 feet, (Convex Shape, Box Bounds)[] near)
    {
        var figure = Convex.Capsule(feet + Vector3.UnitY * (walker.Step + walker.Height) / 2, walker.Radius, walker.Height - walker.Step);
        var bounds = figure.Bounds;
        foreach (ref readonly var solid in near.AsSpan())
            if (solid.Bounds.Overlaps(bounds) && figure.GapTo(solid.Shape).Distance < -Convex.Touch) return false;
        return true;
    }

    /// <summary>
    /// Surfaces without room count as floor going on, so only a drop, a rise above a step or the
    /// end of the grid makes an edge.
    /// </summary>
    bool IsAtEdge(int x, int z, float height)
    {
        for (var side = 0; side < 4; side++)
        {
            var (nextX, nextZ) = (x + Floors.StepX[side], z + Floors.StepZ[side]);
            var goesOn = false;
            if ((uint)nextX < width && (uint)nextZ < depth)
                foreach (var surface in columns[nextZ * width + nextX].AsSpan())
                    goesOn |= MathF.Abs(surface.Height - height) <= walker.Step;
            if (!goesOn) return true;
        }
        return false;
    }

    Floors Gather(out List<bool> raised)
    {
        var cells = new List<FloorCell>();
        // Column c owns the cells from starts[c] up to but not including starts[c + 1]; an empty
        // column has both equal.
        var starts = new int[columns.Length + 1];
        raised = [];
        for (var column = 0; column < columns.Length; column++)
        {
            var (z, x) = Math.DivRem(column, width);
            foreach (var (height, normal, hasRoom, isRaised) in columns[column].AsSpan())
            {
                if (!hasRoom || IsAtEdge(x, z, height)) continue;
                // On a plane the rise along x is -normal.X / normal.Y: a normal of (-0.6, 0.8, 0)
                // climbs 0.75 for each unit of x.
                cells.Add(new FloorCell { Place = PlaceOf(x, z, height), Slope = new Vector2(normal.X, normal.Z) / -normal.Y });
                raised.Add(isRaised);
            }
            starts[column + 1] = cells.Count;
        }
        var floors = new Floors(origin, width, depth, starts, [.. cells]);
        // Links are indices into the finished array, so they wait until all cells are in place.
        foreach (ref var cell in floors.Cells.AsSpan()) Link(floors, ref cell);
        return floors;
    }

    void Link(Floors floors, ref FloorCell cell)
    {
        var (x, z) = floors.ColumnOf(cell.Place);
        for (var side = 0; side < 4; side++)
        {
            cell.Links[side] = Floors.None;
            // If two storeys next door are both within a step, the later and so lower one wins.
            for (var (next, end) = floors.Column(x + Floors.StepX[side], z + Floors.StepZ[side]); next < end; next++)
                if (MathF.Abs(floors.Cells[next].Place.Y - cell.Place.Y) <= walker.Step) cell.Links[side] = next;
            cell.IsRim |= cell.Links[side] == Floors.None;
        }
    }

    bool StrikeOffFurniture(Floors floors, List<bool> raised)
    {
        var (any, seen, island) = (false, new bool[raised.Count], new List<int>());
        for (var first = 0; first < seen.Length; first++)
        {
            if (seen[first]) continue;
            seen[first] = true;
            island.Clear();
            island.Add(first);
            // The island grows while it is walked, which makes the list its own queue.
            for (var i = 0; i < island.Count; i++)
                foreach (var next in floors.Cells[island[i]].Links)
                {
                    if (next == Floors.None || seen[next]) continue;
                    seen[next] = true;
                    island.Add(next);
                }
            // A single cell that is not raised, such as the foot of a ramp, spares the whole
            // island.
            if (island.Count >= LargestFurniture || !island.TrueForAll(cell => raised[cell])) continue;
            any = true;
            foreach (var cell in island) StrikeOff(floors, floors.Cells[cell].Place);
        }
        return any;
    }

    void StrikeOff(Floors floors, Vector3 place)
    {
        var (x, z) = floors.ColumnOf(place);
        // Exact comparison works because the cell's height was copied from this surface. The
        // surface itself stays, so its neighbours do not become edges.
        foreach (ref var surface in columns[z * width + x].AsSpan()) surface.HasRoom &= surface.Height != place.Y;
    }
}

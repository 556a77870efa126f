namespace Vedmora.Engine;

public sealed partial class WalkGrid
{
    /// <summary>What a rim cell costs on top of its length, in cells: enough to keep to the middle of a doorway.</summary>
    const float RimCost = 2;

    /// <summary>Overrating the way that is left saves most of the search; pulling the path straight mends what that costs.</summary>
    const float Haste = 1.2f;

    /// <summary>A path that ends farther to the side of its target than this has not reached it.</summary>
    const float NearEnough = 0.5f;

    readonly PriorityQueue<int, float> open = new();
    readonly List<int> trail = [];
    readonly Visit[] visits;
    int search;

    record struct Visit(int Search, int From, float Cost, bool Done);

    /// <summary>
    /// Fills in the corners of the way, on the floor, from the start to the end. False when it only leads to the nearest point
    /// that can be reached; a target that merely stands closer to a wall than the walker can counts as reached.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = NearestCell(from, evenCarved: true);
        return start != None && FindPath(start, Floors.PlaceIn(start, from), to, corners);
    }

    internal bool FindPath(int start, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (!IsOpen(start))
        {
            if ((start = WayOut(start)) == None) return false;
            corners.Add(from = cells[start].Place);
        }
        var goal = NearestCell(to, region: RegionOf(start));
        var end = Floors.PlaceIn(goal, to);
        if (RimsAlong(start, from, goal, end) > 2)
        {
            Search(start, goal);
            PullStraight(from, end, corners);
        }
        corners.Add(end);
        return Remoteness(end - to) <= walker.Radius + NearEnough && NearestCell(to) == goal;
    }

    /// <summary>The open cell that is fewest steps from a carved one.</summary>
    int WayOut(int start)
    {
        search++;
        frontier.Clear();
        frontier.Add(start);
        for (var i = 0; i < frontier.Count; i++)
            foreach (var next in cells[frontier[i]].Links)
            {
                if (IsOpen(next)) return next;
                if (next == None || visits[next].Search == search) continue;
                visits[next].Search = search;
                frontier.Add(next);
            }
        return None;
    }

    /// <summary>A* between two cells of one region. It leaves the cells of the way in the trail.</summary>
    void Search(int start, int goal)
    {
        search++;
        open.Clear();
        var target = cells[goal].Place;
        Reach(start, None, 0, target);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (visits[cell].Done) continue;
            visits[cell].Done = true;
            var cost = visits[cell].Cost;
            for (var side = 0; side < 4; side++)
            {
                var (ahead, left) = (cells[cell].Links[side], cells[cell].Links[(side + 1) & 3]);
                if (!IsOpen(ahead)) continue;
                Reach(ahead, cell, cost + 1, target);
                var across = cells[ahead].Links[(side + 1) & 3];
                if (IsOpen(left) && IsOpen(across) && cells[left].Links[side] == across) Reach(across, cell, cost + MathF.Sqrt(2), target);
            }
        }
        trail.Clear();
        for (var cell = goal; cell != None; cell = visits[cell].From) trail.Add(cell);
        trail.Reverse();
    }

    void Reach(int cell, int from, float cost, Vector3 target)
    {
        if (cells[cell].IsRim) cost += RimCost;
        ref var visit = ref visits[cell];
        if (visit.Search == search && (visit.Done || visit.Cost <= cost)) return;
        visit = new Visit(search, from, cost, false);
        open.Enqueue(cell, cost + Haste / Floors.CellSize * Vector3.Distance(cells[cell].Place, target));
    }

    void PullStraight(Vector3 from, Vector3 end, List<Vector3> corners)
    {
        for (var corner = FarthestInLine(0, from, end); corner < trail.Count - 1; corner = FarthestInLine(corner, from, end))
            corners.Add(from = cells[trail[corner]].Place);
    }

    /// <summary>How far along the trail a straight line gets without hugging walls more than the trail does.</summary>
    int FarthestInLine(int anchor, Vector3 from, Vector3 end)
    {
        // A line through a doorway may miss a few cells of the trail and meet it again beyond them.
        const int Perseverance = 12;
        var (farthest, rims) = (anchor + 1, cells[trail[anchor]].IsRim ? 1 : 0);
        for (var i = anchor + 1; i < trail.Count && i <= farthest + Perseverance; i++)
        {
            if (cells[trail[i]].IsRim) rims++;
            if (RimsAlong(trail[anchor], from, trail[i], i == trail.Count - 1 ? end : cells[trail[i]].Place) <= 2 * rims + 1) farthest = i;
        }
        return farthest;
    }

    /// <summary>Walks a straight line from cell to cell and counts the rim cells on it; without number if it cannot be walked.</summary>
    int RimsAlong(int cell, Vector3 from, int goal, Vector3 to)
    {
        var (start, line) = (Floors.OnGrid(from), Floors.OnGrid(to) - Floors.OnGrid(from));
        var (first, last) = (Floors.ColumnOf(cells[cell].Place), Floors.ColumnOf(cells[goal].Place));
        var (leftX, leftZ) = (Math.Abs(last.X - first.X), Math.Abs(last.Z - first.Z));
        var (sideX, sideZ) = (last.X > first.X ? 0 : 2, last.Z > first.Z ? 1 : 3);
        var pace = Vector2.One / Vector2.Max(Vector2.Abs(line), new Vector2(1e-6f));
        var next = Vector2.Abs(new Vector2(first.X + (sideX == 0 ? 1 : 0), first.Z + (sideZ == 1 ? 1 : 0)) - start) * pace;
        var rims = 0;
        while (leftX + leftZ > 0)
        {
            var alongX = leftZ == 0 || (leftX > 0 && next.X < next.Y);
            if (alongX) (leftX, next.X) = (leftX - 1, next.X + pace.X);
            else (leftZ, next.Y) = (leftZ - 1, next.Y + pace.Y);
            cell = cells[cell].Links[alongX ? sideX : sideZ];
            if (!IsOpen(cell)) return int.MaxValue;
            if (cells[cell].IsRim) rims++;
        }
        return cell == goal ? rims : int.MaxValue;
    }
}

namespace Vedmora.Desktop;

/// <summary>Finds the rooms that the eye can see into, opening by opening, and the region of the picture in which each can show.</summary>
sealed class Sight
{
    /// <summary>This near to an opening, the eye is as good as in both rooms.</summary>
    const float Threshold = 0.35f;

    const int MostOpenings = 8;

    readonly List<Zone> path = [];
    View view = null!;
    Lens lens;

    /// <summary>Nearest first. Each is a zone's place in the view; the place after the last zone is for what lies outside them.</summary>
    public List<(int Zone, Vector4 Region)> Rooms { get; } = [];

    /// <summary>Where the open air shows, if it does.</summary>
    public Vector4? OpenAir { get; private set; }

    public void Find(View seen, in Lens through)
    {
        (view, lens, OpenAir) = (seen, through, null);
        Rooms.Clear();
        if (view.ZoneAt(lens.Position) is { } home) Enter(home, Lens.Whole);
        else
        {
            // A cut-scene's camera may stand in a wall or above the roof.
            OpenAir = Lens.Whole;
            foreach (var zone in view.Zones)
                if (zone.Outdoors || zone.Bounds.Grown(4).Contains(lens.Position)) Enter(zone, Lens.Whole);
        }
        if (!view.Zones.Exists(static zone => zone.Outdoors)) OpenAir = Lens.Whole;
        if (OpenAir is not { } air) return;
        for (var i = 0; i < view.Zones.Count; i++)
            if (view.Zones[i] is { Outdoors: true, Secluded: false } && lens.Sees(view.Zones[i].Bounds, air)) Add(i, air);
        Add(view.Zones.Count, air);
    }

    /// <summary>The room in sight that a loose thing belongs to, if any: that of the given point, else one that it reaches into.</summary>
    public int? RoomOf(Box bounds, Vector3 point, out bool inPicture)
    {
        var (home, reach) = (view.ZoneAt(point), bounds.Grown(Threshold / 2));
        int? found = null;
        inPicture = false;
        foreach (var (index, region) in Rooms)
        {
            var zone = index < view.Zones.Count ? view.Zones[index] : null;
            if (zone != home && !(zone?.Bounds.Overlaps(reach) ?? false)) continue;
            inPicture = inPicture || lens.Sees(bounds, region);
            if (found is null || zone == home) found = index;
        }
        return found;
    }

    void Enter(Zone zone, Vector4 region)
    {
        Add(view.Zones.IndexOf(zone), region);
        if (zone.Outdoors) OpenAir = Union(OpenAir ?? region, region);
        if (path.Count == MostOpenings) return;
        path.Add(zone);
        foreach (var opening in zone.Openings)
        {
            var beyond = opening.Beyond(zone);
            if (path.Contains(beyond)) continue;
            if (opening.Bounds.Grown(Threshold).Contains(lens.Position)) Enter(beyond, region);
            else if (lens.Sees(opening.Bounds, region) && LeadsAway(opening, zone) && opening.IsShut?.Invoke() != true)
            {
                var own = lens.RegionOf(opening.Bounds.Grown(0.05f));
                var shared = new Vector4(
                    Vector2.Max(own.AsVector2(), region.AsVector2()), Math.Min(own.Z, region.Z), Math.Min(own.W, region.W));
                if (shared.X < shared.Z && shared.Y < shared.W) Enter(beyond, shared);
            }
        }
        path.RemoveAt(path.Count - 1);
    }

    /// <summary>Whether the eye is on a zone's side of an opening, as it must be to look out through it.</summary>
    bool LeadsAway(Opening opening, Zone from)
    {
        var axis = opening.Bounds.FlatAxis;
        var plane = opening.Bounds.Centre[axis];
        var isInAWall = Math.Min(Math.Abs(from.Bounds.Min[axis] - plane), Math.Abs(from.Bounds.Max[axis] - plane)) < Threshold;
        return !isInAWall || (lens.Position[axis] - plane) * (from.Bounds.Centre[axis] - plane) > 0;
    }

    void Add(int zone, Vector4 region)
    {
        for (var i = 0; i < Rooms.Count; i++)
        {
            if (Rooms[i].Zone != zone) continue;
            Rooms[i] = (zone, Union(Rooms[i].Region, region));
            return;
        }
        if (zone >= 0) Rooms.Add((zone, region));
    }

    static Vector4 Union(Vector4 a, Vector4 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Z, b.Z), Math.Max(a.W, b.W));
}

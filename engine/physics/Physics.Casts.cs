namespace Vedmora.Engine;

public sealed partial class Physics
{
    /// <summary>Where an endless cast ends: far beyond any scene.</summary>
    const float LongestCast = 400;

    readonly List<Piece> near = [];

    /// <summary>
    /// The nearest hit among the colliders that <paramref name="counts"/> accepts. A ray ignores the colliders it starts in, and
    /// triggers that are not targets.
    /// </summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, float length, out RayHit hit, int layers = DefaultLayers, Func<Collider, bool>? counts = null) =>
        Cast(new Probe(origin, direction.Unit(), 0, layers, counts, null), length, out hit);

    /// <summary>A ray along an object's forward axis.</summary>
    public bool Raycast(SceneObject from, float length, out RayHit hit, int layers = DefaultLayers, Func<Collider, bool>? counts = null) =>
        Raycast(from.Position, from.Forward, length, out hit, layers, counts);

    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int layers = DefaultLayers) =>
        Raycast(from, to - from, Vector3.Distance(from, to), out hit, layers);

    /// <summary>Fills a list with every collider along a ray, nearest first.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, float length, List<RayHit> hits, int layers = DefaultLayers)
    {
        hits.Clear();
        Cast(new Probe(origin, direction.Unit(), 0, layers, null, hits), length, out _);
        hits.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
    }

    /// <summary>
    /// The first solid collider that stops a ball, among those that <paramref name="counts"/> accepts. The distance is how far the
    /// ball's centre gets; one that the ball already overlaps stops it at once, unless the ball is on its way out.
    /// </summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, out RayHit hit, int layers = DefaultLayers,
        Func<Collider, bool>? counts = null) =>
        Cast(new Probe(origin, direction.Unit(), radius, layers, counts, null), length, out hit);

    /// <summary>
    /// The first solid collider that stops a box which moves without turning. The distance is how far its centre gets; one that
    /// the box already overlaps stops it at once, unless the box is on its way out.
    /// </summary>
    public bool BoxCast(
        Vector3 centre, Vector3 half, Quaternion rotation, Vector3 direction, float length, out RayHit hit, int layers = DefaultLayers,
        Func<Collider, bool>? counts = null) =>
        Cast(new Probe(centre, direction.Unit(), 0, layers, counts, null, half, rotation), length, out hit);

    /// <summary>Whether a turned box overlaps any solid collider. A list, if given, is filled with them all.</summary>
    public bool OverlapBox(Vector3 centre, Vector3 half, Quaternion rotation, List<Collider>? found = null, int layers = DefaultLayers) =>
        Overlaps(new Convex(centre, rotation, half), found, layers);

    /// <summary>Whether a ball overlaps any solid collider. A list, if given, is filled with them all.</summary>
    public bool OverlapSphere(Vector3 centre, float radius, List<Collider>? found = null, int layers = DefaultLayers) =>
        OverlapCapsule(centre, radius, 0, found, layers);

    /// <summary>The same for an upright capsule, whose height includes both caps.</summary>
    public bool OverlapCapsule(Vector3 centre, float radius, float height, List<Collider>? found = null, int layers = DefaultLayers) =>
        Overlaps(Convex.Capsule(centre, radius, height), found, layers);

    bool Overlaps(in Convex shape, List<Collider>? found, int layers)
    {
        CatchUp();
        found?.Clear();
        var any = false;
        Solids.Find(shape.Bounds, near);
        foreach (var piece in near)
        {
            if (!IsOn(piece.Collider, layers) || shape.GapTo(piece.Shape).Distance > -Convex.Touch) continue;
            any = true;
            if (found?.Contains(piece.Collider) == false) found.Add(piece.Collider);
        }
        return any;
    }

    /// <summary>Goes a stretch at a time, so that a long cast costs no more than the way to its first hit.</summary>
    bool Cast(in Probe probe, float length, out RayHit hit)
    {
        CatchUp();
        hit = default;
        if (probe.Direction == Vector3.Zero) return false;
        length = MathF.Min(length, LongestCast);
        for (var start = 0f; start < length; start += PieceGrid.CellSize)
        {
            var end = MathF.Min(start + PieceGrid.CellSize, length);
            var stretch = Box.Between(probe.At(start), probe.At(end)).Grown(probe.Radius + probe.Half.Length() + Convex.Touch);
            CastAmong(Solids, stretch, probe, ref length, ref hit);
            if (probe.IsRay) CastAmong(Volumes, stretch, probe, ref length, ref hit);
        }
        return hit.Collider is not null;
    }

    void CastAmong(PieceGrid grid, Box stretch, in Probe probe, ref float length, ref RayHit nearest)
    {
        grid.Find(stretch, near);
        foreach (var piece in near)
        {
            var collider = piece.Collider;
            if (collider is { IsTrigger: true, IsTarget: false } || !IsOn(collider, probe.Layers)) continue;
            if (probe.Counts?.Invoke(collider) == false || !probe.Meets(piece, length, out var hit)) continue;
            if (probe.All is null) (nearest, length) = (hit, hit.Distance);
            else Note(hit, probe.All);
        }
    }

    static void Note(RayHit hit, List<RayHit> all)
    {
        var known = 0;
        while (known < all.Count && all[known].Collider != hit.Collider) known++;
        if (known == all.Count) all.Add(hit);
        else if (hit.Distance < all[known].Distance) all[known] = hit;
    }

    static bool IsOn(Collider collider, int layers) => (layers & (1 << collider.Owner.Layer)) != 0;

    /// <summary>A ray, a ball, or a box that keeps its turn.</summary>
    readonly record struct Probe(
        Vector3 Origin, Vector3 Direction, float Radius, int Layers, Func<Collider, bool>? Counts, List<RayHit>? All,
        Vector3 Half = default, Quaternion Rotation = default)
    {
        public bool IsRay => Radius == 0 && Half == Vector3.Zero;

        public Vector3 At(float distance) => Origin + Direction * distance;

        public bool Meets(Piece piece, float length, out RayHit hit)
        {
            if (IsRay)
            {
                var struck = piece.Shape.Raycast(Origin, Direction, length, out var distance, out var normal);
                hit = new RayHit(piece.Collider, At(distance), normal, distance);
                return struck;
            }
            var shape = Half == Vector3.Zero ? Convex.Sphere(Origin, Radius) : new Convex(Origin, Rotation, Half);
            var stopped = shape.Sweep(Direction * length, piece.Shape, out var share, out var gap);
            hit = new RayHit(piece.Collider, gap.Point, gap.Normal, share * length);
            return stopped;
        }
    }
}

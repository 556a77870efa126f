using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vedmora.Engine;

/// <summary>How two shapes stand to each other. The normal and the point are on the second; a negative distance is an overlap.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>
/// A core padded by a radius. The core is a box, which may be as thin as a line or a point, so that boxes, capsules and spheres
/// are one kind of shape; or it is the hull of some points.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius = 0, Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>Nearer than this is touching.</summary>
    public const float Touch = 5e-4f;

    public Box Bounds
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector3.Abs(m.X.AsVector3()) * Half.X + Vector3.Abs(m.Y.AsVector3()) * Half.Y
                + Vector3.Abs(m.Z.AsVector3()) * Half.Z;
            return new Box(Centre - reach, Centre + reach).Grown(Radius);
        }
    }

    bool IsRod => Points is null && Half.X == 0 && Half.Z == 0;

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    /// <summary>Upright; the height includes both caps.</summary>
    public static Convex Capsule(Vector3 centre, float radius, float height) =>
        new(centre, Quaternion.Identity, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public Convex Moved(Vector3 travel) => this with { Centre = Centre + travel };

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 local) => Centre + Vector3.Transform(local, Rotation);

    public Gap GapTo(in Convex other)
    {
        if (IsRod && other.Points is null) return other.GapFromRod(this);
        if (!other.IsRod || Points is not null) return GapBySearch(other);
        var reverse = GapFromRod(other);
        return new Gap(reverse.Distance, -reverse.Normal, reverse.Point + reverse.Normal * reverse.Distance);
    }

    public bool Overlaps(in Convex other) => IsRod || other.IsRod || Radius + other.Radius > 0
        ? GapTo(other).Distance <= 0
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Centre - Centre);

    /// <summary>Finds the share of a straight travel after which the gap to another shape has closed to <paramref name="until"/>.</summary>
    public bool Sweep(Vector3 travel, in Convex other, out float share, out Gap gap, float until = 0)
    {
        // The gap is a convex function of the share, so Newton's steps never overshoot, and once it widens it does so for good.
        const int MostSteps = 24;
        share = 0;
        for (var step = 0; ; step++)
        {
            gap = Moved(travel * share).GapTo(other);
            var closing = -Vector3.Dot(travel, gap.Normal);
            if (closing <= 0) return false;
            if (gap.Distance - until <= Touch || step == MostSteps) return true;
            share += (gap.Distance - until) / closing;
            if (share > 1) return false;
        }
    }

    /// <summary>Misses when it starts inside. The direction has length 1.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        if (Radius == 0) return RaycastBox(origin, direction, length, out distance, out normal);
        var hit = Sphere(origin, 0).Sweep(direction * length, this, out var share, out var gap);
        (distance, normal) = (share * length, gap.Normal);
        return hit && (share > 0 || gap.Distance >= 0);
    }

    /// <summary>The point of the core that lies farthest along a direction, in the shape's own space.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is null) return Vector3.CopySign(Half, direction);
        var (best, reach) = (Points[0], float.MinValue);
        foreach (var point in Points)
            if (Vector3.Dot(point, direction) is var along && along > reach) (best, reach) = (point, along);
        return best;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    bool RaycastBox(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var from = ToLocal(origin);
        var along = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var (enter, leave, face) = (float.MinValue, length, 0);
        (distance, normal) = (0, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > Half[axis]) return false;
                continue;
            }
            var side = MathF.CopySign(Half[axis], along[axis]);
            var near = (-side - from[axis]) / along[axis];
            if (near > enter) (enter, face) = (near, axis);
            leave = MathF.Min(leave, (side - from[axis]) / along[axis]);
        }
        if (enter < 0 || enter > leave) return false;
        normal[face] = -MathF.Sign(along[face]);
        (distance, normal) = (enter, Vector3.Transform(normal, Rotation));
        return true;
    }

    /// <summary>Exact, where a search would leave enough noise in the normal to make a standing character creep.</summary>
    Gap GapFromRod(in Convex rod)
    {
        var middle = ToLocal(rod.Centre);
        var arm = Vector3.Transform(rod.Half, Quaternion.Conjugate(Rotation) * rod.Rotation);
        var onRod = middle + arm * NearestAlong(middle, arm);
        var onCore = Vector3.Clamp(onRod, -Half, Half);
        var distance = Vector3.Distance(onRod, onCore);
        var normal = Vector3.Zero;
        if (distance > 1e-5f) normal = (onRod - onCore) / distance;
        else
        {
            var depth = Half + Vector3.Abs(arm) - Vector3.Abs(middle);
            var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
            normal[axis] = MathF.CopySign(1, middle[axis]);
            distance = -depth[axis];
        }
        return new Gap(distance - Radius - rod.Radius, Vector3.Transform(normal, Rotation), ToWorld(onCore + normal * Radius));
    }

    /// <summary>Where from -1 to 1 a rod is nearest to the core. The distance's slope is straight between the faces' planes.</summary>
    float NearestAlong(Vector3 middle, Vector3 arm)
    {
        var (low, high) = (-1f, 1f);
        var (lowSlope, highSlope) = (SlopeAt(middle - arm, arm), SlopeAt(middle + arm, arm));
        if (lowSlope >= 0) return low;
        if (highSlope <= 0) return high;
        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? Half[axis] : -Half[axis]) - middle[axis]) / arm[axis];
            if (!(crossing > low && crossing < high)) continue;
            var slope = SlopeAt(middle + arm * crossing, arm);
            if (slope < 0) (low, lowSlope) = (crossing, slope);
            else (high, highSlope) = (crossing, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    float SlopeAt(Vector3 point, Vector3 arm) => Vector3.Dot(arm, point - Vector3.Clamp(point, -Half, Half));

    Gap GapBySearch(in Convex other)
    {
        JVector offset = other.Centre - Centre;
        var apart = NarrowPhase.Distance(
            this, other, Rotation, other.Rotation, JVector.Zero, offset, out _, out var point, out var inward, out var distance);
        if (!apart)
        {
            NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, JVector.Zero, offset, out _, out point, out inward, out var depth);
            distance = -MathF.Max(0, depth);
        }
        var normal = -(Vector3)inward;
        return new Gap(distance - Radius - other.Radius, normal, Centre + (Vector3)point + normal * other.Radius);
    }
}

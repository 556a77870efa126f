namespace Vedmora.Engine;

public sealed partial class Character
{
    /// <summary>What a move would graze by less than this does not stop it: the seams between floors and between walls.</summary>
    const float Slop = 0.004f;

    /// <summary>The farthest that one move pushes it out of one thing.</summary>
    const float LongestPush = 0.6f;

    const int MostTurns = 4;

    readonly List<Piece> near = [];

    readonly record struct Stop(Piece Piece, float Share, Gap Gap);

    /// <summary>Gathers what a move of some length could meet, and returns where the capsule is.</summary>
    Vector3 LookAround(float distance)
    {
        World.Physics.CatchUp();
        var centre = Owner.Position + Centre;
        World.Physics.Solids.Find(CapsuleAt(centre).Bounds.Grown(distance + StepHeight + 2 * LongestPush), near);
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
            if (!near[i].Collider.Owner.IsUnder(Owner) && !Ignores(near[i].Collider)) near[kept++] = near[i];
        near.RemoveRange(kept, near.Count - kept);
        return centre;
    }

    /// <summary>The first thing in the way. What it already overlaps only stops it from going deeper.</summary>
    bool Sweep(Vector3 from, Vector3 travel, out Stop first)
    {
        first = new Stop(null!, float.MaxValue, default);
        var capsule = CapsuleAt(from);
        var bounds = capsule.Bounds;
        var swept = bounds.Including(bounds.Min + travel).Including(bounds.Max + travel);
        foreach (var piece in near)
        {
            if (!piece.Bounds.Overlaps(swept) || !capsule.Sweep(travel, piece.Shape, out var share, out var gap)) continue;
            if (share >= first.Share) continue;
            var grazes = gap.Distance > -Slop + Convex.Touch
                ? !capsule.Sweep(travel, piece.Shape, out _, out _, until: -Slop)
                : Vector3.Dot(travel, gap.Normal) > -1e-5f;
            if (!grazes) first = new Stop(piece, share, gap);
        }
        return first.Piece is not null;
    }

    Vector3 Advance(Vector3 from, Vector3 travel) => from + travel * (Sweep(from, travel, out var stop) ? stop.Share : 1);

    /// <summary>A gentle slope, or the edge of one that the round foot of the capsule has caught.</summary>
    bool IsFooting(in Stop stop)
    {
        const float Inward = 0.02f, Above = 0.1f;
        var normal = stop.Gap.Normal;
        if (normal.Y >= Walker.SteepestFloor) return true;
        if (normal.Y < MathF.Max(0.05f, 1 - (StepHeight + Slop) / Radius)) return false;
        var over = stop.Gap.Point - normal.Flat().Unit() * Inward + Vector3.UnitY * Above;
        return stop.Piece.Shape.Raycast(over, -Vector3.UnitY, 2 * Above, out _, out var top) && top.Y >= Walker.SteepestFloor;
    }

    /// <summary>
    /// Out of whatever has moved into it. Each push is itself a move that walls stop, so a door cannot press it through one.
    /// Loose bodies give way instead.
    /// </summary>
    Vector3 PushedClear(Vector3 at)
    {
        var bounds = CapsuleAt(at).Bounds;
        foreach (var piece in near)
        {
            if (!piece.Bounds.Overlaps(bounds) || piece.Collider.Carrier is { IsLoose: true }) continue;
            var gap = CapsuleAt(at).GapTo(piece.Shape);
            if (gap.Distance > -2 * Convex.Touch) continue;
            var depth = MathF.Min(-gap.Distance, LongestPush);
            if (gap.Normal.Y >= Walker.SteepestFloor) at.Y += depth / gap.Normal.Y;
            else if (gap.Normal.Y <= -Walker.SteepestFloor) at = Advance(at, -Vector3.UnitY * depth);
            else at = Slide(at, gap.Normal.Flat().Unit() * depth, out _);
        }
        return at;
    }
}

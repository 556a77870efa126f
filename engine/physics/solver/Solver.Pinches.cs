namespace Vedmora.Engine;

internal sealed partial class Solver
{
    /// <summary>How squarely something must stand against the push for a body to be caught between the two.</summary>
    const float Opposed = -0.5f;

    /// <summary>Deeper than a body sinks into what it lies against, and shallower than it is let go of inside anything.</summary>
    const float Wedged = 0.01f;

    /// <summary>How squarely down something must press a body, and how squarely up what it lies on must bear it, for it to be wedged.</summary>
    const float Bearing = 0.7f;

    /// <summary>How far aside a body may be put to clear what has come to rest over it.</summary>
    const float FarthestAside = 2.5f;

    /// <summary>How far apart a body's way aside is looked at, against what it already touches: less than any wall is thick.</summary>
    const float Stride = 0.03f;

    /// <summary>The ways along the floor that a body is tried in, besides the faces of what lies over it.</summary>
    const int Bearings = 16;

    readonly List<Collider> stirred = [];
    readonly List<Vector3> ways = [];
    readonly List<Piece> around = [], lodged = [];

    /// <summary>
    /// What the game moves cannot be stopped, so a body caught between it and something that holds firm would be pressed into
    /// that, or down through the floor. The body stays where it is, and what presses it passes through it until they are clear;
    /// so does whatever the game has moved into a body, whether the body could not get out of its way or it was put there.
    /// </summary>
    /// <remarks>Looks among the pieces near the body that <see cref="Surround"/> has just found.</remarks>
    void Unpinch(LooseBody body, Piece own)
    {
        foreach (var mover in near)
        {
            if (!Presses(mover) || !Collide(own, mover)) continue;

            // Where it stands at the start of the step, from which it sweeps to where the game has put it.
            var push = own.Shape.GapTo(mover.StandIn!.Placed(mover.Shape));
            if (push.Distance > Touching || !(push.Distance < -Tangled || IsHeldAgainst(own, push))) continue;
            body.Tangles.Add((own, mover));
            mover.StandIn.LetGo(body.Rigid!);
        }
    }

    /// <summary>
    /// A body that lies a little inside something standing that presses it down, as in the foot of a wardrobe, and on something
    /// firm that bears it up, is held by two pushes that the solver sets against each other and that grow from step to step, until
    /// one of them lets go and the other throws it. What presses it down passes through it instead, until the two are clear.
    /// </summary>
    void Unwedge(LooseBody body, Piece own)
    {
        foreach (var above in near)
        {
            // What opens or goes will carry itself off the body, and pushes it as it does.
            if (!above.Collider.ShapesPaths || !IsFirmAround(own, above)
                || own.Shape.GapTo(above.Shape) is not { Distance: < -Wedged, Normal.Y: < -Bearing }) continue;
            foreach (var below in near)
                if (below != above && IsFirmAround(own, below) && own.Shape.GapTo(below.Shape) is { Distance: <= 0, Normal.Y: > Bearing })
                {
                    body.Tangles.Add((own, above));
                    above.StandIn?.LetGo(body.Rigid!);
                    break;
                }
        }
    }

    /// <summary>Whether a piece holds still, is not loose, and comes near enough to a body's piece to be in it.</summary>
    bool IsFirmAround(Piece own, Piece other) =>
        other.Collider.Carrier is not { IsLoose: true } && !Presses(other) && own.Bounds.Grown(Touching).Overlaps(other.Bounds) && Collide(own, other);

    bool IsHeldAgainst(Piece own, Gap push)
    {
        foreach (var holder in near)
        {
            if (holder.Collider.Carrier is { IsLoose: true } || Presses(holder) || !Meets(own, holder)) continue;
            var hold = own.Shape.GapTo(holder.Shape);
            var facing = hold.Distance < -Tangled || (hold.Distance <= Touching && Vector3.Dot(push.Normal, hold.Normal) < Opposed);
            if (facing && Collide(own, holder)) return true;

            // So a drawer shut on a key at the mouth of the furniture does not carry it in.
            if (Deepens(own.Shape, holder.Shape, hold, push.Normal)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a shape that lies a little inside another is on its way in along a way: the other begins ahead of the shape's
    /// back and goes on beyond its front. How deep it lies does not tell, as a key that lies under the edge of a block is no
    /// deeper in it for going under it. What bears it up, it slides along.
    /// </summary>
    static bool Deepens(in Convex shape, in Convex other, Gap gap, Vector3 way) =>
        gap.Distance < 0 && gap.Normal.Y <= Bearing && Reach(other, -way) < Reach(shape, -way) && Reach(other, way) - Reach(shape, way) > Touching;

    /// <summary>How far a shape reaches along a way.</summary>
    static float Reach(in Convex shape, Vector3 way) =>
        Vector3.Dot(shape.ToWorld(shape.Farthest(Vector3.Transform(way, Quaternion.Conjugate(shape.Rotation)))), way) + shape.Radius;

    /// <summary>
    /// Marks what the game stopped moving in the last step: a door, a lid or a piece of furniture that has come to rest, or has
    /// been put somewhere. What lies inside it is woken, so as to be put out of it in this step.
    /// </summary>
    void Settle(List<Collider> moved)
    {
        foreach (var collider in stirred)
        {
            if (collider.HasMoved || collider.Id == 0) continue;
            foreach (var piece in collider.Pieces) piece.SettledAt = step;
            WakeAround(collider.MeasuredBounds);
        }
        stirred.Clear();
        if (physics.IsLoading) return;
        foreach (var collider in moved)
        {
            // Not what walks, which carries what it meets on its way, and passes through what it stands on.
            var walks = collider.Carrier is null && collider.Mover is not null;
            if (!collider.IsTrigger && !walks && collider.Carrier is not { IsLoose: true }) stirred.Add(collider);
        }
    }

    /// <summary>
    /// A door, a lid or a piece of furniture that has come to rest with a body inside it leaves nothing there: the body is put
    /// down beside it, on the side where it lay, the shortest way along the floor that passes through nothing firm and ends
    /// clear of everything. Where there is no such place within reach, it stays, and what came to rest over it passes through it.
    /// </summary>
    /// <returns>Whether it was moved, after which its pieces stay where they were until the step is over.</returns>
    bool Unlodge(LooseBody body, Collider collider)
    {
        lodged.Clear();
        foreach (var over in near)
        {
            if (over.SettledAt != step) continue;
            foreach (var own in collider.Pieces)
                if (Meets(own, over) && own.Shape.GapTo(over.Shape).Distance is var depth
                    && (depth < -Tangled || (depth < 0 && body.Tangles.Contains((own, over)))))
                {
                    lodged.Add(over);
                    break;
                }
        }
        if (lodged.Count == 0) return false;

        ways.Clear();
        var axes = Matrix4x4.CreateFromQuaternion(lodged[0].Shape.Rotation);
        foreach (var axis in (ReadOnlySpan<Vector3>)[axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3()])
            if (axis with { Y = 0 } is var flat && flat.LengthSquared() > 0.01f) ways.AddRange([flat.Unit(), -flat.Unit()]);
        for (var i = 0; i < Bearings; i++) ways.Add(new Vector3(MathF.Sin(MathF.Tau * i / Bearings), 0, MathF.Cos(MathF.Tau * i / Bearings)));

        // Out of the side of the leaf that it lay on, unless that side is closed to it.
        var side = SideOf(body, lodged[0]);
        var (best, shortest, across) = (Vector3.Zero, FarthestAside, true);
        foreach (var way in ways)
        {
            var length = 0f;
            foreach (var part in body.Body.Colliders)
                foreach (var own in part.Pieces)
                    foreach (var over in lodged)
                        length = MathF.Max(length, Exit(own.Shape, over.Shape, way));
            var against = Vector3.Dot(way, side) < -0.1f;
            if ((against && !across) || (against == across && length >= shortest) || length >= FarthestAside) continue;
            if (FitsAt(body, way * length)) (best, shortest, across) = (way * length, length, against);
        }
        if (best == Vector3.Zero)
        {
            Overlook(body, collider);
            return false;
        }
        body.Rigid!.Position += best;
        body.Tangles.RemoveAll(tangle => lodged.Contains(tangle.Other));
        return true;
    }

    /// <summary>Which way along the floor, across the thinnest side of what lies over it, the body's middle lies from its middle.</summary>
    static Vector3 SideOf(LooseBody body, Piece over)
    {
        var axes = Matrix4x4.CreateFromQuaternion(over.Shape.Rotation);
        var (thinnest, least) = (Vector3.Zero, float.MaxValue);
        foreach (var (axis, half) in (ReadOnlySpan<(Vector3, float)>)
            [(axes.X.AsVector3(), over.Shape.Half.X), (axes.Y.AsVector3(), over.Shape.Half.Y), (axes.Z.AsVector3(), over.Shape.Half.Z)])
            if (axis with { Y = 0 } is var flat && flat.LengthSquared() > 0.5f && half < least) (thinnest, least) = (flat.Unit(), half);
        var off = (Vector3)body.Rigid!.Position - over.Shape.Centre;
        return thinnest * MathF.Sign(Vector3.Dot(off, thinnest));
    }

    /// <summary>A body that cannot be put aside is left where it is, and what lies over it passes through it until they are clear.</summary>
    void Overlook(LooseBody body, Collider collider)
    {
        foreach (var own in collider.Pieces)
            foreach (var over in lodged)
                if (own.Shape.Overlaps(over.Shape) && !body.Tangles.Contains((own, over)))
                {
                    body.Tangles.Add((own, over));
                    over.StandIn?.LetGo(body.Rigid!);
                }
    }

    /// <summary>How far a shape must go along a way to be clear of another; past the farthest, as good as never.</summary>
    static float Exit(in Convex shape, in Convex other, Vector3 way)
    {
        if (!shape.Overlaps(other)) return 0;
        var beyond = shape.Moved(way * FarthestAside);
        if (beyond.Overlaps(other) || !beyond.Sweep(-way * FarthestAside, other, out var share, out _, until: Touching)) return float.MaxValue;
        return FarthestAside * (1 - share);
    }

    /// <summary>
    /// Whether a body moved so far would end clear of everything firm and of every other loose body, and would meet nothing firm
    /// on its way there: what it already lies against or in, it may slide along or out of, but not further into.
    /// </summary>
    bool FitsAt(LooseBody body, Vector3 offset)
    {
        foreach (var collider in body.Body.Colliders)
            foreach (var own in collider.Pieces)
            {
                var moved = own.Shape.Moved(offset);
                physics.Solids.Find(own.Shape.Bounds.Including(moved.Bounds), around);
                foreach (var other in around)
                {
                    if (lodged.Contains(other) || !Meets(own, other)) continue;

                    // Loose things may lie on each other, but not in each other; what is firm may bear it as the floor does.
                    var loose = other.Collider.Carrier is { IsLoose: true };
                    if (moved.GapTo(other.Shape).Distance < (loose ? -Wedged : -Tangled)) return false;
                    if (!loose && Crosses(own.Shape, offset, other.Shape)) return false;
                }
            }
        return true;
    }

    /// <summary>Whether a shape carried straight along a travel would pass into another on the way.</summary>
    static bool Crosses(in Convex shape, Vector3 travel, in Convex other)
    {
        var gap = shape.GapTo(other);
        var start = gap.Distance;
        if (start > Touching) return shape.Sweep(travel, other, out var share, out _) && share < 1;
        if (Deepens(shape, other, gap, travel.Unit())) return true;
        var steps = (int)MathF.Ceiling(travel.Length() / Stride);
        for (var i = 1; i <= steps; i++)
            if (shape.Moved(travel * (i / (float)steps)).GapTo(other).Distance < MathF.Min(start, 0) - Stride / 3) return true;
        return false;
    }

    /// <summary>Whether a piece is one that the game has moved since the last step, and would shove what lies in its way.</summary>
    /// <remarks>What is there as the scene loads has always been there, and has pushed nothing.</remarks>
    bool Presses(Piece piece) =>
        !physics.IsLoading && piece.Collider is { HasMoved: true, Carrier: not { IsLoose: true } } and not Character;
}

using Jitter2;
using Jitter2.Collision;

namespace Vedmora.Engine;

/// <summary>Moves the loose bodies. Scenery enters the simulation only when one comes near, and while all sleep it is not run.</summary>
internal sealed partial class Solver(Physics physics) : IBroadPhaseFilter
{
    public const float Friction = 0.6f;

    /// <summary>How far beyond its own travel a body may be thrown within one step.</summary>
    const float Margin = 0.5f;

    /// <summary>A deeper overlap than bodies ever come to by lying on each other.</summary>
    const float Tangled = 0.04f;

    readonly List<LooseBody> bodies = [];
    readonly List<Piece> near = [];

    /// <summary>The stand-ins that moved in the last step, which stop now unless they move on.</summary>
    readonly List<StandIn> arrived = [];
    long step;

    public Jitter2.World Simulation => field ??= new Jitter2.World
    {
        Gravity = physics.Gravity,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (12, 4),
        BroadPhaseFilter = this,
        NarrowPhaseFilter = null,
    };

    public List<Joint> Joints { get; } = [];
    public List<StandIn> UnderWay { get; } = [];

    public void Enlist(LooseBody body)
    {
        bodies.Remove(body);
        body.Depth = 0;
        for (var above = body.Body.Owner.Parent; above is not null; above = above.Parent) body.Depth++;
        var place = bodies.Count;
        while (place > 0 && bodies[place - 1].Depth > body.Depth) place--;
        bodies.Insert(place, body);
    }

    public void Discharge(LooseBody body)
    {
        bodies.Remove(body);
        body.Dismantle();
        foreach (var collider in body.Body.Colliders) WakeAround(collider.MeasuredBounds);
    }

    /// <summary>A newly assembled body takes over from the stand-ins it had while it was held.</summary>
    public void Admit(LooseBody body, List<Piece> pieces)
    {
        body.Tangles.Clear();
        foreach (var own in pieces)
        {
            Dismiss(own);
            WakeAround(own.Bounds);
            foreach (var other in near)
                if (other.Collider.Carrier?.Loose is { } neighbour && neighbour != body && own.Shape.GapTo(other.Shape).Distance < -Tangled)
                    body.Tangles.Add((own, other));
        }
    }

    public void Withdraw(Collider solid)
    {
        foreach (var piece in solid.Pieces) Dismiss(piece);
        WakeAround(solid.MeasuredBounds);
    }

    public void Step(List<Collider> moved)
    {
        step++;
        foreach (var collider in moved) Disturb(collider);
        Settle(moved);
        foreach (var body in bodies) body.Prepare(this);
        foreach (var joint in Joints) joint.Prepare(this);

        var anyAwake = false;
        foreach (var body in bodies)
        {
            if (!body.IsAwake) continue;
            anyAwake = true;
            body.Launch();
            Surround(body);
        }
        foreach (var collider in moved)
            foreach (var piece in collider.Pieces) Carry(piece);

        foreach (var standIn in arrived)
            if (!UnderWay.Contains(standIn)) standIn.Halt();
        arrived.Clear();

        if (anyAwake) Simulation.Step(Clock.Step, multiThread: false);
        foreach (var standIn in UnderWay) standIn.Arrive();
        arrived.AddRange(UnderWay);
        UnderWay.Clear();
        foreach (var body in bodies) body.Finish();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(((SolverShape)proxyA).Piece, ((SolverShape)proxyB).Piece);

    bool Collide(Piece one, Piece other) => Meets(one, other) && !IsTangled(one, other) && !IsTangled(other, one);

    /// <summary>Whether two pieces would collide if they were not tangled.</summary>
    bool Meets(Piece one, Piece other) => !one.Collider.Ignores(other.Collider) && !Spares(one, other) && !Spares(other, one);

    static bool IsTangled(Piece own, Piece other) => own.Collider.Carrier?.Loose?.Tangles.Contains((own, other)) == true;

    /// <summary>A loose body passes through what it carries and what it is tied to.</summary>
    bool Spares(Piece own, Piece other)
    {
        if (own.Collider.Carrier is not { IsLoose: true } body) return false;
        var otherBody = other.Collider.Carrier;
        if (otherBody == body || (otherBody is not { IsLoose: true } && other.Collider.Owner.IsUnder(body.Owner))) return true;
        if (otherBody is not null)
            foreach (var joint in Joints)
                if (joint.Own == body && joint.Other == otherBody) return true;
        return false;
    }

    /// <summary>Something that the game has moved wakes what lay on it and what it runs into. A character only walks past.</summary>
    void Disturb(Collider collider)
    {
        if (collider.IsTrigger || collider.Id == 0 || physics.IsLoading || collider is Character) return;
        collider.Carrier?.Loose?.CheckShapes();
        WakeAround(collider.MeasuredBounds);
        if (collider.SteppedAt is { } before && Vector3.Distance(before, collider.MeasuredBounds.Centre) > Convex.Touch * 100)
            WakeAround(Box.Around(before, collider.MeasuredBounds.Size));
    }

    void WakeAround(Box bounds)
    {
        near.Clear();
        if (bodies.Count > 0) physics.Solids.Find(bounds.Grown(0.1f), near);
        foreach (var piece in near) piece.Collider.Carrier?.Loose?.Wake();
    }

    /// <summary>Puts up stand-ins for all that a body could reach in this step.</summary>
    void Surround(LooseBody body)
    {
        for (var i = body.Tangles.Count - 1; i >= 0; i--)
            if (!body.Tangles[i].Own.Shape.Overlaps(body.Tangles[i].Other.Shape)) body.Tangles.RemoveAt(i);
        var reach = Margin + body.Rigid!.Velocity.Length() * Clock.Step;
        foreach (var collider in body.Body.Colliders)
        {
            physics.Solids.Find(collider.MeasuredBounds.Grown(reach), near);
            foreach (var piece in near)
            {
                if (piece.Collider.Carrier is { IsLoose: true }) continue;
                if (piece.Collider.HasMoved && piece.StandIn?.Fits(piece) == false) Dismiss(piece);
                (piece.StandIn ??= new StandIn(this, piece)).NeededAt = step;
            }
            if (Unlodge(body, collider)) return;
            foreach (var own in collider.Pieces)
            {
                Unpinch(body, own);
                Unwedge(body, own);
            }
        }
    }

    /// <summary>The stand-in of a piece that has moved goes with it, or is dropped if no body is near to care.</summary>
    void Carry(Piece piece)
    {
        if (piece.StandIn?.NeededAt != step) Dismiss(piece);
        piece.StandIn?.Follow(piece.Shape.Centre, piece.Shape.Rotation, shoves: piece.Collider is not Character);
    }

    static void Dismiss(Piece piece)
    {
        piece.StandIn?.Remove();
        piece.StandIn = null;
    }
}

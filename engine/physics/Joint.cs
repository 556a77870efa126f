using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vedmora.Engine;

/// <summary>Ties its object's body to another body or to the world at one point. Bodies tied to each other do not collide.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    (RigidBody? Own, RigidBody? Other) tied;

    /// <summary>Takes the place of whichever end is held, and goes where that end is carried.</summary>
    StandIn? post;

    public Body? Other { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    internal Body? Own { get; private set; }

    protected internal override void OnSwitchedOn() => World.Physics.Solver.Joints.Add(this);

    protected internal override void OnSwitchedOff()
    {
        World.Physics.Solver.Joints.Remove(this);
        Untie();
    }

    /// <summary>Keeps the tie in step with its two ends, either of which may be let go or held at any time.</summary>
    internal void Prepare(Solver solver)
    {
        Own ??= Owner.Above<Body>();
        var ends = (Own: Own?.Loose?.Rigid, Other: Other?.Loose?.Rigid);
        if (Other is { Exists: false }) ends = default;
        var held = ends.Own is null ? Owner : ends.Other is null ? Other?.Owner : null;
        if (ends != tied)
        {
            Untie();
            tied = ends;
            if (ends == default) return;
            if (held is not null) post = new StandIn(solver, held.Position, held.Rotation);
            var (own, other) = (ends.Own ?? post!.Rigid, ends.Other ?? post?.Rigid ?? solver.Simulation.NullBody);
            Tie<BallSocket>(other, own).Initialize(Owner.ToWorld(Anchor));
            Limit(other, own);
        }
        if (post is not null && post.Follow(held!.Position, held.Rotation)) WakeEnds();
    }

    private protected abstract void Limit(RigidBody other, RigidBody own);

    private protected T Tie<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    private protected Vector3 InWorld(Vector3 axis) => Vector3.Transform(axis, Owner.Rotation).Unit();

    void Untie()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid) constraint.Body1.World.Remove(constraint);
        constraints.Clear();
        post?.Remove();
        (post, tied) = (null, default);
        WakeEnds();
    }

    void WakeEnds()
    {
        Own?.Loose?.Wake();
        Other?.Loose?.Wake();
    }
}

using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vedmora.Engine;

/// <summary>Something in the solver that loose bodies cannot move: a wall, a drawer, a door, the post of a hinge.</summary>
internal sealed class StandIn
{
    /// <summary>What goes farther than this in one step was put there, and shoves nothing on its way.</summary>
    const float Leap = 1;

    /// <summary>A push more upward than this bears the body up, and it rides.</summary>
    const float Bears = 0.7f;

    readonly Solver solver;
    readonly SolverShape? shape;
    readonly List<(RigidBody Body, JVector Away, float Speed)> borne = [];
    (Vector3 Position, Quaternion Rotation) pose;

    public StandIn(Solver solver, Vector3 position, Quaternion rotation)
    {
        this.solver = solver;
        Rigid = solver.Simulation.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Friction = Solver.Friction;
        Rigid.Damping = (0, 0);
        (Rigid.Position, Rigid.Orientation) = pose = (position, rotation);
    }

    public StandIn(Solver solver, Piece piece) : this(solver, piece.Shape.Centre, piece.Shape.Rotation) =>
        Rigid.AddShape(shape = new SolverShape(piece, Unplaced(piece)), MassInertiaUpdateMode.Preserve);

    public RigidBody Rigid { get; }

    /// <summary>The last step in which a waking body was near.</summary>
    public long NeededAt { get; set; }

    /// <summary>A shape moved to where this stand-in is now: where its piece was at the last step, while it is on its way.</summary>
    public Convex Placed(Convex shape) => shape with { Centre = Rigid.Position, Rotation = Rigid.Orientation };

    public bool Fits(Piece piece) => shape!.Matches(Unplaced(piece));

    /// <summary>Sets off so as to arrive by the end of the step, taking along what lies on it. False when it is there already.</summary>
    public bool Follow(Vector3 position, Quaternion rotation, bool shoves = true)
    {
        if (pose == (position, rotation)) return false;
        pose = (position, rotation);
        var travel = position - (Vector3)Rigid.Position;
        var turn = rotation * Quaternion.Conjugate(Rigid.Orientation);
        if (!shoves || travel.Length() > Leap || MathF.Abs(turn.W) < 0.95f)
        {
            (Rigid.Position, Rigid.Orientation) = pose;
            return true;
        }

        // Swept, so that it meets what lies in its way before it is inside it and pushes that along its face, not into the floor.
        if (Rigid.MotionType != MotionType.Kinematic) (Rigid.MotionType, Rigid.EnableCcd) = (MotionType.Kinematic, true);
        Rigid.Velocity = travel / Clock.Step;
        Rigid.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / Clock.Step);
        solver.UnderWay.Add(this);
        return true;
    }

    /// <summary>
    /// Arrives where it was going. What it pushed aside goes no further than it has gone, and keeps only the motion it had
    /// along its face; what it bore up goes on with it, and is remembered, so as not to be thrown on if it stops.
    /// </summary>
    public void Arrive()
    {
        borne.Clear();
        foreach (var contact in Rigid.Contacts)
        {
            var other = contact.Body1 == Rigid ? contact.Body2 : contact.Body1;
            if (other.MotionType != MotionType.Dynamic || !Pushed(contact, out var normal)) continue;
            var away = contact.Body1 == Rigid ? normal : -normal;
            var along = JVector.Dot(other.Velocity, away);
            if (away.Y < Bears)
            {
                if (along > 0) other.Velocity -= away * along;
                other.AngularVelocity = JVector.Zero;
                continue;
            }
            var speed = MathF.Max(0, JVector.Dot(Rigid.Velocity + JVector.Cross(Rigid.AngularVelocity, other.Position - Rigid.Position), away));
            if (along > speed) other.Velocity -= away * (along - speed);
            borne.Add((other, away, speed));
        }
        Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
    }

    /// <summary>It has stopped: what it bore up stops rising with it, and slides on over it as it will.</summary>
    public void Halt()
    {
        foreach (var (body, away, speed) in borne)
            if (body.IsValid && JVector.Dot(body.Velocity, away) is var along && along > 0) body.Velocity -= away * MathF.Min(along, speed);
        borne.Clear();
    }

    /// <summary>Forgets its contacts with a body, which would otherwise go on pushing it after the two have been let through.</summary>
    public void LetGo(RigidBody body)
    {
        for (var held = Held(body); held is not null; held = Held(body)) Rigid.World.Remove(held);
    }

    public void Remove() => Rigid.World.Remove(Rigid);

    Arbiter? Held(RigidBody body)
    {
        foreach (var contact in Rigid.Contacts)
            if (contact.Body1 == body || contact.Body2 == body) return contact;
        return null;
    }

    /// <summary>Whether a contact pushed in the step just solved, rather than only being foreseen, and along which way.</summary>
    static bool Pushed(Arbiter contact, out JVector normal)
    {
        ref var data = ref contact.Handle.Data;
        var solved = data.UsageMask >> 4;
        normal = (solved & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0 ? data.Contact0.Normal
            : (solved & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0 ? data.Contact1.Normal
            : (solved & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0 ? data.Contact2.Normal
            : (solved & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0 ? data.Contact3.Normal
            : JVector.Zero;
        return normal != JVector.Zero;
    }

    static Convex Unplaced(Piece piece) => piece.Shape with { Centre = default, Rotation = Quaternion.Identity };
}

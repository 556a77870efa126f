using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vedmora.Engine;

/// <summary>Something in the solver that loose bodies cannot move: a wall, a drawer, a door, the post of a hinge.</summary>
internal sealed class StandIn
{
    /// <summary>What goes farther than this in one step was put there, and shoves nothing on its way.</summary>
    const float Leap = 1;

    readonly Solver solver;
    readonly SolverShape? shape;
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
        if (Rigid.MotionType != MotionType.Kinematic) Rigid.MotionType = MotionType.Kinematic;
        Rigid.Velocity = travel / Clock.Step;
        Rigid.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / Clock.Step);
        solver.UnderWay.Add(this);
        return true;
    }

    public void Halt() => Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;

    public void Remove() => Rigid.World.Remove(Rigid);

    static Convex Unplaced(Piece piece) => piece.Shape with { Centre = default, Rotation = Quaternion.Identity };
}

using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vedmora.Engine;

/// <summary>A body for as long as it is free to move: carries its object's pose into the solver and the result back out.</summary>
internal sealed class LooseBody(Body body)
{
    /// <summary>Above this speed any body is swept.</summary>
    const float Quick = 3;

    const float FastestSpin = 25;

    /// <summary>What has fallen this far out of the world is left alone.</summary>
    const float Abyss = -1000;

    readonly SceneObject owner = body.Owner;
    readonly List<(Vector3 Force, Vector3? At)> pushes = [];

    /// <summary>From the object's position to the centre of mass, along the object's axes.</summary>
    Vector3 balance;

    (Vector3 Position, Quaternion Rotation) placed, placedLocally;
    bool woken = true, riding;

    public Body Body => body;
    public RigidBody? Rigid { get; private set; }
    public bool IsAwake => woken || Rigid is { IsActive: true };

    /// <summary>Whether the last step moved it.</summary>
    public bool Stepped { get; private set; }

    /// <summary>How many parents it has. Parents are placed before their children, which they would otherwise drag along.</summary>
    public int Depth { get; set; }

    /// <summary>The solid things it touched after its last step.</summary>
    public List<Collider> Touching { get; } = [];

    /// <summary>
    /// Loose pieces that it was let go inside of, and what the game would crush it with. It passes through them until it is clear,
    /// and nothing is flung or pressed into the floor.
    /// </summary>
    public List<(Piece Own, Piece Other)> Tangles { get; } = [];

    public void Wake() => woken = true;

    public void Push(Vector3 force, Vector3? at)
    {
        pushes.Add((force, at));
        Wake();
    }

    /// <summary>Takes it out of the solver, to be put together again at the next step as it then is.</summary>
    public void Dismantle()
    {
        Rigid?.World.Remove(Rigid);
        Rigid = null;
        Wake();
    }

    /// <summary>Notices colliders that a clip has moved within the body.</summary>
    public void CheckShapes()
    {
        if (Rigid is null) return;
        foreach (SolverShape shape in Rigid.Shapes)
        {
            if (shape.Matches(Relative(shape.Piece))) continue;
            Dismantle();
            return;
        }
    }

    public void Prepare(Solver solver)
    {
        riding = false;
        if (Rigid is null) Assemble(solver);
        else if (placed != (owner.Position, owner.Rotation))
        {
            // A thing that hangs under the drawer it lies in has been moved with it already, and must not be shoved as well.
            riding = placedLocally == (owner.LocalPosition, owner.LocalRotation) && Vector3.Distance(placed.Position, owner.Position) < 1
                && owner.Parent?.Above<Body>() is not { IsLoose: true };
            if (!riding) TakePose();
            Wake();
        }
    }

    /// <summary>Hands the solver what the game has done to it, just before a step that it is awake for.</summary>
    public void Launch()
    {
        if (woken) Rouse(Rigid!);
        Rigid!.EnableCcd = body.Fast || Rigid.Velocity.LengthSquared() > Quick * Quick;
    }

    public void Finish()
    {
        var rigid = Rigid!;
        Stepped = IsAwake;
        woken = false;
        if (riding)
        {
            TakePose();
            (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, body.Spin);
            return;
        }
        if (!Stepped) body.Report(default, default);
        else body.Report(rigid.Velocity, rigid.AngularVelocity);
        if (!Stepped && placed == (owner.Position, owner.Rotation)) return;
        owner.Place((Vector3)rigid.Position - Vector3.Transform(balance, rigid.Orientation), rigid.Orientation);
        Remember();
        if (rigid.Position.Y < Abyss) rigid.SetActivationState(false);
    }

    void Rouse(RigidBody rigid)
    {
        rigid.AffectedByGravity = body.Falls;
        (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, body.Spin);
        foreach (var (force, at) in pushes) rigid.ApplyImpulse(force * Clock.Step, at ?? (Vector3)rigid.Position);
        pushes.Clear();
        if (rigid.AngularVelocity.Length() is > FastestSpin and var spin) rigid.AngularVelocity *= FastestSpin / spin;
        rigid.SetActivationState(true);
    }

    void Assemble(Solver solver)
    {
        var pieces = body.Colliders.SelectMany(collider => collider.Pieces).ToList();
        var volume = pieces.Sum(VolumeOf);
        var centre = pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + (piece.Shape.Centre - owner.Position) * VolumeOf(piece) / volume);
        balance = Vector3.Transform(centre, Quaternion.Conjugate(owner.Rotation));

        Rigid = solver.Simulation.CreateRigidBody();
        Rigid.Friction = Solver.Friction;
        Rigid.Damping = (0.0005f, 0.02f);
        Rigid.DeactivationThreshold = (0.2f, 0.1f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        TakePose();

        // Each piece counts as the box round it. The floor under the sum keeps needles and coins from whirling.
        var inertia = new Vector3(0.004f);
        foreach (var piece in pieces)
        {
            var shape = Relative(piece);
            Rigid.AddShape(new SolverShape(piece, shape), MassInertiaUpdateMode.Preserve);
            var spread = shape.Bounds.Size * shape.Bounds.Size / 12 + shape.Centre * shape.Centre;
            inertia += (new Vector3(Vector3.Sum(spread)) - spread) * VolumeOf(piece) / volume;
        }
        var mass = MathF.Max(body.Mass, 0.001f);
        inertia *= mass;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, mass);
        solver.Admit(this, pieces);
    }

    void TakePose()
    {
        Rigid!.Position = owner.Position + Vector3.Transform(balance, owner.Rotation);
        Rigid.Orientation = owner.Rotation;
        Remember();
    }

    void Remember() => (placed, placedLocally) = ((owner.Position, owner.Rotation), (owner.LocalPosition, owner.LocalRotation));

    Convex Relative(Piece piece)
    {
        var back = Quaternion.Conjugate(owner.Rotation);
        var centre = Vector3.Transform(piece.Shape.Centre - owner.Position, back) - balance;
        return piece.Shape with { Centre = centre, Rotation = back * piece.Shape.Rotation };
    }

    static float VolumeOf(Piece piece)
    {
        var half = piece.Shape.Half + new Vector3(piece.Shape.Radius + 0.001f);
        return half.X * half.Y * half.Z;
    }
}

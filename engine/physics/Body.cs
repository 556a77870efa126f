namespace Vedmora.Engine;

/// <summary>Makes the solid colliders on its object and below it fall and tumble as one.</summary>
public sealed class Body : Component
{
    Vector3 velocity, spin;

    /// <summary>Held where the object is put, unmoved by gravity and blows.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) velocity = spin = default;
            Reconsider();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = 1;

    public bool Falls
    {
        get;
        set
        {
            field = value;
            Loose?.Wake();
        }
    } = true;

    /// <summary>Small and quick: always swept, so that it does not pass through walls. Others are swept only while they are fast.</summary>
    public bool Fast { get; init; }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Loose?.Wake();
        }
    }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 Spin
    {
        get => spin;
        set
        {
            spin = value;
            Loose?.Wake();
        }
    }

    /// <summary>Held, or lying still until something disturbs it.</summary>
    public bool IsResting => Loose is not { IsAwake: true };

    internal LooseBody? Loose { get; private set; }
    internal bool IsLoose => Loose is not null;

    /// <summary>The solid colliders that are switched on.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => Loose?.Push(force, null);

    public void AddForce(Vector3 force, Vector3 at) => Loose?.Push(force, at);

    protected internal override void OnCreate() => Collider.RehomeAll(Owner);

    protected internal override void OnSwitchedOn() => Reconsider();

    protected internal override void OnSwitchedOff() => Reconsider();

    protected internal override void OnDestroy()
    {
        if (Owner.Exists) Collider.RehomeAll(Owner);
    }

    internal override void OnReparented()
    {
        if (Loose is not null) World.Physics.Solver.Enlist(Loose);
    }

    internal void Carry(Collider collider)
    {
        Colliders.Add(collider);
        Rebuild();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        Rebuild();
    }

    internal void Rebuild() => Loose?.Dismantle();

    internal void Report(Vector3 newVelocity, Vector3 newSpin) => (velocity, spin) = (newVelocity, newSpin);

    void Reconsider()
    {
        if (IsLoose == (IsLive && !Kinematic)) return;
        if (Loose is null)
        {
            World.Physics.Solver.Enlist(Loose = new LooseBody(this));
            Owner.SmoothWith(Owner);
            return;
        }
        World.Physics.Solver.Discharge(Loose);
        Loose = null;
        Owner.StopSmoothing();
    }
}

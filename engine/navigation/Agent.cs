namespace Vedmora.Engine;

/// <summary>Walks its object to a destination.</summary>
public sealed partial class Agent : Component
{
    /// <summary>Having arrived, it lets the destination get this much farther before it sets off again, and does not shuffle.</summary>
    const float Patience = 0.15f;

    WalkGrid? grid;
    int cell = Floors.None;
    Vector3 feet;

    /// <summary>Where it last put its object. Anywhere else, the game has moved it.</summary>
    Vector3? placed;

    float pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>How far above the floor the object's position is.</summary>
    public float Lift { get; init; }

    public Vector3? Destination { get; set; }

    /// <summary>Exactly zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsMoving => Velocity != Vector3.Zero;

    /// <summary>The obstacle that it stands waiting at.</summary>
    public Obstacle? HeldBy { get; private set; }

    protected internal override void OnCreate()
    {
        Owner.SmoothWith(Owner);
        Collider.RehomeAll(Owner);
    }

    protected internal override void OnSwitchedOn()
    {
        placed = null;
        World.Navigation.Agents.Add(this);
    }

    protected internal override void OnSwitchedOff()
    {
        World.Navigation.Agents.Remove(this);
        HeldBy = null;
        Stand();
    }

    internal void Step(WalkGrid floor)
    {
        if (placed != Owner.Position || grid != floor) TakePlace(floor);
        if (cell == Floors.None) return;
        Plan(floor);
        HeldBy = ObstacleAhead(floor);
        var toGo = RemainingDistance - (floor.IsOpen(cell) ? StoppingDistance : 0);
        var slack = IsMoving || StoppingDistance == 0 || !floor.IsOpen(cell) ? 1e-3f : Patience;
        if (HeldBy is null && Speed > 0 && toGo > slack) Walk(floor, toGo);
        else Stand();
        if (HeldBy is not null) Face(MiddleOf(HeldBy) - feet);
    }

    void TakePlace(WalkGrid floor)
    {
        grid = floor;
        feet = Owner.Position - Vector3.UnitY * Lift;
        cell = floor.NearestCell(feet, evenCarved: true);
        if (cell != Floors.None) feet = floor.Floors.PlaceIn(cell, feet);
        plannedVersion = null;
        PlaceOwner();
    }

    void Stand() => (Velocity, pace) = (default, 0);

    void Walk(WalkGrid floor, float toGo)
    {
        var before = feet;
        var heading = (corners[nextCorner] - feet).Flat().Unit();

        // A gentle bend costs nothing, but turning about is done from a standstill.
        if (IsMoving && heading != Vector3.Zero) pace *= Math.Clamp(Vector3.Dot(heading, Velocity.Flat().Unit()) + 0.7f, 0, 1);
        pace = MathF.Min(Speed, pace + Acceleration * Clock.Step);
        for (var stride = MathF.Min(pace * Clock.Step, toGo); stride > 0 && nextCorner < corners.Count;)
        {
            var leg = (corners[nextCorner] - feet).Flat();
            var length = MathF.Min(stride, leg.Length());
            if (length == leg.Length()) nextCorner++;
            feet += leg.Unit() * length;
            stride -= length;
        }
        if (floor.Floors.CellAt(feet) is not Floors.None and var under) cell = under;

        // No steeper than a floor can be, so that a threshold is a short slope and not a jolt.
        var climb = (feet - before).Length();
        feet.Y += Math.Clamp(floor.Floors.PlaceIn(cell, feet).Y - feet.Y, -climb, climb);
        Velocity = (feet - before) / Clock.Step;
        PlaceOwner();
        Face(Velocity);
    }

    void PlaceOwner()
    {
        Owner.Position = feet + Vector3.UnitY * Lift;
        placed = Owner.Position;
    }

    void Face(Vector3 direction)
    {
        if (direction.Flat() == Vector3.Zero) return;
        var (yaw, most) = (Turn.YawOf(Owner.Forward), TurnSpeed * Clock.Step);
        var turn = Turn.Wrap(Turn.YawOf(direction) - yaw);
        if (MathF.Abs(turn) > 0.01f) Owner.Rotation = Turn.Yaw(yaw + Math.Clamp(turn, -most, most));
    }
}

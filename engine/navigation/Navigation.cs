namespace Vedmora.Engine;

/// <summary>Where agents can walk, and the ways between places.</summary>
public sealed class Navigation(World world)
{
    /// <summary>The nearest walkable place within a distance.</summary>
    public bool Nearest(Vector3 point, float within, out Vector3 place)
    {
        place = point;
        return world is null;
    }

    /// <summary>Fills in the corners of the way. False when it only leads to the nearest point that can be reached.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => false;

    internal void Step() { }

    internal void SceneEnded() { }
}

/// <summary>Walks its object to a destination.</summary>
public sealed class Agent : Component
{
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>How far above the floor the object's position is.</summary>
    public float Lift { get; init; }

    public bool TurnsOwner { get; set; } = true;
    public Vector3? Destination { get; set; }

    /// <summary>Exactly zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsMoving => Velocity != Vector3.Zero;
}

/// <summary>A box in the agents' way. Carving, it changes their paths; otherwise they plan through it and are held, facing it.</summary>
public sealed class Obstacle(Vector3 size) : Component
{
    public Vector3 Size => size;
    public Vector3 Centre { get; init; }
    public bool Carves { get; set; }
}

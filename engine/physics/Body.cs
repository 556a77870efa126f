namespace Vedmora.Engine;

/// <summary>Makes the solid colliders on its object and below it fall and tumble as one.</summary>
public sealed class Body : Component
{
    /// <summary>Held where the object is put, unmoved by gravity and blows.</summary>
    public bool Kinematic { get; set; }

    public float Mass { get; set; } = 1;
    public bool Falls { get; set; } = true;

    /// <summary>Small and quick: swept, so that it does not pass through walls.</summary>
    public bool Fast { get; init; }

    public Vector3 Velocity { get; set; }
    public Vector3 Spin { get; set; }

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) { }

    public void AddForce(Vector3 force, Vector3 at) { }
}

/// <summary>Lets its object's body swing about an axis, against another body or the world. Remove it to set the body free.</summary>
public sealed class Hinge : Component
{
    public Body? Other { get; init; }
    public Vector3 Anchor { get; init; }
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees either way from the pose it is made in.</summary>
    public (float Least, float Most)? Limits { get; init; }
}

/// <summary>Lets its object's body swing within a cone about an anchor: a shoulder, a hip, a neck.</summary>
public sealed class Socket : Component
{
    public Body? Other { get; init; }
    public Vector3 Anchor { get; init; }
    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public float Cone { get; init; } = 45;
}

namespace Vedmora.Engine;

public readonly record struct CharacterHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

/// <summary>A capsule about its object's position that slides along walls and climbs steps and ramps.</summary>
public sealed class Character : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; set; } = 2;
    public float StepHeight { get; init; } = 0.45f;
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really took it.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 travel) { }
}

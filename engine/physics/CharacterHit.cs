namespace Vedmora.Engine;

/// <summary>Something a character ran into or landed on, and the way it was going.</summary>
public readonly record struct CharacterHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

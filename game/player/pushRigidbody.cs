namespace Vedmora.Game;

/// <summary>Shoves loose things that the player walks into, but not those he stands on.</summary>
public sealed class pushRigidbody : Component
{
    const float Downward = -0.3f;

    public float pushPower = 2;

    protected override void OnCharacterHit(CharacterHit hit)
    {
        if (hit.Collider.Body is { Kinematic: false } body && hit.MoveDirection.Y >= Downward)
            body.Velocity = hit.MoveDirection.Flat() * pushPower;
    }
}

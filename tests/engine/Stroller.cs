namespace Vedmora.Tests;

/// <summary>Moves a character the way the game does: once a step, with gravity's worth of downward speed always added.</summary>
sealed class Stroller : Component
{
    float rise;

    public Vector3 Wish { get; set; }
    public Character Character => Owner.Get<Character>();
    public Vector3 Feet => Owner.Position - Vector3.UnitY * Character.Height / 2;

    public void Jump() => rise = 12.5f;

    protected override void OnPhysicsStep()
    {
        if (!Character.IsGrounded) rise += World.Physics.Gravity.Y * Dt;
        Character.Move((Wish + Vector3.UnitY * rise + World.Physics.Gravity) * Dt);
        if (Character.IsGrounded) rise = 0;
    }
}

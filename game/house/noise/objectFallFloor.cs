namespace Vedmora.Game;

/// <summary>The one noise of a toppled piece of furniture, which then waits for the furniture reset.</summary>
public sealed class objectFallFloor : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Furniture);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

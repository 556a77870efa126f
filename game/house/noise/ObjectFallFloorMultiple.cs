namespace Vedmora.Game;

/// <summary>The noise of a piece of furniture that may strike the floor several times before it lies still.</summary>
public sealed class ObjectFallFloorMultiple : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Clatter);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

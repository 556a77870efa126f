namespace Vedmora.Game;

/// <summary>The one noise of a prop that lies for a while and is then gone for good.</summary>
public sealed class ObjectFallFloorDestroys : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Breakable);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

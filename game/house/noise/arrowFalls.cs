namespace Vedmora.Game;

/// <summary>The noise of a spent dart, which is brought back if it falls out of the world.</summary>
public sealed class arrowFalls : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Dart);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

namespace Vedmora.Game;

/// <summary>The noise of a falling board, which stays where it fell and can be walked through.</summary>
public sealed class PlanksMakesSound : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Plank);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

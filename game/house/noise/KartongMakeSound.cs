namespace Vedmora.Game;

/// <summary>The noise of a cardboard box (kartong), which stays where it fell and can be walked through.</summary>
public sealed class KartongMakeSound : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Carton);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

namespace Vedmora.Game;

/// <summary>The noise of a dropped item, which never trips the player and is brought back if it falls out of the world.</summary>
public sealed class HandObjectFalls : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Item);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

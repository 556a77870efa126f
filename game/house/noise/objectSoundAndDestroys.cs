namespace Vedmora.Game;

/// <summary>The noise of a scrap, such as an opened lock, that is gone ten seconds after it lands.</summary>
public sealed class objectSoundAndDestroys : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Scrap);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

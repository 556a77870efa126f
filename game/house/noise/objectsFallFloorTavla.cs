namespace Vedmora.Game;

/// <summary>The noise of a picture (tavla) coming off the wall, which then waits for the furniture reset.</summary>
public sealed class objectsFallFloorTavla : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Picture);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

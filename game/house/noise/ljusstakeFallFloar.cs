namespace Vedmora.Game;

/// <summary>The noise of a toppled candlestick (ljusstake), which then waits for the furniture reset.</summary>
public sealed class ljusstakeFallFloar : Component, INoiseMaker
{
    public PropLanding Landing { get; } = new(LandingRules.Candlestick);

    protected override void OnEnter(Collider other) => Landing.Touch(this, other);
}

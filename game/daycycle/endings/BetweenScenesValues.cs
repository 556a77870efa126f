namespace Vedmora.Game;

/// <summary>Carries its object over into the next scene.</summary>
public sealed class BetweenScenesValues : Component
{
    protected override void OnCreate() => Owner.KeptAcrossScenes = true;
}

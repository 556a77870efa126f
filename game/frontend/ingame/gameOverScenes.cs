namespace Vedmora.Game;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class gameOverScenes : Component
{
    protected override void OnCreate() => Owner.KeptAcrossScenes = true;
}

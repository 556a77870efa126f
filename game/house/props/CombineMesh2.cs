namespace Vedmora.Game;

/// <summary>Merges the models on and below its object into one, to be drawn at a stroke.</summary>
public sealed class CombineMesh2 : Component
{
    protected override void OnStart() => MeshCombining.Merge(Owner);
}

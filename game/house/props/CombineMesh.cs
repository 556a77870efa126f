namespace Vedmora.Game;

/// <summary>Merges the models on and below its object into one, which is also made solid.</summary>
public sealed class CombineMesh : Component
{
    protected override void OnStart() => Owner.Add(new ModelCollider(MeshCombining.Merge(Owner)));
}

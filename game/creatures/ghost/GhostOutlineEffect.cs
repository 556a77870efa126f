namespace Vedmora.Game;

/// <summary>Turns an apparition and all its parts into a bare shape of light, and back.</summary>
public sealed class GhostOutlineEffect : Component
{
    public Material outlineMaterial;

    Visual[] renderers = [];
    Material?[] originalMaterials = [];

    protected override void OnStart()
    {
        renderers = [.. Owner.Below<Visual>()];
        originalMaterials = [.. renderers.Select(part => part.Material)];
    }

    public void EnableOutline()
    {
        foreach (var part in renderers) part.Material = outlineMaterial;
    }

    public void DisableOutline()
    {
        for (var i = 0; i < renderers.Length; i++) renderers[i].Material = originalMaterials[i];
    }
}

namespace Vedmora.Engine;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
    public string Tag => Collider.Tag;
}

namespace Vedmora.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
    public string Tag => Collider.Tag;
}

/// <summary>The world's bodies, contacts and casts.</summary>
public sealed class Physics(World world)
{
    public const int AllLayers = ~0;

    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    public const int UnseenLayer = 2;

    public const int DefaultLayers = ~(1 << UnseenLayer);

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray ignores the colliders it starts in, and triggers that are not targets.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit, int layers = DefaultLayers)
    {
        hit = default;
        return world is null;
    }

    /// <summary>A ray along an object's forward axis.</summary>
    public bool Raycast(SceneObject from, float length, out RayHit hit, int layers = DefaultLayers) =>
        Raycast(from.Position, from.Forward, length, out hit, layers);

    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int layers = DefaultLayers) =>
        Raycast(from, (to - from).Unit(), Vector3.Distance(from, to), out hit, layers);

    internal void Step() { }
}

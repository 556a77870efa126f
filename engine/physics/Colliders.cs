namespace Vedmora.Engine;

/// <summary>A shape on an object: solid, or a trigger volume that only reports contacts. It follows the object's pose and scale.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }
    public bool IsTrigger { get; init; }

    /// <summary>Lets rays and particles meet a trigger volume, which they otherwise pass through.</summary>
    public bool IsTarget { get; init; }

    /// <summary>False for what opens, moves or goes, so that the walkable floor is found without it. Colliders under a body never count.</summary>
    public bool ShapesPaths { get; init; } = true;

    public string Tag => Owner.Tag;

    /// <summary>The body on this object or on the nearest parent that has one.</summary>
    public Body? Body => Owner.Above<Body>();

    public Box Bounds => throw new NotImplementedException();

    /// <summary>Lets two solid shapes pass through each other, or makes them solid to each other again.</summary>
    public void Ignore(Collider other, bool ignore = true) { }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;
}

/// <summary>Upright along the object's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;
    public float Height => height;
}

/// <summary>The triangles of a model; under a body, their convex hull.</summary>
public sealed class ModelCollider(Model model) : Collider
{
    public Model Model => model;
}

namespace Vedmora.Engine;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    private protected override Convex ShapeOf(int piece) => new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(size) * Stretch / 2);
}

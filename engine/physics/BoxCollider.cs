using System.Runtime.CompilerServices;

namespace Vedmora.Engine;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    // Ranked lower, so that a bare new(x, y, z) is taken for a size.
    [OverloadResolutionPriority(-1)]
    public BoxCollider(Box box) : this(box.Size) => Centre = box.Centre;

    public Vector3 Size => size;

    private protected override Convex ShapeOf(int piece) => new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(size) * Stretch / 2);
}

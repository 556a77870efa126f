namespace Vedmora.Engine;

/// <summary>A ball; on a stretched object it grows with the longest side.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Convex ShapeOf(int piece) =>
        new(Owner.ToWorld(Centre), Owner.Rotation, default, radius * MathF.Max(Stretch.X, MathF.Max(Stretch.Y, Stretch.Z)));
}

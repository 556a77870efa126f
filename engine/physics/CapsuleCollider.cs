namespace Vedmora.Engine;

/// <summary>Upright along the object's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;
    public float Height => height;

    private protected override Convex ShapeOf(int piece) =>
        Convex.Capsule(Owner.ToWorld(Centre), radius * MathF.Max(Stretch.X, Stretch.Z), height * Stretch.Y)
            with
        { Rotation = Owner.Rotation };
}

namespace Vedmora.Engine;

/// <summary>Upright along the object's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Convex ShapeOf(int piece)
    {
        var upright = Convex.Capsule(Owner.ToWorld(Centre), radius * MathF.Max(Stretch.X, Stretch.Z), height * Stretch.Y);
        return upright with { Rotation = Owner.Rotation };
    }
}

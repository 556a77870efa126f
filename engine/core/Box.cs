namespace Vedmora.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing until something is included.</summary>
    public static readonly Box Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>For a pane or a doorway: the axis along which it has no thickness, 0 to 2.</summary>
    public int FlatAxis => Size.X < 0.01f ? 0 : Size.Y < 0.01f ? 1 : 2;

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>With the middle of its underside at the origin.</summary>
    public static Box Standing(Vector3 size) => Around(Vector3.UnitY * size.Y / 2, size);

    public static Box Between(Vector3 corner, Vector3 opposite) => new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));

    public static Box Between(float x0, float y0, float z0, float x1, float y1, float z1) => Between(new(x0, y0, z0), new(x1, y1, z1));

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box round this one once it has been moved, turned and scaled.</summary>
    public Box Transformed(Matrix4x4 by) => Around(Vector3.Transform(Centre, by),
        (Vector4.Abs(by.X) * Size.X + Vector4.Abs(by.Y) * Size.Y + Vector4.Abs(by.Z) * Size.Z).AsVector3());
}

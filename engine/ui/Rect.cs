namespace Vedmora.Engine;

/// <summary>A rectangle, from its corner of least x and y.</summary>
public readonly record struct Rect(Vector2 Origin, Vector2 Size)
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Centre => At(new Vector2(0.5f));

    /// <summary>The point that lies so far across it, 0 to 1 on each axis.</summary>
    public Vector2 At(Vector2 share) => Origin + Size * share;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Origin) && Vector2.LessThanOrEqualAll(point, Origin + Size);
}

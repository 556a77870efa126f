namespace Vedmora.Engine;

/// <summary>
/// Gives its object a rectangle on the screen. The object's local position is the pivot's offset from the anchor, and its
/// local scale scales it and its children. An object without an area has its parent's, moved by its own position.
/// </summary>
public sealed class Area(float width = 0, float height = 0) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>A point of the parent's rectangle, 0 to 1 on each axis.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of its own rectangle that is put there.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }
}

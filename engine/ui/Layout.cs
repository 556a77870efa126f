namespace Vedmora.Engine;

/// <summary>The root of a layer of the screen. Below it, positions and sizes are in units of a 1280 x 720 screen, y up.</summary>
public sealed class Canvas(int order = 0) : Component
{
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>A higher order lies on top.</summary>
    public int Order => order;

    /// <summary>Lays out in plain pixels instead.</summary>
    public bool InPixels { get; init; }

    internal float Zoom => InPixels ? 1 : World.Screen.Zoom;

    protected internal override void OnSwitchedOn() => World.Screen.Show(this);

    protected internal override void OnSwitchedOff() => World.Screen.Hide(this);
}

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

/// <summary>An object's rectangle in pixels from the bottom left, and the pixels to one of its units.</summary>
public readonly record struct Placement(Rect Rect, Vector2 Zoom)
{
    internal Placement Of(SceneObject child)
    {
        var offset = child.LocalPosition.AsVector2() * Zoom;
        var scale = child.LocalScale.AsVector2();
        if (child.Maybe<Area>() is not { } area) return new(Rect with { Origin = Rect.Origin + offset }, Zoom * scale);
        var size = (area.Size * Zoom + area.Stretch * Rect.Size) * scale;
        return new(new Rect(Rect.At(area.Anchor) + offset - area.Pivot * size, size), Zoom * scale);
    }
}

/// <summary>Something on a canvas that fills its object's rectangle.</summary>
public abstract class Widget : Component
{
    public Rect Rect => World.Screen.PlacementOf(Owner).Rect;

    internal virtual void Paint(IPainter painter, Placement placement) { }
}

/// <summary>Draws the screen. Rectangles are in pixels from the bottom left.</summary>
public interface IPainter
{
    /// <summary>Draws part of a picture (0 to 1, from its bottom left), or a plain fill where there is none.</summary>
    void Picture(Texture? picture, Rect where, Rect part, Color color);

    /// <summary>Draws text wrapped to the rectangle's width and centred in its height. The style's size is in pixels.</summary>
    void Text(string text, TextStyle style, Rect where, Color color);
}

namespace Vedmora.Engine;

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

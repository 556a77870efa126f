namespace Vedmora.Engine;

/// <summary>Something on a canvas that fills its object's rectangle.</summary>
public abstract class Widget : Component
{
    public Rect Rect => World.Screen.PlacementOf(Owner).Rect;

    internal virtual void Paint(IPainter painter, Placement placement) { }
}

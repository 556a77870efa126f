namespace Vedmora.Engine;

/// <summary>A value from 0 to 1, shown as the fill of a bar.</summary>
public sealed class Slider(Image bar) : Control
{
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }

    internal override void Drag(Vector2 position) => Value = (position.X - Rect.Origin.X) / Rect.Size.X;
}

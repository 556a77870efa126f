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

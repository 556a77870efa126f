namespace Vedmora.Desktop;

/// <summary>
/// The window's drawing area: its size in the units that the mouse is measured in, and in the pixels that are drawn. The two
/// differ where the system doubles pixels for a sharp screen.
/// </summary>
readonly record struct WindowArea(Vector2 Extent, Vector2 Pixels)
{
    /// <summary>
    /// Raylib keeps the size that it asked for until it hears of a change. Windows may give less than that, to a window that
    /// with its frame would not fit the screen, and says so before Raylib listens. What the system tells holds; on Windows the
    /// game declares itself aware of scaling, so its window's units are pixels.
    /// </summary>
    public static WindowArea Of(Vector2 screen, Vector2 render, Vector2? system) =>
        system is { } told ? new(Vector2.Max(told, Vector2.One), Vector2.Max(told, Vector2.One))
            : new(Vector2.Max(screen, Vector2.One), Vector2.Max(render, Vector2.One));

    /// <summary>Where a mouse position, from the window's top left in its units, lies in the picture, in pixels from the bottom left.</summary>
    public Vector2 PointerAt(Vector2 mouse)
    {
        var share = mouse / Extent;
        return new Vector2(share.X, 1 - share.Y) * Pixels;
    }
}

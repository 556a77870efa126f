namespace Vedmora.Engine;

/// <summary>Draws the screen. Rectangles are in pixels from the bottom left.</summary>
public interface IPainter
{
    /// <summary>Draws part of a picture (0 to 1, from its bottom left), or a plain fill where there is none.</summary>
    void Picture(Texture? picture, Rect where, Rect part, Color color);

    /// <summary>Draws text wrapped to the rectangle's width and centred in its height. The style's size is in pixels.</summary>
    void Text(string text, TextStyle style, Rect where, Color color);
}

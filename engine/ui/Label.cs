/*
 * Hands its string to the painter with the font size turned from canvas units into pixels by the
 * vertical zoom, unless nothing would show.
 */
namespace Vedmora.Engine;

/// <summary>A text, wrapped to its rectangle.</summary>
public sealed class Label(string? text = null) : Graphic
{
    public string? Text { get; set; } = text;
    public TextStyle Style { get; set; } = new(24);

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (Opacity > 0 && !string.IsNullOrEmpty(Text))
            painter.Text(Text, Style with { Size = Style.Size * placement.Zoom.Y }, placement.Rect, Shown);
    }
}

namespace Vedmora.Engine;

/// <summary>A picture, or without one a plain fill.</summary>
public sealed class Image(Texture? sprite = null) : Graphic
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Texture? OverrideSprite { get; set; }

    /// <summary>How much of it shows, from the left; kept within 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Keeps the picture's proportions by cutting off what does not fit, as a backdrop should.</summary>
    public bool Covers { get; init; }

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (Opacity <= 0 || Fill == 0) return;
        var (picture, where, part) = (OverrideSprite ?? Sprite, placement.Rect, Rect.Whole);
        if (Covers && picture is not null)
        {
            var fit = where.Size / new Vector2(picture.Width, picture.Height);
            fit /= Math.Max(fit.X, fit.Y);
            part = new Rect((Vector2.One - fit) / 2, fit);
        }
        var filled = new Vector2(Fill, 1);
        painter.Picture(picture, where with { Size = where.Size * filled }, part with { Size = part.Size * filled }, Shown);
    }
}

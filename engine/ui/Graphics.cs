namespace Vedmora.Engine;

/// <summary>A picture or a text. Its opacity is its colour's alpha times its rendered alpha.</summary>
public abstract class Graphic : Widget, IAnimated
{
    float fadeFrom, fadeTo, fadeSeconds, faded;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>What cross-fades act on.</summary>
    public float RenderedAlpha { get; set; } = 1;

    public float Opacity => Alpha * RenderedAlpha;

    private protected Color Shown => Color with { A = Opacity };

    /// <summary>Takes the rendered alpha evenly from where it is to a new value, in game time.</summary>
    public void CrossFade(float alpha, float seconds)
    {
        (fadeFrom, fadeTo, fadeSeconds, faded) = (RenderedAlpha, alpha, seconds, 0);
        World.Animations.Wake(this);
    }

    bool IAnimated.Animate()
    {
        faded += Dt;
        RenderedAlpha = faded < fadeSeconds ? float.Lerp(fadeFrom, fadeTo, faded / fadeSeconds) : fadeTo;
        return faded < fadeSeconds;
    }
}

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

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

/*
 * Draws the screen in pixels through one reused quad. Paint sets the scale and the OpenGL state,
 * then hands itself to the screen; Picture and Text both end in Draw and rely on that setup.
 * Pictures come from the shared TextureStore, whereas each text is rendered to a texture that this
 * class caches, owns and disposes.
 */
using SkiaSharp;

namespace Vedmora.Desktop;

/// <summary>Draws a world's screen. Each text is set once, in white at its size in pixels, and coloured and faded as it is drawn.</summary>
sealed unsafe class Painter(TextureStore textures) : IPainter
{
    const int FramesKept = 240;

    readonly Shader pictured = new("screen"), plain = new("screen", Features.Unlit);
    readonly GpuMesh quad = new();
    readonly Dictionary<(string Text, TextStyle Style, int Width), Lettering> letterings = [];
    Vector4 toScreen;
    long frame;

    public void Paint(Screen screen)
    {
        toScreen = new Vector4(new Vector2(2) / screen.Size, 0, 0);
        Gl.Viewport(0, 0, (int)screen.Size.X, (int)screen.Size.Y);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        screen.Paint(this);
        frame++;
        // A text drawn in this pass now has a difference of 1, so it is dropped on the 240th pass
        // in a row without it. Dictionary allows Remove during enumeration.
        foreach (var (key, lettering) in letterings)
            if (frame - lettering.LastDrawn > FramesKept && letterings.Remove(key)) lettering.Picture.Dispose();
    }

    public void Picture(Texture? picture, Rect where, Rect part, Color color) =>
        Draw(picture is null ? null : textures.ForScreen(picture), where, part, color);

    public void Text(string text, TextStyle style, Rect where, Color color)
    {
        // A text that swells is set in half-pixel steps rather than anew in every frame.
        var key = (text, Style: style with { Size = MathF.Round(style.Size * 2) / 2 }, Width: (int)MathF.Ceiling(where.Size.X));
        if (key.Style.Size < 1) return;
        if (!letterings.TryGetValue(key, out var lettering)) letterings[key] = lettering = new Lettering(text, key.Style, key.Width);
        lettering.LastDrawn = frame;
        var across = style.Indent;
        var inked = lettering.Size - new Vector2(2 * lettering.Margin);
        // Indent places the ink, not the bitmap: 0 is left, 0.5 centre, 1 right. With 200 to fill,
        // 100 of ink and a margin of 10, centring gives 50, less 10 is 40. Rounding the result
        // keeps texels on whole pixels.
        var origin = where.Origin + (where.Size - inked) * new Vector2(across, 0.5f) - new Vector2(lettering.Margin);
        Draw(lettering.Picture, new Rect(Vector2.Round(origin), lettering.Size), Rect.Whole, color);
    }

    void Draw(GpuTexture? picture, Rect where, Rect part, Color color)
    {
        var shader = picture is null ? plain : pictured;
        shader.Use();
        shader.Set(Uniform.Screen, toScreen);
        shader.Set(Uniform.Tint, new Vector4(color.Rgb, color.A));
        picture?.Bind(blendMipmaps: !Gl.IsSoftware);
        quad.Stream([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)]);

        GpuVertex Corner(float x, float y)
        {
            var uv = part.At(new Vector2(x, y));
            return new GpuVertex(new Vector3(where.At(new Vector2(x, y)), 0), uv with { Y = 1 - uv.Y }, Color.White);
        }
    }

    /// <summary>A text over its own soft shadow, which keeps it legible on a lit wall.</summary>
    sealed class Lettering
    {
        public Lettering(string text, TextStyle style, int width)
        {
            var blur = 0.8f + style.Size * 0.06f;
            var inked = Vector2.Round(Typesetter.Measure(text, style, width) + Vector2.One, MidpointRounding.ToPositiveInfinity);
            // Room for the halo: half its stroke is 1.5 blurs and its sigma 2, so 7 blurs leave
            // 2.75 sigmas to fade out. At size 30 the blur is 2.6 and the margin 24.2, cut to 24.
            Margin = (int)(blur * 7 + style.Size * 0.2f);
            Size = inked + new Vector2(2 * Margin);
            using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(bitmap);
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var shadow = new SKPaint { Color = SKColors.Black, MaskFilter = soft, IsAntialias = true };
            using var wide = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 2);
            using var halo = new SKPaint { Color = new(0xA0000000), MaskFilter = wide, IsStroke = true, StrokeWidth = blur * 3 };
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Text is laid out in the full width, but the bitmap is only as wide as the ink and
            // its margins. With width 300, ink 100 and Indent 0.5, the box starts 100 left of the
            // margin, which brings the ink back to it.
            var spare = (width - inked.X) * style.Indent;
            var box = SKRect.Create(Margin - spare, Margin, width, inked.Y);
            canvas.Clear();
            // Ink goes last to stay on top; the shadow is drawn twice to darken it.
            foreach (var paint in new[] { halo, shadow, shadow, ink }) Typesetter.Draw(canvas, text, style, box, paint);
            Picture = new GpuTexture([Pixels.Of(bitmap)]);
        }

        public GpuTexture Picture { get; }
        public Vector2 Size { get; }
        public int Margin { get; }
        public long LastDrawn { get; set; }
    }
}

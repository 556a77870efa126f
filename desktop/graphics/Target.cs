namespace Vedmora.Desktop;

/// <summary>Where the world is drawn: the window itself, or a picture of another size or with several samples to a pixel.</summary>
sealed unsafe class Target
{
    readonly Buffers drawn = new(), resolved = new();
    (int Width, int Height) window, picture;
    int samples;

    public Vector2 Size => new(picture.Width, picture.Height);

    bool IsWindow => samples == 0 && picture == window;

    public void Fit(Vector2 windowSize, Detail detail)
    {
        // Enlarging has its own price, which a slightly smaller picture would not earn back.
        var scale = MathF.Sqrt(detail.MostPixels / (windowSize.X * windowSize.Y)) is < 0.85f and var smaller ? smaller : 1;
        (window, samples) = (((int)windowSize.X, (int)windowSize.Y), detail.Samples);
        picture = (Math.Max(1, (int)(windowSize.X * scale)), Math.Max(1, (int)(windowSize.Y * scale)));
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, IsWindow ? 0 : drawn.Fitted(picture, samples));
        Gl.Viewport(0, 0, picture.Width, picture.Height);
    }

    /// <summary>Keeps drawing within a region of the picture, each side from -1 to 1.</summary>
    public void Confine(Vector4 region)
    {
        var pixels = (region + Vector4.One) / 2 * new Vector4(Size, Size.X, Size.Y);
        Gl.Switch(Gl.ScissorTest, region != Lens.Whole);
        Gl.Scissor((int)pixels.X, (int)pixels.Y, (int)(pixels.Z - pixels.X) + 2, (int)(pixels.W - pixels.Y) + 2);
    }

    /// <summary>Puts the picture in the window, which is drawn to from then on.</summary>
    public void Show()
    {
        if (IsWindow) return;
        var source = drawn.Fitted(picture, samples);
        if (samples > 0 && (picture != window || !Gl.IsSoftware)) source = Copy(source, resolved.Fitted(picture, 0), picture);
        Copy(source, 0, window);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    int Copy(int from, int to, (int Width, int Height) size)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, to);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        var filter = size == picture ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, size.Width, size.Height, Gl.ColorBit, filter);
        return to;
    }

    sealed class Buffers
    {
        readonly int frame = Gl.New(Gl.GenFramebuffers), color = Gl.New(Gl.GenRenderbuffers), depth = Gl.New(Gl.GenRenderbuffers);
        ((int, int), int) shape;

        public int Fitted((int Width, int Height) size, int samples)
        {
            if (shape == (size, samples)) return frame;
            shape = (size, samples);
            Gl.BindFramebuffer(Gl.Framebuffer, frame);
            foreach (var (buffer, format, slot) in new[] { (color, Gl.Rgba8, Gl.ColorSlot), (depth, Gl.Depth24, Gl.DepthSlot) })
            {
                Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
                Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, size.Width, size.Height);
                Gl.FramebufferRenderbuffer(Gl.Framebuffer, slot, Gl.Renderbuffer, buffer);
            }
            return frame;
        }
    }
}

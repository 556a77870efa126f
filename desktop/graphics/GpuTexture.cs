/*
 * Uploads a picture with its mipmaps and binds it to a sampler's unit. The constructor, Bind and
 * Dispose call OpenGL and so belong on the drawing thread; the finaliser merely queues Dispose for
 * it. The field blendsMipmaps mirrors the filter last set, so that Bind sets it again only on a
 * change.
 */
namespace Vedmora.Desktop;

/// <summary>A picture in the graphics card's memory, for as long as this is kept.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GlChores? chores = GlChores.OfTheWindow;
    readonly bool hasMipmaps;
    bool blendsMipmaps;

    public GpuTexture(ReadOnlySpan<Pixels> levels, bool tiles = false)
    {
        hasMipmaps = levels.Length > 1;
        Bind();

        // First, or the driver sets memory aside for mipmaps that never come.
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, levels.Length - 1);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, hasMipmaps ? Gl.NearestMipmap : Gl.Linear);
        // Each level must be half the one before, rounded down but at least one, as WithMipmaps
        // makes them: 5 by 3, 2 by 1, 1 by 1.
        for (var i = 0; i < levels.Length; i++)
            fixed (uint* colors = levels[i].Colors)
                Gl.TexImage2D(Gl.Texture2D, i, Gl.Rgba8, levels[i].Width, levels[i].Height, 0, Gl.Rgba, Gl.UnsignedByte, colors);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, tiles ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, tiles ? Gl.Repeat : Gl.ClampToEdge);
        if (hasMipmaps && !Gl.IsSoftware) Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, 8);
    }

    ~GpuTexture() => chores?.Add(Dispose);

    public int Id { get; } = Gl.New(Gl.GenTextures);

    public void Bind(Uniform sampler = Uniform.Picture, bool blendMipmaps = false)
    {
        // Picture, Lightmap and Shadow give units 0, 1 and 2, the same that Shader's constructor
        // assigns to its samplers.
        Gl.ActiveTexture(Gl.Texture0 + (sampler - Uniform.Picture));
        Gl.BindTexture(Gl.Texture2D, Id);
        if (!hasMipmaps || blendMipmaps == blendsMipmaps) return;
        blendsMipmaps = blendMipmaps;
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, blendMipmaps ? Gl.BlendedMipmaps : Gl.NearestMipmap);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, Id);
        // Otherwise the finaliser would queue a second deletion, by when the id may name a newer
        // texture.
        GC.SuppressFinalize(this);
    }
}

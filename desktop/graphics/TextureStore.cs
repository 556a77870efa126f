using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vedmora.Desktop;

/// <summary>Paints each texture once, on whichever thread asks first, and keeps it on the graphics card while its recipe lives.</summary>
sealed class TextureStore
{
    static readonly Texture Plain = new("plain", 2, 2, canvas => canvas.Clear(SKColors.White));

    readonly ConditionalWeakTable<Texture, Entry> entries = [], forScreen = [];

    /// <summary>For the drawing thread only.</summary>
    public GpuTexture this[Texture? texture] => EntryOf(texture).Uploaded;

    /// <summary>The mean colour. Asking for it on a worker has the texture painted before it is first drawn.</summary>
    public Vector3 Paint(Texture? texture) => EntryOf(texture).Paint();

    /// <summary>At its own size, to be shown on the screen. For the drawing thread only.</summary>
    public GpuTexture ForScreen(Texture picture) => ScreenEntryOf(picture).Uploaded;

    public void PaintForScreen(Texture picture) => ScreenEntryOf(picture).Paint();

    Entry EntryOf(Texture? texture) =>
        entries.GetValue(texture ?? Plain, static recipe => new Entry(recipe, new(PowerOfTwo(recipe.Width), PowerOfTwo(recipe.Height))));

    Entry ScreenEntryOf(Texture picture) =>
        forScreen.GetValue(picture, static recipe => new Entry(recipe, new(recipe.Width, recipe.Height)));

    /// <summary>A driver makes its shaders anew for each kind of size that it meets, so surfaces get only the one kind.</summary>
    static int PowerOfTwo(int side) => (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side * 0.85f));

    sealed class Entry(Texture texture, SKSizeI size)
    {
        readonly Lock painting = new();
        Pixels[]? levels;
        Vector3? mean;
        GpuTexture? uploaded;

        public GpuTexture Uploaded
        {
            get
            {
                if (uploaded is not null) return uploaded;
                Paint();
                (uploaded, levels) = (new GpuTexture(levels, texture.Tiles), null);
                return uploaded;
            }
        }

        public Vector3 Paint()
        {
            lock (painting)
            {
                if (mean is { } known) return known;
                using var bitmap = texture.Paint();
                using var resized = bitmap.Info.Size == size ? null
                    : bitmap.Resize(size, new SKSamplingOptions(SKCubicResampler.CatmullRom));
                levels = Pixels.Of(resized ?? bitmap).WithMipmaps();
                GlChores.OfTheWindow?.Add(() => _ = Uploaded);
                return (mean = GpuVertex.Unpack(levels[^1].Colors[0])).Value;
            }
        }
    }
}

using System.Runtime.CompilerServices;

namespace Vedmora.Desktop;

/// <summary>Paints each texture once, on whichever thread asks first, and keeps it on the graphics card while its recipe lives.</summary>
sealed class TextureStore
{
    static readonly Texture Plain = new("plain", 2, 2, canvas => canvas.Clear(SkiaSharp.SKColors.White));

    readonly ConditionalWeakTable<Texture, Entry> entries = [];

    /// <summary>For the drawing thread only.</summary>
    public GpuTexture this[Texture? texture] => EntryOf(texture).Uploaded;

    /// <summary>The mean colour. Asking for it on a worker has the texture painted before it is first drawn.</summary>
    public Vector3 Paint(Texture? texture) => EntryOf(texture).Paint();

    Entry EntryOf(Texture? texture) => entries.GetValue(texture ?? Plain, static recipe => new Entry(recipe));

    sealed class Entry(Texture texture)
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
                levels = Pixels.Of(bitmap).WithMipmaps();
                GlChores.OfTheWindow?.Add(() => _ = Uploaded);
                return (mean = GpuVertex.Unpack(levels[^1].Colors[0])).Value;
            }
        }
    }
}

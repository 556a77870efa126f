/*
 * Reads a visual's overrides once, when made, and lays them over the model's materials one part at
 * a time in SurfaceOf.
 */
namespace Vedmora.Desktop;

/// <summary>A visual's model with all that play has changed about it.</summary>
readonly record struct Look(
    Model Model, Color Tint, Texture? Texture, Texture? SecondTexture, Vector2 TextureOffset, Shading? Shading, Material? Material)
{
    public Look(Visual visual)
        : this(visual.Model, visual.Tint, visual.Texture, visual.SecondTexture, visual.TextureOffset, visual.Shading, visual.Material) { }

    public IEnumerable<Texture?> Textures => Enumerable.Range(0, Model.Meshes.Count).Select(SurfaceOf).Select(surface => surface.Texture);

    public Surface SurfaceOf(int part)
    {
        // A material set on the visual replaces that of whichever part is asked for, but its two
        // textures reach only parts 0 and 1; other parts, or a null, keep the material's own.
        var surface = new Surface(Material ?? Model.Meshes[part].Material);
        return surface with
        {
            Texture = (part == 0 ? Texture : part == 1 ? SecondTexture : null) ?? surface.Texture,
            Color = surface.Color * Tint,
            Shading = Shading ?? surface.Shading,
        };
    }
}

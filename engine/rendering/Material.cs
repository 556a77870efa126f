namespace Vedmora.Engine;

/// <summary>How a surface's opacity is used.</summary>
public enum Shading
{
    Opaque,

    /// <summary>Drawn where the texture is more than half opaque: hair, leaves, lace.</summary>
    Cutout,

    /// <summary>Blended by its opacity: glass, cobwebs, stains, ghosts.</summary>
    Transparent,

    /// <summary>Added to what is behind it, unlit: flames, halos, shafts of moonlight.</summary>
    Additive,
}

/// <summary>What a surface is made of. Its colour is texture × <see cref="Color"/> × vertex colour.</summary>
public sealed record Material(Texture? Texture = null)
{
    public Color Color { get; init; } = Color.White;
    public Shading Shading { get; init; }

    /// <summary>World units covered by one repeat of the texture, where the model builder lays the texture on.</summary>
    public float TileSize { get; init; } = 2;

    /// <summary>The texture has a grain running down it, which the model builder turns to follow a shape's length.</summary>
    public bool HasGrain { get; init; }

    /// <summary>0 takes its light from the room, 1 shows its full colour in the dark.</summary>
    public float Glow { get; init; }

    /// <summary>0 is matt, 1 is wet or polished.</summary>
    public float Shine { get; init; }

    public bool TwoSided { get; init; }
}

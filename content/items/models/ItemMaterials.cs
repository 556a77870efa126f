namespace Vedmora.Content;

/// <summary>What items are made of. All give off a little light of their own, so that they catch the eye in a dim room.</summary>
static class ItemMaterials
{
    public const float Gleam = 0.2f;

    public static readonly Material Steel = Gleaming(Materials.Steel), Iron = Gleaming(Materials.Iron), Brass = Gleaming(Materials.Brass);
    public static readonly Material Ash = Gleaming(Materials.Birch), Walnut = Gleaming(Materials.Teak), Board = Gleaming(Materials.Pine);
    public static readonly Material Lacquer = Gleaming(Materials.Glossy), Matt = Gleaming(Materials.Matt), Enamel = Gleaming(Materials.Enamel);
    public static readonly Material Fur = Gleaming(Materials.Fur), Flesh = Gleaming(Materials.Meat), Bone = Gleaming(Materials.Bone);

    /// <summary>A whole picture, its edges cut out where it is clear.</summary>
    public static Material Printed(Texture picture) => new(picture) { Shading = Shading.Cutout, TwoSided = true, Glow = 0.3f };

    static Material Gleaming(Material material) => material with { Glow = Gleam, TileSize = material.TileSize / 2 };
}

namespace Vedmora.Content;

/// <summary>What items are made of. All give off a little light of their own, so that they catch the eye in a dim room.</summary>
static class ItemMaterials
{
    const float Gleam = 0.28f;

    public static readonly Material Steel = Gleaming(Materials.Steel), Iron = Gleaming(Materials.Iron), Brass = Gleaming(Materials.Brass);
    public static readonly Material Ash = Gleaming(Materials.Birch), Walnut = Gleaming(Materials.Teak);
    public static readonly Material Board = Gleaming(Materials.WeatheredWood) with { Color = new Color(1.35f, 1.18f, 0.95f) };
    public static readonly Material Lacquer = Gleaming(Materials.WornPaint), Matt = Gleaming(Materials.Matt);
    public static readonly Material Glaze = Gleaming(Materials.Porcelain), Rind = Gleaming(Materials.Glossy);
    public static readonly Material Plush = Gleaming(Materials.Wool), Flesh = Gleaming(Materials.Meat), Bone = Gleaming(Materials.Bone);
    public static readonly Material Skin = Gleaming(Materials.Skin);

    /// <summary>A whole picture, its edges cut out where it is clear.</summary>
    public static Material Printed(Texture picture) => new(picture) { Shading = Shading.Cutout, TwoSided = true, Glow = Gleam };

    static Material Gleaming(Material material) => material with { Glow = Gleam, TileSize = material.TileSize / 2 };
}

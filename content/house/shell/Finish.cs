namespace Vedmora.Content;

/// <summary>What a room's floor, walls and ceiling are made of.</summary>
public sealed record Finish(Material Floor, Material Walls, Material Ceiling)
{
    /// <summary>Door frames, skirting and cornice.</summary>
    public Material Trim { get; init; } = Materials.DarkOak;

    /// <summary>Skirting and a cornice; cellars and attics go without.</summary>
    public bool Moulded { get; init; } = true;

    /// <summary>Panelling or tile on the lower part of the walls, under a rail.</summary>
    public Material? Wainscot { get; init; }

    public float WainscotHeight { get; init; } = 1.6f;

    /// <summary>Beams across the ceiling's shorter span.</summary>
    public Material? Beams { get; init; }
}

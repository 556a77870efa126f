namespace Vedmora.Content;

/// <summary>
/// The palette that everything in the game is made of. Colours are of middling brightness, since it is the light that makes the dark;
/// the materials said to take a tint are nearly white.
/// </summary>
public static partial class Materials
{
    const int Small = 128, Medium = 256, Large = 512;

    /// <summary>Takes a tint.</summary>
    public static Material Matt { get; } = Tiled("matt", Small, 1.5f, p => p.Fill(Color.Grey(0.92f)).Grime(0.08f, 0.025f));

    /// <summary>Takes a tint.</summary>
    public static Material Glossy { get; } = Matt with { Shine = 0.7f };

    /// <summary>Shows its tint in the dark: bulbs, embers, eyes.</summary>
    public static Material Glowing { get; } = new() { Glow = 1 };

    static Material Tiled(string name, int pixels, float tileSize, Action<Painting> paint, float shine = 0) =>
        new(Painting.Tile(name, pixels, paint)) { TileSize = tileSize, Shine = shine };

    static Material Whole(string name, int width, int height, Shading shading, Action<Painting> paint) =>
        new(Painting.Picture(name, width, height, paint)) { Shading = shading };

    /// <summary>0 in the middle of a picture and 1 at the middle of its edges.</summary>
    static float FromCentre(float u, float v) => new Vector2(2 * u - 1, 2 * v - 1).Length();
}

/*
 * Builds the tin duct between the attic landing and the cell room: a lining, a lid with its own
 * light and solid, some stains, and the crawl space. Half and Top tie the lid's measures together,
 * and Top also sets the crawl space's height.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A tin elbow of the ventilation, and the player's only way into the cell room.</summary>
static class Duct
{
    const float Half = 1.3f, Top = 2.1f;

    static readonly Finish Tin = new(Steel with { Color = Color.Hex(0x84847C) }, Steel, Steel) { Trim = Rust, Moulded = false };

    /// <summary>
    /// The lid's solid starts at Top, leaving the space below it open to crawl through.
    /// </summary>
    static readonly Piece Lid = new Piece("Duct's lid", new Model(m =>
    {
        m.Use(Steel, 0x9A9A90).Box(-Half, Top, -Half, Half, Top + 0.1f, Half);
        m.Use(Rust).Edging([(0, 0), (-0.07f, 0), (-0.07f, 0.07f), (0, 0.07f)], Half, Top - 0.07f, Half);
        foreach (var at in new[] { -0.6f, 0.5f })
            m.Box(at, 0, -Half, at + 0.1f, Top, 0.04f - Half).Box(Half - 0.04f, 0, at, Half, Top, at + 0.1f);
        for (var slot = -2; slot <= 2; slot++)
            m.Use(Glowing, 0x5C78B0).Box(new(0.4f + slot * 0.16f, Top - 0.005f, -0.4f), new(0.06f, 0.01f, 0.7f));
    }))
    { Solids = [new(new(-Half, Top, -Half), new(Half, 5.6f, Half))] }.Lit(new(0.3f, Top - 0.45f, -0.3f), Color.Hex(0x9CB8F0), 0.2f, 5);

    public static void Build(Room room)
    {
        room.Line(Tin);
        room.Put(Lid, 31.5f, 9.5f);
        room.Mark(Scratches, 32.8f, 9.5f, Facing.West, up: 1, width: 0.9f);
        room.Spill(BloodSmear, 31.4f, 9.8f, 0.9f, 1.8f, 35);
        // The box outreaches the lid by 0.4 at low x and high z, meeting the landing's face at
        // 29.8 and the cell room's at 11.2.
        CrawlSpaces.Duct(room, new Box(room.At(29.8f, 8.2f), room.At(32.8f, 11.2f, up: Top)));
    }
}

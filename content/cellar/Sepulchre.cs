/*
 * Defines stone and wooden furnishings as pieces that are built once and can be placed many times.
 * Both sarcophagi go through Tomb, which makes the body and then calls the given action for all
 * that lies above it, and both of those actions draw the slab with Lid. The others are modelled
 * directly, with the skulls, robes and crest taken from Relics. Heights are absolute within a
 * piece, so parts that rest on each other must be changed together.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The furniture of the family's vestry and crypt.</summary>
public static class Sepulchre
{
    /// <summary>
    /// The height of the cloth, not of the stone, which ends 0.01 lower so that the cloth shows.
    /// </summary>
    public const float AltarTop = 1.3f;

    /// <summary>3.8 by 1.4, with the likeness of its tenant on the lid.</summary>
    public static readonly Piece Sarcophagus = Tomb("Sarcophagus", m =>
    {
        // The figure lies on the lid with its head toward +x, and rises above the 1.35 that Tomb
        // gives as the height of the piece.
        Lid(m);
        m.Use(Stone).RoundedBox(new(1.35f, 1.42f, 0), new(0.6f, 0.18f, 0.8f), 0.07f).Ellipsoid(new(1.3f, 1.65f, 0), new(0.24f, 0.2f, 0.19f))
            .Ellipsoid(new(0.5f, 1.42f, 0), new(0.68f, 0.3f, 0.42f)).Ellipsoid(new(-0.5f, 1.4f, 0), new(1, 0.22f, 0.32f))
            .MirrorZ(() => m.Tube([new(0.9f, 1.5f, 0.36f), new(0.35f, 1.55f, 0.38f), new(0.6f, 1.8f, 0.03f)], 0.1f, 0.05f)
                .Ellipsoid(new(-1.45f, 1.52f, 0.12f), new(0.09f, 0.22f, 0.09f), 6));
    });

    /// <summary>Its lid has been pushed aside from within.</summary>
    public static readonly Piece OpenSarcophagus = Tomb("Open sarcophagus", m =>
    {
        // The body is solid, so its hollow is only this black slab. Its top at 1.155 lies over the
        // stone at 1.15 and under the lid, which is raised by 0.01 to 1.16.
        m.Use(Matt, 0x080808).Box(-1.6f, 1.1f, -0.45f, 1.6f, 1.155f, 0.45f);
        // Moved by 0.75 and turned, the lid bares the hollow from x = -1.6 to about -1.1. The
        // fingers, at -1.5 to -1.245, come out there and hook over the long edge.
        using (m.At(0.75f, 0.01f, 0.12f, yaw: 9)) Lid(m);
        for (var finger = 0; finger < 4; finger++)
            using (m.At(-1.5f + finger * 0.085f, 1.17f, 0.6f))
                m.Use(Bone)
                    .Tube([new(0, -0.02f, -0.25f), new(0, 0.05f, -0.05f), new(0, 0, 0.06f), new(0, -0.22f, 0.06f)], 0.025f, 0.012f, 4, 1);
    });

    /// <summary>2.8 by 1.2; the middle of its top is free.</summary>
    public static readonly Piece Altar = Carpentry.Standing("Altar", 2.8f, AltarTop, 1.2f, m =>
    {
        m.Use(Stone).Box(-1.4f, AltarTop - 0.21f, -0.6f, 1.4f, AltarTop - 0.01f, 0.6f, 0.04f)
            .Box(-1.2f, 0, -0.55f, 1.2f, 1.1f, 0.45f, 0.04f);
        m.Use(Velvet, 0x702828).Box(-0.6f, AltarTop - 0.02f, -0.55f, 0.6f, AltarTop, 0.62f)
            .Box(-0.6f, 0.45f, 0.6f, 0.6f, AltarTop - 0.02f, 0.62f);
        m.Use(Brass).Crest(new(0, 0.85f, 0.62f), 0.24f);
        m.Use(DarkOak).Box(-0.1f, 1.9f, -0.6f, 0.1f, 4, -0.48f, 0.02f).Box(-0.62f, 3.2f, -0.6f, 0.62f, 3.4f, -0.47f, 0.02f);
    });

    /// <summary>Shelves of skulls and long bones under an arch, 2.8 wide; the origin is at the foot of the wall.</summary>
    public static readonly Piece Ossuary = Carpentry.Loose("Ossuary", m =>
    {
        // One dice with a fixed seed serves all the shelves in turn, so another draw or another
        // place changes everything after it.
        var dice = new Dice(7);
        // The outer arch tops out at 2.6 + 1.4 = 4, the height of the solid. The hole has the same
        // centre and a radius of 1.1, which leaves a border of 0.3.
        m.Use(Stone).Extrude([(1.4f, 0), .. Outlines.Arc(0, 2.6f, 1.4f, 0, 180, 8), (-1.4f, 0)], 0, 0.55f,
            holes: [[(1.1f, 0.9f), .. Outlines.Arc(0, 2.6f, 1.1f, 0, 180, 8), (-1.1f, 0.9f)]]);
        m.Use(Matt, 0x181410).Box(-1.1f, 0.9f, 0, 1.1f, 3.4f, 0.02f);
        foreach (var y in new[] { 0.9f, 1.8f, 2.7f })
        {
            // Each shelf has four places, at x = -0.8, -0.27, 0.26 and 0.79; a place without a
            // skull gets a leaning bone.
            m.Use(Stone).Box(-1.1f, y - 0.1f, 0, 1.1f, y + 0.01f, 0.5f);
            for (var x = -0.8f; x < 0.9f; x += 0.53f)
                if (dice.Chance(0.75f)) m.Skull(new(x, y, 0.28f), dice.Between(-25, 25));
                else m.Use(Bone).Rod(new(x - 0.2f, y + 0.05f, 0.45f), new(x + 0.15f, y + 0.6f, 0.08f), 0.04f, 0.055f);
        }
    }) with
    { Solids = [new(new(-1.4f, 0, 0), new(1.4f, 4, 0.55f))] };

    /// <summary>A stone font, full of something that is not water.</summary>
    public static readonly Piece Font = Carpentry.Standing("Font", 1.2f, 1.6f, 1.2f, m => m
        .Use(Stone).Lathe([(0.55f, 0), (0.55f, 0.2f), (0.24f, 0.35f), (0.22f, 0.9f), (0.68f, 1.25f), (0.7f, 1.6f), (0.58f, 1.6f),
            (0.55f, 1.45f)], 8, crease: 20)
        .Use(Glossy, 0x400808).Cylinder(new(0, 1.45f, 0), 0.57f, 0.06f, 8));

    /// <summary>Three robes on a rail, 3 wide; the origin is on the wall.</summary>
    public static readonly Piece Vestments = Carpentry.Loose("Vestments", m =>
    {
        // The robes hang at x = -1, 0 and 1 from their index, and the odd one, in the middle, is
        // 2.2 long instead of 2.5.
        m.Use(DarkOak).Box(-1.5f, -0.1f, 0, 1.5f, 0.12f, 0.07f, 0.02f);
        foreach (var (robe, dye) in new uint[] { 0x303038, 0xD8D4C8, 0x683058 }.Index())
            using (m.At(robe - 1, 0, 0.05f)) m.Robe(dye, length: 2.5f - robe % 2 * 0.3f, width: 0.46f);
    });

    /// <summary>
    /// The body ends at 1.15, and the action must supply the lid, for without it the tomb falls
    /// short of its stated height of 1.35.
    /// </summary>
    static Piece Tomb(string name, Action<ModelBuilder> top) => Carpentry.Standing(name, 3.8f, 1.35f, 1.4f, m =>
    {
        m.Use(Stone, 0xB0B4B0).Box(-1.9f, 0, -0.7f, 1.9f, 0.22f, 0.7f, 0.05f).Box(-1.75f, 0.22f, -0.6f, 1.75f, 1.15f, 0.6f, 0.03f)
            .MirrorZ(() => m.Crest(new(0, 0.68f, 0.6f), 0.28f).MirrorX(() => m.Panel(new(1.02f, 0.68f, 0.6f), 1, 0.5f)));
        top(m);
    });

    /// <summary>
    /// Rests on the body at 1.15 and is centred on the tomb, so a caller can shift or turn it
    /// through a frame.
    /// </summary>
    static void Lid(ModelBuilder m) => m.Use(Stone).Box(-1.85f, 1.15f, -0.68f, 1.85f, 1.35f, 0.68f, 0.07f);
}

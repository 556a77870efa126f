using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What is kept of the child who never came back from the forest.</summary>
public static class Shrine
{
    /// <summary>In chalk: a small figure, led by the hand toward the trees by a tall one.</summary>
    public static readonly Material Drawing = new(Painting.Picture("chalk drawing", 256, 256, p => p.Draw(pen =>
    {
        var chalk = Color.Hex(0xF0ECDC, 0.9f);
        pen.Ring(16, 62, 5, chalk, 1.2f).Stroke("M16 67L8 85L24 84ZM13 85L12 94M19 85L20 94M14 71L5 76M18 71L33 66", chalk, 1.2f);
        pen.Ring(47, 18, 7, chalk, 1.2f).Stroke("M47 25L37 80L59 81ZM44 81L42 95M52 81L54 95M45 34L33 66M50 34L63 62", chalk, 1.2f);
        pen.Stroke("M42 12L35 44M44 11L38 48M52 12L58 46M50 11L55 40", chalk, 0.8f);
        pen.Dot(44.5f, 18, 1.5f, Color.Hex(0xE03020)).Dot(49.5f, 18, 1.5f, Color.Hex(0xE03020));
        pen.Stroke("M76 95L77 30M68 48L77 30L85 47M66 63L77 44L88 62M64 79L76 58L89 78M92 94L92 52M86 68L92 52L98 67",
            Color.Hex(0xA8D0A0), 1.2f);
    }).Smudge(1.2f, 24).Mask((u, v) => 0.55f + 0.6f * Mottle.Speck(u, v)).Bleed(Color.White)))
    { Shading = Shading.Transparent };

    /// <summary>A table laid like an altar, with a pair of small shoes.</summary>
    public static readonly Piece Table = Carpentry.Standing("Shrine", 3, Tables.Top, 1.3f, m =>
    {
        m.Use(Linen, 0xD8D0C0).Drape(1.5f, 0.65f, (_, _) => Tables.Top, 0.15f);
        using var frame = m.At(0.8f, Tables.Top, 0.3f, yaw: -15);
        m.Use(Leather, 0xFF7060).MirrorX(() => m.Ellipsoid(new(0.09f, 0.05f, 0.03f), new(0.07f, 0.06f, 0.16f), 7)
            .Cylinder(new(0.09f, 0.03f, -0.06f), 0.06f, 0.13f, 7));
    });

    /// <summary>A painted wooden horse on rockers, long along x.</summary>
    public static readonly Piece RockingHorse = Carpentry.Standing("Rocking horse", 1.8f, 1.5f, 0.7f, m =>
    {
        m.Use(ChippedWood, 0xB84028).Extrude([(-0.62f, 0.2f), (-0.55f, 0.95f), (0.2f, 0.98f), (0.35f, 1.45f), (0.48f, 1.62f),
            (0.55f, 1.48f), (0.88f, 1.2f), (0.8f, 1.08f), (0.58f, 1.18f), (0.55f, 0.2f), (0.36f, 0.16f), (0.28f, 0.6f),
            (-0.3f, 0.6f), (-0.42f, 0.16f)], -0.13f, 0.13f, 0.05f);
        m.Use(ChippedWood).Box(-0.25f, 0.72f, -0.145f, 0.1f, 1.01f, 0.145f, 0.03f)
            .MirrorZ(() => m.Sphere(new(0.58f, 1.35f, 0.12f), 0.035f, 5));
        m.Use(DarkOak).MirrorX(() => m.Box(0.38f, 0.13f, -0.32f, 0.6f, 0.2f, 0.32f))
            .MirrorZ(() => m.Extrude([.. Outlines.Arc(0, 1.6f, 1.6f, 235, 305, 6), .. Outlines.Arc(0, 1.6f, 1.48f, 305, 235, 6)], 0.26f,
                0.33f));
    });

    public static readonly Piece Blocks = Carpentry.Loose("Toy blocks", m =>
    {
        uint[] paints = [0xB84028, 0x5A7CA0, 0xD0B050, 0x66905C];
        Vector3[] places = [default, new(0.26f, 0, 0.03f), new(0.12f, 0.22f, 0), new(-0.4f, 0, 0.4f), new(0.5f, 0, 0.55f)];
        foreach (var (block, at) in places.Index())
            using (m.At(at.X, at.Y + 0.11f, at.Z, yaw: block * 23)) m.Use(ChippedWood, paints[block % 4]).Box(default, new(0.22f), 0.015f);
    });

    /// <summary>A small white dress on a hanger; the origin is the nail in the wall.</summary>
    public static readonly Piece Dress = Carpentry.Loose("Child's dress", m => m.Robe(0xE0DCD0, length: 1.4f, width: 0.42f));
}

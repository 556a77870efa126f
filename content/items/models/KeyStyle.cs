/*
 * Ties a key to its lock by giving both one colour and one outline. The constructor is private, so
 * the styles are the static ones here, and each builds its Key and Lock models from DrawKey and
 * DrawPadlock. The outline is about 1 in radius and is scaled where it is used: as the key's bow
 * and, through Escutcheon, as the plate round a keyhole. Escutcheon and Shackle can also draw on
 * another model's builder.
 */
using static Vedmora.Content.ItemMaterials;

namespace Vedmora.Content;

/// <summary>The colour and the shape that a key shares with its lock.</summary>
public sealed class KeyStyle
{
    public static readonly KeyStyle FrontDoor = new(0xF0BE3C, Lobed(3, 0.74f, 0.26f, rounded: true), teeth: 3);
    public static readonly KeyStyle Padlock = new(0x3C82E6, Outlines.Ellipse(0.9f, 0.9f, 16), teeth: 1);
    public static readonly KeyStyle Safe = new(0x3CB464, Outlines.Rounded(1.6f, 1.6f, 0.2f), teeth: 2);
    public static readonly KeyStyle Weapons =
        new(0xD8342C, Outlines.Symmetric([(0, 1), (0.85f, 0.8f), (0.8f, -0.1f), (0.5f, -0.7f), (0, -1.1f)]), 2);
    public static readonly KeyStyle Loft = new(0xA060E0, Lobed(8, 0.85f, 0.25f, rounded: false), teeth: 3);

    /// <summary>
    /// Only one half is listed, from the top at x 0 to the bottom at x 0. The start at 0.55 lies
    /// below the 0.98 beside it, which makes the notch of the heart.
    /// </summary>
    public static readonly KeyStyle Playhouse = new(0xF882B4,
        Outlines.Symmetric([(0, 0.55f), (0.25f, 0.9f), (0.6f, 0.98f), (0.92f, 0.7f), (0.98f, 0.25f), (0.65f, -0.35f), (0, -1.05f)]),
            teeth: 1);

    /// <summary>The box about its origin that <see cref="Lock"/> fills.</summary>
    public static readonly Vector3 LockSize = new(0.46f, 0.7f, 0.09f);

    readonly (float X, float Y)[] shape;

    /// <summary>
    /// Colour and shape are set before the models are made, because both draw methods read them.
    /// The number of teeth matters to the key alone, so it is captured and not stored.
    /// </summary>
    KeyStyle(uint colour, (float X, float Y)[] shape, int teeth)
    {
        (Colour, this.shape) = (colour, shape);
        Key = new Model(m => DrawKey(m, teeth));
        Lock = new Model(DrawPadlock);
    }

    public uint Colour { get; }

    /// <summary>Lying flat, with its bit toward +x.</summary>
    public Model Key { get; }

    /// <summary>A padlock that faces +z and hangs from a staple 0.3 above its origin.</summary>
    public Model Lock { get; }

    /// <summary>Draws the plate round a keyhole, facing +z from the given point.</summary>
    public void Escutcheon(ModelBuilder m, Vector3 at, float radius)
    {
        using var plate = m.At(at, scale: new Vector3(radius));
        m.Use(Lacquer, Colour).Extrude(shape, 0, 0.16f, 0.04f);
        // The keyhole is a dark solid, not a hole: it starts inside the plate, at 0.1, and ends
        // 0.02 in front of the plate's face at 0.16.
        m.Use(Materials.Matt, 0x060504)
            .Extrude([.. Outlines.Arc(0, 0.14f, 0.17f, -55, 235, 8), (-0.15f, -0.42f), (0.15f, -0.42f)], 0.1f, 0.18f);
    }

    /// <summary>Draws a padlock's shackle, over a body whose top is at y 0.08.</summary>
    public static void Shackle(ModelBuilder m) =>
        m.Use(Steel).Tube([new(-0.13f, 0.05f, 0), new(-0.13f, 0.22f, 0), new(0, 0.33f, 0), new(0.13f, 0.22f, 0), new(0.13f, 0.05f, 0)],
            0.032f, sides: 7);

    void DrawKey(ModelBuilder m, int teeth)
    {
        const float Height = 0.035f;
        m.Use(Lacquer, Colour);
        using (m.At(-0.18f, 0, 0, yaw: -90))
            m.Slab([.. shape.Select(point => (point.X * 0.145f, point.Y * 0.145f))], 0.008f, 0.062f, 0.008f,
                [Outlines.Ellipse(0.048f, 0.048f, 10)]);
        m.Use(Steel, Color.Mix(Color.Hex(Colour), Color.White, 0.35f));
        // The shaft starts at x -0.11, within the bow but clear of its hole, which ends at -0.18 +
        // 0.048 = -0.132.
        using (m.Along(new(-0.11f, Height, 0), new(1, Height, 0)))
            m.Lathe([(0.024f, 0), (0.024f, 0.07f), (0.04f, 0.085f), (0.024f, 0.1f), (0.034f, 0.12f), (0.022f, 0.135f),
                (0.022f, 0.42f), (0, 0.44f)], 8);
        m.Box(0.16f, 0.02f, 0, 0.3f, 0.05f, 0.06f);
        // Teeth and gaps are equally wide and fill the bit's 0.14, with a tooth at both ends.
        // Three teeth give 0.14 / 5 = 0.028, so they start at 0.16, 0.216 and 0.272; the middle
        // one is 0.02 shorter.
        var pitch = 0.14f / (2 * teeth - 1);
        for (var tooth = 0; tooth < teeth; tooth++)
            m.Box(0.16f + 2 * tooth * pitch, 0.02f, 0.06f, 0.16f + (2 * tooth + 1) * pitch, 0.05f, 0.125f - 0.02f * (tooth % 2));
    }

    /// <summary>
    /// The body runs from y -0.345 to 0.085 and the shackle up to about 0.36, which makes up the
    /// height in LockSize. Keep the two in step.
    /// </summary>
    void DrawPadlock(ModelBuilder m)
    {
        Shackle(m);
        using (m.At(0, -0.13f, 0))
            m.Use(Lacquer, Color.Hex(Colour) * 0.62f).Extrude(Outlines.Rounded(0.46f, 0.43f, 0.11f), -0.07f, 0.07f, 0.02f);
        m.Use(Brass);
        foreach (var (x, y) in new[] { (-0.17f, 0.02f), (0.17f, 0.02f), (-0.17f, -0.28f), (0.17f, -0.28f) })
            m.Sphere(new(x, y, 0.068f), 0.018f, 6);
        Escutcheon(m, new(0, -0.13f, 0.07f), 0.15f);
    }

    /// <summary>A clover if its lobes are rounded, else a star.</summary>
    static (float X, float Y)[] Lobed(int lobes, float radius, float depth, bool rounded)
    {
        var points = lobes * (rounded ? 10 : 2);
        return [.. Enumerable.Range(0, points).Select(i =>
        {
            var angle = MathF.Tau * i / points;
            // The absolute cosine peaks once per lobe, so reach swings between radius - depth and
            // radius + 1.2 * depth. With two points per lobe these extremes simply alternate, as
            // in Loft's star: 1.15, 0.6, 1.15. Ten points per lobe trace the curve between them.
            var reach = radius + depth * (2.2f * MathF.Abs(MathF.Cos(angle * lobes / 2)) - 1);
            return (reach * MathF.Sin(angle), reach * MathF.Cos(angle));
        })];
    }
}

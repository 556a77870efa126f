/*
 * Adds bottles, plates, candles, books and other small things to a ModelBuilder, as extension
 * methods that return a builder so calls can be chained. Shapes are mostly lathe profiles of
 * radius and height pairs, placed by a frame from m.At or by passing the point on. Most methods
 * change the current material and leave it changed, so a caller that needs its own must set it
 * again. Books, BookPile and Provisions draw from the caller's Dice and so advance it.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Small household things, each added to a model standing on a point.</summary>
public static class Wares
{
    static readonly uint[] Bindings = [0x6A2C26, 0x34483A, 0x30384E, 0x5E4428, 0x8A7648, 0x2E2824, 0x74503A];
    static readonly uint[] Glasses = [0x3A5A34, 0x5A3618, 0x4A6460, 0x2A3A24];
    static readonly uint[] Preserves = [0x6A2420, 0x8A7430, 0x4E5A30, 0x3A2434, 0x8A8468];
    static readonly uint[] Paints = [0x9A3A2C, 0x3E5E7A, 0xB89A48, 0x4E6E50, 0xC0B8A0];

    public static ModelBuilder Bottle(this ModelBuilder m, Vector3 at, uint glass = 0x3A5A34, float size = 1)
    {
        using var frame = m.At(at, scale: new Vector3(size));
        m.Use(BottleGlass, glass).Lathe([(0.075f, 0), (0.075f, 0.28f), (0.026f, 0.38f), (0.026f, 0.5f), (0, 0.5f)], 6, crease: 80);
        // The label stands 0.007 outside the glass and goes halfway round it.
        return m.Use(Paper).Lathe([(0.082f, 0.08f), (0.082f, 0.22f)], 3, arc: 180);
    }

    public static ModelBuilder Jar(this ModelBuilder m, Vector3 at, uint filling = 0x6A2420, float size = 1)
    {
        using var frame = m.At(at, scale: new Vector3(size));
        // The glass takes the colour of the filling, so no contents need to be drawn.
        m.Use(BottleGlass, filling).Lathe([(0.11f, 0), (0.115f, 0.23f), (0.085f, 0.28f)], 7);
        return m.Use(Linen, 0xB0A488).Lathe([(0.11f, 0.25f), (0.09f, 0.32f), (0, 0.32f)], 7);
    }

    public static ModelBuilder Tin(this ModelBuilder m, Vector3 at, uint paint = 0x9A3A2C, float size = 1)
    {
        using var frame = m.At(at, scale: new Vector3(size));
        m.Use(Enamel, paint).Lathe([(0.11f, 0), (0.11f, 0.26f)], 8).Use(Paper).Lathe([(0.116f, 0.08f), (0.116f, 0.18f)], 2, arc: 90);
        return m.Use(Steel).Lathe([(0.115f, 0.25f), (0.115f, 0.29f), (0, 0.29f)], 8);
    }

    public static ModelBuilder Plate(this ModelBuilder m, Vector3 at, float radius = 0.22f) => m
        .Use(Porcelain).Lathe([(radius * 0.6f, 0), (radius, 0.04f)], 10, at).Lathe([(radius * 0.72f, 0.022f), (0, 0.018f)], 10, at)
        .Use(Porcelain, 0x7890B8).Lathe([(radius, 0.04f), (radius * 0.72f, 0.022f)], 10, at);

    public static ModelBuilder Cup(this ModelBuilder m, Vector3 at)
    {
        using var frame = m.At(at);
        // The wall goes up outside and down inside to 0.09, where the drink's disc closes it; the
        // inside below that is hidden and isn't drawn.
        m.Use(Porcelain).Lathe([(0.04f, 0), (0.075f, 0.12f), (0.06f, 0.09f)], 7)
            .Use(Glossy, 0x281810).Lathe([(0.06f, 0.09f), (0, 0.09f)], 7);
        return m.Use(Porcelain).Tube([new(0.065f, 0.1f, 0), new(0.115f, 0.08f, 0), new(0.05f, 0.03f, 0)], 0.01f, sides: 3, steps: 2);
    }

    /// <summary>In the current material, as are the bowl and the pan.</summary>
    public static ModelBuilder CoffeePot(this ModelBuilder m, Vector3 at)
    {
        using var frame = m.At(at);
        m.Lathe([(0.19f, 0), (0.2f, 0.06f), (0.12f, 0.34f), (0.13f, 0.36f), (0.03f, 0.42f), (0.035f, 0.47f), (0, 0.48f)], 9);
        m.Tube([new(0.16f, 0.1f, 0), new(0.26f, 0.2f, 0), new(0.33f, 0.36f, 0)], 0.04f, 0.02f, steps: 2);
        return m.Tube([new(-0.12f, 0.32f, 0), new(-0.3f, 0.3f, 0), new(-0.19f, 0.08f, 0)], 0.018f, sides: 4);
    }

    public static ModelBuilder Bowl(this ModelBuilder m, Vector3 at, float radius = 0.3f) =>
        m.Lathe([(radius * 0.45f, 0), (radius * 0.85f, radius * 0.25f), (radius, radius * 0.6f), (radius * 0.75f, radius * 0.25f),
            (0, 0.03f)], 10, at);

    /// <summary>Its handle points toward +z.</summary>
    public static ModelBuilder Pan(this ModelBuilder m, Vector3 at, float radius = 0.25f, float depth = 0.2f) => m
        .Lathe([(0, 0), (radius * 0.9f, 0), (radius, depth), (radius * 0.88f, 0.02f), (0, 0.02f)], 10, at)
        .Box(at + new Vector3(0, depth - 0.03f, radius + 0.2f), new Vector3(0.06f, 0.025f, 0.44f));

    public static ModelBuilder Candle(this ModelBuilder m, Vector3 at, float height = 0.3f, float radius = 0.035f, bool lit = true)
    {
        m.Use(lit ? GlowingWax : Wax).Lathe([(radius * 1.25f, 0), (radius, height * 0.3f), (radius, height), (0, height - 0.01f)], 6, at);
        if (!lit) return m;
        // Two upright quads cross at 90 degrees, so the flame doesn't vanish when one is seen
        // edge-on. They are 0.19 high and centred 0.08 above the candle, so they start 0.015 below
        // its top.
        for (var yaw = 0; yaw < 180; yaw += 90)
            using (m.At(at.X, at.Y + height + 0.08f, at.Z, yaw)) m.Use(Flame).Quad(default, 0.09f, 0.19f);
        return m;
    }

    /// <summary>Its socket is 0.4 above its foot.</summary>
    public static ModelBuilder Candlestick(this ModelBuilder m, Vector3 at) => m.Use(Brass)
        .Lathe([(0.13f, 0), (0.03f, 0.06f), (0.05f, 0.16f), (0.022f, 0.3f), (0.075f, 0.4f), (0, 0.4f)], 7, at, crease: 180);

    /// <summary>Books side by side along x, their spines toward +z at the given z.</summary>
    public static ModelBuilder Books(this ModelBuilder m, float from, float to, float y, float z, Dice dice)
    {
        // One pass lays a set of like volumes, and x is advanced inside. Thickness stays below the
        // 0.2 margin, so when no gap is drawn at least one volume fits; if a gap leaves no room, x
        // is already past the margin and the loop ends.
        for (var x = from; x < to - 0.2f;)
        {
            var (binding, height, thickness) = (dice.Pick(Bindings), dice.Between(0.36f, 0.54f), dice.Between(0.09f, 0.16f));
            if (dice.Chance(0.13f)) x += dice.Between(0.15f, 0.4f);
            for (var volumes = dice.Roll(1, 4); volumes > 0 && x + thickness < to; volumes--, x += thickness + 0.008f)
            {
                var spine = z - dice.Between(0, 0.05f);
                m.Use(Matt, Color.Hex(binding) * dice.Between(0.8f, 1.15f));
                m.Box(x, y, spine - 0.34f, x + thickness, y + height, spine, without: Faces.Back | Faces.Bottom);
                // Set 0.006 in front of the spine to keep the two out of one plane.
                m.Use(Matt, 0xA88C50).Quad(new Vector3(x + thickness / 2, y + height * 0.74f, spine + 0.006f), thickness * 0.7f, 0.06f);
            }
        }
        return m;
    }

    public static ModelBuilder BookPile(this ModelBuilder m, Vector3 at, int count, Dice dice)
    {
        // The step of 0.1 is the height of BookCover, so a book rests on the one below.
        for (var i = 0; i < count; i++)
            using (m.At(at.X, at.Y + i * 0.1f, at.Z, yaw: dice.Between(-25, 25)))
            {
                m.Use(Matt, dice.Pick(Bindings)).Extrude(BookCover, -0.25f, 0.25f);
                // The pages fill the space between the boards, from 0.015 to 0.085, so the faces
                // against the boards and spine are left out.
                m.Use(Paper).Box(-0.16f, 0.015f, -0.235f, 0.165f, 0.085f, 0.235f, without: Faces.Top | Faces.Bottom | Faces.Left);
            }
        return m;
    }

    /// <summary>A jumble of jars, tins and bottles along x.</summary>
    public static ModelBuilder Provisions(this ModelBuilder m, float from, float to, float y, float z, Dice dice)
    {
        // The smallest step is 0.29; the widest thing, a tin of radius 0.116 at size 1.2, is 0.278
        // across, so neighbours don't touch.
        for (var x = from + dice.Between(0.15f, 0.3f); x < to - 0.15f; x += dice.Between(0.29f, 0.55f))
        {
            var (at, size) = (new Vector3(x, y, z + dice.Between(-0.05f, 0.05f)), dice.Between(0.85f, 1.2f));
            // The discard lets the switch expression stand as a statement, as only the drawing
            // matters. Rolls other than 0 and 1 give a jar.
            _ = dice.Roll(0, 3) switch
            {
                0 => m.Bottle(at, dice.Pick(Glasses), size),
                1 => m.Tin(at, dice.Pick(Paints), size),
                _ => m.Jar(at, dice.Pick(Preserves), size),
            };
        }
        return m;
    }

    /// <summary>
    /// A copy of Wax with its own Glow; Wax itself is unchanged, and unlit candles use it.
    /// </summary>
    static readonly Material GlowingWax = Wax with { Glow = 0.5f };

    /// <summary>
    /// Outline of a closed cover lying flat: two boards 0.015 thick, joined by the spine at -x and
    /// open at +x, where the pages show.
    /// </summary>
    static readonly (float, float)[] BookCover =
        [(0.18f, 0), (0.18f, 0.015f), (-0.16f, 0.015f), (-0.16f, 0.085f), (0.18f, 0.085f), (0.18f, 0.1f), (-0.18f, 0.1f), (-0.18f, 0)];
}

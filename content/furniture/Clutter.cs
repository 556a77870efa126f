/*
 * Builds small props for tables, floors and ceilings as shared static pieces. They go through
 * Carpentry.Loose, so they have no solids and nothing bumps into them. Within a builder the calls
 * run in order on one ModelBuilder: Use picks the material for the shapes that follow, and a frame
 * from At holds until it is disposed. Table and floor things stand on y = 0, while the two poles
 * hang below it.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Small things left lying on tables and floors.</summary>
public static class Clutter
{
    /// <summary>For someone sitting on its -z side.</summary>
    public static readonly Piece PlaceSetting = Carpentry.Loose("Place setting", m =>
    {
        m.Plate(default, 0.26f).Use(Moss, 0xA09070).Ellipsoid(new(0.02f, 0.04f, 0), new(0.12f, 0.04f, 0.1f), 6, lumps: 0.5f);
        m.Use(Steel).MirrorX(() => m.Box(0.33f, 0, -0.18f, 0.355f, 0.015f, 0.18f, without: Faces.Bottom));
        // The profile climbs the outside to the lip at 0.3, then drops to the axis at 0.2, which
        // gives the bowl an inside.
        m.Use(BottleGlass, 0x8A9A94)
            .Lathe([(0.06f, 0), (0.012f, 0.02f), (0.012f, 0.13f), (0.07f, 0.2f), (0.065f, 0.3f), (0, 0.2f)], 6, new(0.3f, 0, 0.32f));
    });

    public static readonly Piece CoffeeThings = Carpentry.Loose("Coffee things", m => m
        .Use(Copper).CoffeePot(default).Plate(new(0.52f, 0, 0.15f), 0.13f).Cup(new(0.52f, 0.02f, 0.15f))
        .Plate(new(-0.45f, 0, -0.2f), 0.13f).Cup(new(-0.45f, 0.02f, -0.2f)));

    /// <summary>
    /// One profile makes both bowl and lid. The blue ring repeats its widest point, radius 0.35 at
    /// height 0.33, so change the two together.
    /// </summary>
    public static readonly Piece Tureen = Carpentry.Loose("Tureen", m => m
        .Use(Porcelain)
        .Lathe([(0.18f, 0), (0.12f, 0.06f), (0.33f, 0.2f), (0.35f, 0.33f), (0.1f, 0.45f), (0.03f, 0.48f), (0.06f, 0.54f), (0, 0.57f)])
        .Use(Porcelain, 0x7890B8).Torus(new(0, 0.33f, 0), 0.35f, 0.02f, 10, 3));

    public static readonly Piece RottenFruit = Carpentry.Loose("Rotten fruit", m => m.Use(Pine).Bowl(default, 0.36f).Around(4, i =>
        m.Use(Leather, i % 2 == 0 ? 0xC0C080u : 0xFFB0A0u).Ellipsoid(new(0, 0.17f, 0.13f), new(0.11f), 6, lumps: 0.3f, seed: i)));

    public static readonly Piece Bottles = Carpentry.Loose("Bottles", m =>
    {
        m.Bottle(default).Bottle(new(0.22f, 0, -0.1f), 0x5A3618, 1.15f);
        // Pitch 90 lays this bottle on its side, and the lift of 0.075 keeps it from sinking into
        // the table.
        using (m.At(-0.15f, 0.075f, 0.1f, yaw: -50, pitch: 90)) m.Bottle(default, 0x4A6460);
    });

    public static readonly Piece BookPile = Carpentry.Loose("Pile of books", m => m.BookPile(default, 4, new Dice(6)));

    /// <summary>Strewn over about 2.5 by 2.5.</summary>
    public static readonly Piece Papers = Carpentry.Loose("Papers", m =>
    {
        // Three draws place a sheet: x, z, then yaw. Another draw in between would shift the
        // sheets after it.
        var dice = new Dice(3);
        // Sheets rise by 0.004, from 0.035 to 0.059, so that overlapping ones don't flicker and
        // even the lowest clears a rag rug at 0.024.
        for (var i = 0; i < 7; i++)
            using (m.At(dice.Between(-1, 1), 0.035f + i * 0.004f, dice.Between(-1, 1), dice.Between(0, 360)))
                m.Use(i % 3 == 0 ? Paper : Newsprint, 0xC8C8C8).Surface(2, 1, (u, v) => new(0.2f - u * 0.4f, 0.05f * u * u * v, v * 0.55f));
    });

    /// <summary>A vase of dead stalks.</summary>
    public static readonly Piece DeadFlowers = Carpentry.Loose("Dead flowers", m =>
    {
        m.Use(Porcelain, 0x8898A8).Lathe([(0.09f, 0), (0.16f, 0.18f), (0.07f, 0.38f), (0.1f, 0.46f), (0, 0.4f)], 8, crease: 100);
        m.Around(5, i =>
        {
            // The two remainders differ in period, so the five heads differ: heights 0.72, 0.82,
            // 0.92, 0.72, 0.82 with reaches 0.3, 0.38, 0.3, 0.38, 0.3.
            var head = new Vector3(0, 0.72f + i % 3 * 0.1f, 0.3f + i % 2 * 0.08f);
            m.Use(Matt, 0x54482C).Tube([new(0, 0.4f, 0), new(0, head.Y + 0.1f, 0.14f), head], 0.01f, sides: 3);
            m.Use(Velvet, 0x5A2C28).Ellipsoid(head, new(0.055f), 5, lumps: 0.5f);
        });
    });

    /// <summary>A black dial telephone.</summary>
    public static readonly Piece Telephone = Carpentry.Loose("Telephone", m =>
    {
        using (m.At(0, 0, 0, yaw: -90))
            m.Use(Glossy, 0x1C1A1A).Extrude([(-0.17f, 0), (0.2f, 0), (0.2f, 0.06f), (0, 0.22f), (-0.14f, 0.22f)], -0.16f, 0.16f, 0.02f);
        // The handset is 0.07 thick in radius at its ends and 0.025 at the grip, where the sine
        // peaks.
        m.Tube([new(-0.22f, 0.22f, -0.07f), new(-0.15f, 0.3f, -0.07f), new(0.15f, 0.3f, -0.07f), new(0.22f, 0.22f, -0.07f)],
            share => 0.07f - 0.045f * float.SinPi(share), steps: 2);
        // The dial sits at the middle of the sloping front, which falls 0.16 over 0.2. That slope
        // is about 39 degrees, hence the pitch.
        using (m.At(0, 0.14f, 0.1f, pitch: 39))
            m.Use(Steel).Torus(default, 0.075f, 0.018f, 8, 3).Use(Paper).Cylinder(default, 0.05f, 0.012f, 8);
    });

    public static readonly Piece Boots = Carpentry.Loose("Boots", m => m.MirrorX(() =>
    {
        using var frame = m.At(0.14f, 0, 0, yaw: 9);
        m.Use(Leather, 0x707070).Lathe([(0.09f, 0), (0.08f, 0.2f), (0.11f, 0.6f), (0.07f, 0.4f)], 7)
            .Ellipsoid(new(0, 0.06f, 0.12f), new(0.09f, 0.08f, 0.22f), 7);
    }));

    /// <summary>Bunches drying on a pole 2.4 long; hang it from the ceiling.</summary>
    public static readonly Piece Herbs = Carpentry.Loose("Herbs", m =>
    {
        m.Use(Rope).MirrorX(() => m.Rod(new(1, 0, 0), new(1, -0.8f, 0), 0.012f, sides: 3))
            .Use(BirchBark).Rod(new(-1.2f, -0.8f, 0), new(1.2f, -0.8f, 0), 0.04f);
        // Roll 180 turns the bunches head down. The quads run from 0 to 1 in their frame, so the
        // stalk ends stay at the pole.
        for (var i = 0; i < 5; i++)
            using (m.At(i * 0.44f - 0.88f, -0.8f, 0, yaw: i * 50, roll: 180, scale: 0.75f + i % 3 * 0.14f))
                m.Use(Leaves, i % 2 == 0 ? 0xE0B888u : 0xB0B0A0u).Around(3, _ => m.Quad(new(0, 0.5f, 0), 0.6f, 1));
    });

    /// <summary>Rounds of crispbread threaded on a pole 2.4 long; hang it from the ceiling.</summary>
    public static readonly Piece Crispbread = Carpentry.Loose("Crispbread", m =>
    {
        m.Use(Rope).MirrorX(() => m.Rod(new(1.1f, 0, 0), new(1.1f, -0.8f, 0), 0.012f, sides: 3))
            .Use(Pine).Rod(new(-1.2f, -0.8f, 0), new(1.2f, -0.8f, 0), 0.035f);
        // Roll 90 threads the rounds on the pole. Their centres lie 0.03 below its axis, so the
        // top of the 0.06 hole rests about on the pole's upper side.
        for (var i = 0; i < 7; i++)
            using (m.At(i * 0.24f - 0.8f, -0.83f, 0, yaw: i * 37 % 24 - 12, roll: 90))
                m.Use(Burlap, 0xE8C8A0).Lathe([(0.06f, 0), (0.34f, 0), (0.34f, 0.03f), (0.06f, 0.03f)]);
    });
}

/*
 * Draws tables as static pieces. Turned makes the four-legged ones with an apron from a length, a
 * width, a leg size and a material, while the round, coffee and trestle tables have lambdas of
 * their own.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Tables, long along x. Their tops are at <see cref="Top"/> unless said otherwise.</summary>
public static class Tables
{
    /// <summary>
    /// The legs, aprons and bearers below are set in plain numbers to fit 1.2, so a change here
    /// needs them changed too.
    /// </summary>
    public const float Top = 1.2f;

    /// <summary>6.4 by 2.2.</summary>
    public static readonly Piece Dining = Turned("Dining table", 6.4f, 2.2f, 0.15f, DarkOak);

    /// <summary>3 by 1.8, with a scrubbed top.</summary>
    public static readonly Piece Kitchen = Turned("Kitchen table", 3, 1.8f, 0.1f, Pine, Carpentry.FolkGreen);

    /// <summary>2.2 by 0.9, to stand against a wall.</summary>
    public static readonly Piece Console = Turned("Console table", 2.2f, 0.9f, 0.075f, DarkOak);

    /// <summary>1.1 square.</summary>
    public static readonly Piece Side = Turned("Side table", 1.1f, 1.1f, 0.065f, Birch, Carpentry.Gustavian);

    /// <summary>1.4 across, on a tripod, under a lace cloth.</summary>
    public static readonly Piece Round = Carpentry.Standing("Round table", 1.2f, Top, 1.2f, m =>
    {
        m.Use(DarkOak).Lathe([(0, 1.1f), (0.64f, 1.12f), (0.7f, 1.17f), (0.68f, 1.19f), (0, 1.19f)], 14);
        m.Lathe([(0, 0.25f), (0.11f, 0.3f), (0.06f, 0.45f), (0.13f, 0.62f), (0.05f, 0.95f), (0.12f, 1.12f)], 7, crease: 180);
        m.Around(3, _ =>
            m.Tube([new(0, 0.4f, 0.04f), new(0, 0.33f, 0.28f), new(0, 0.1f, 0.42f), new(0, 0.03f, 0.58f)], 0.06f, 0.035f, steps: 2));
        // The cloth lies at 1.2, 0.01 above the wood, so the two don't share a plane.
        m.Use(Lace).Polygon(ModelBuilder.Ring(Vector3.UnitY * Top, 0.55f, 0.55f, 12), Vector3.UnitY);
    });

    /// <summary>2.4 by 1.1 and 0.75 high, in teak.</summary>
    public static readonly Piece Coffee = Carpentry.Standing("Coffee table", 2.4f, 0.75f, 1.1f, m =>
    {
        m.Use(Teak).Slab(Outlines.Rounded(2.4f, 1.1f, 0.35f), 0.68f, 0.75f, 0.02f).Box(-0.9f, 0.3f, -0.33f, 0.9f, 0.33f, 0.33f);
        m.Corners(0.85f, 0.3f, () => m.Rod(new(0.14f, 0, 0.1f), new(0, 0.68f, 0), 0.03f, 0.055f));
        m.Use(Newsprint).Box(-0.6f, 0.33f, -0.25f, 0.1f, 0.4f, 0.28f);
    });

    /// <summary>3.4 by 1.3, of rough planks.</summary>
    public static readonly Piece Trestle = Carpentry.Standing("Trestle table", 3.4f, Top, 1.3f, m =>
    {
        // Planks 0.42 wide lie 0.435 apart, which leaves gaps of 0.015, and shift 0.03 along x so
        // their ends are uneven.
        for (var i = -1; i <= 1; i++)
            m.Use(WeatheredWood, 0xE0CCB0).Box(new(i * 0.03f, Top - 0.05f, i * 0.435f), new(3.4f, 0.1f, 0.42f), 0.015f);
        // With z 0 the legs at one end pair up about the centre line, their feet 0.55 out and
        // their tops 0.25.
        m.Corners(1.25f, 0, () => m.Beam(new(0, 0.02f, 0.55f), new(0, 1.1f, 0.25f), 0.14f, 0.12f));
        m.MirrorX(() => m.Box(new(1.25f, 1.04f, 0), new(0.18f, 0.12f, 1.2f)).Box(new(1.25f, 0.45f, 0), new(0.08f, 0.12f, 0.9f)));
        m.Box(new(0, 0.55f, 0), new(2.8f, 0.1f, 0.14f));
    });

    static Piece Turned(string name, float length, float width, float leg, Material top, uint? paint = null) =>
        Carpentry.Standing(name, length, Top, width, m =>
        {
            // Leg centres, set in from the edge: the dining table gives 3.2 - 0.33 = 2.87 and 1.1
            // - 0.3 = 0.8.
            var (x, z) = (length / 2 - leg * 2.2f, width / 2 - leg * 2);
            m.Use(top).Box(new(0, Top - 0.045f, 0), new(length, 0.09f, width), 0.03f);
            // Without paint the apron and legs stay in the top's material.
            if (paint is { } colour) m.Use(ChippedWood, colour);
            // The apron ends at 1.11, the underside of the 0.09 slab, so its top face is hidden
            // and left out.
            m.Box(-x - leg / 2, 0.9f, -z - leg / 2, x + leg / 2, 1.11f, z + leg / 2, without: Faces.Top);
            m.Corners(x, z, () => m.TurnedLeg(0.87f, leg, 7).Box(-leg, 0.86f, -leg, leg, 1.11f, leg, without: Faces.Top));
            m.Panel(new(0, 1, z + leg / 2), MathF.Min(0.9f, x), 0.07f).Use(Brass).Knob(new(0, 1, z + leg / 2), 0.035f);
        });
}

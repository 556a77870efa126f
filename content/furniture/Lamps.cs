/*
 * Defines the light fittings and the extension methods that light them. A piece gets its light in
 * two separate ways: Glow draws haze into the model, while Lit adds a real Light through Fittings
 * when the piece is placed. The private helpers draw shared parts: Flex the rod or cord, Bulb the
 * bulb, Shade a shaded profile, and Fringed a cloth shade with its fringe and bulb. Hanging lamps
 * are drawn downwards from y 0, so their heights are negative. Lit and Dimmed return a changed
 * copy, and the order they are chained in matters.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// Light fittings, each with its light. Hang those that hang (<see cref="Room.Hang"/>); a wall lamp's origin is on the wall.
/// </summary>
public static class Lamps
{
    /// <summary>
    /// These are passed to Lit while the fields below are being initialised, and static fields are
    /// set in textual order, so the colours must stay above the pieces.
    /// </summary>
    public static readonly Color Warm = Color.Hex(0xFFC88C), Candlelight = Color.Hex(0xFFB468), Fire = Color.Hex(0xFF8040);
    public static readonly Color Sickly = Color.Hex(0xE4E4B0), Foxfire = Color.Hex(0x78D8A8);

    /// <summary>
    /// The shades are thin shells with open ends, so TwoSided is needed for their insides to show.
    /// </summary>
    static readonly Material LitCloth = Linen with { Glow = 0.9f, TwoSided = true }, LitGlass = Matt with { Glow = 0.95f, TwoSided = true };
    static readonly Material Reflector = Enamel with { TwoSided = true };

    /// <summary>An opal glass shade on a brass rod.</summary>
    public static readonly Piece Pendant = Carpentry.Loose("Pendant lamp", m =>
    {
        // The cap runs from -0.95 to -0.8 and so hides the end of the rod at -0.85.
        Flex(m.Use(Brass), 0.85f).Lathe([(0.14f, -0.95f), (0.12f, -0.85f), (0, -0.8f)], 8);
        Shade(m.Use(LitGlass, 0xFFC878), [(0, -1.42f), (0.24f, -1.36f), (0.38f, -1.17f), (0.3f, -1.02f), (0.12f, -0.95f)])
            .Glow(new(0, -1.2f, 0), 2.4f);
    }).Lit(new(0, -1.3f, 0), Warm, 1.3f, 13);

    /// <summary>A wide, fringed silk shade, low over a table.</summary>
    public static readonly Piece SilkPendant = Carpentry.Loose("Silk pendant", m =>
    {
        // Fringed puts the top of the shade at -2.2 + 0.55 = -1.65, so a rod of 1.7 ends just
        // inside it. Change hem, height and length together.
        Flex(m.Use(Brass), 1.7f);
        Fringed(m, -2.2f, 0.72f, 0.55f, 0xE88848).Glow(new(0, -2.1f, 0), 2.6f);
    }).Lit(new(0, -2.15f, 0), Warm, 1.3f, 12);

    /// <summary>An enamel shade that throws its light down.</summary>
    public static readonly Piece WorkLamp = Carpentry.Loose("Work lamp", m =>
    {
        Flex(m.Use(Rubber), 1).Use(Reflector, 0x587464).Lathe([(0.5f, -1.28f), (0.14f, -1.1f), (0.07f, -0.95f), (0, -0.95f)], 12);
        Bulb(m, -1.3f);
    }).Lit(new(0, -1.48f, 0), Sickly, 1.3f, 13);

    /// <summary>A deep shade that keeps its light in a pool under it.</summary>
    public static readonly Piece PassageLamp = (Carpentry.Loose("Passage lamp", m =>
    {
        // The Fittings below are assigned, not added to, so the faint Lit has to come after them
        // or it would be lost. The main light is a cone turned 90 degrees about x to point at the
        // floor.
        Flex(m.Use(Brass), 0.6f);
        Fringed(m, -1, 0.42f, 0.42f, 0xD88040).Glow(new(0, -0.95f, 0), 1.8f);
    }) with
    {
        Fittings = lamp => lamp.Child("Pool", new(0, -1.15f, 0))
            .With(new Light { Color = Warm, Strength = 1.5f, Range = 8, Cone = 125 }).LocalEuler = new Vector3(90, 0, 0),
    }).Lit(new(0, -0.9f, 0), Fire, 0.12f, 4);

    public static readonly Piece BareBulb = Carpentry.Loose("Bare bulb", m =>
        Bulb(Flex(m.Use(Rubber), 0.9f).Cylinder(new(0, -1.03f, 0), 0.05f, 0.15f, 6), -1.12f)).Lit(new(0, -1.15f, 0), Warm, 1, 11);

    /// <summary>Eight candles on brass arms, hung with webs; it comes down 1.9.</summary>
    public static readonly Piece Chandelier = Carpentry.Loose("Chandelier", m =>
    {
        Flex(m.Use(Brass), 0.7f);
        m.Lathe([(0, -1.9f), (0.17f, -1.78f), (0.17f, -1.66f), (0.04f, -1.55f), (0.11f, -1.42f), (0.03f, -1.2f), (0.08f, -0.9f),
            (0, -0.65f)], 8, crease: 180);
        m.Around(8, arm =>
        {
            // Brass is chosen anew for each arm, since the candle, glow and web of the arm before
            // leave another material current.
            m.Use(Brass).Tube([new(0, -1.42f, 0.05f), new(0, -1.36f, 0.35f), new(0, -1.66f, 0.7f), new(0, -1.62f, 1),
                new(0, -1.42f, 1.05f)], 0.022f, sides: 3, steps: 2);
            // Heights cycle through 0.2, 0.27 and 0.34. Arms 1 and 5 are unlit, and the test for
            // the glow below must match this one.
            m.Lathe([(0, -1.44f), (0.11f, -1.38f), (0, -1.39f)], 6, new(0, 0, 1.05f))
                .Candle(new(0, -1.39f, 1.05f), 0.2f + arm % 3 * 0.07f, lit: arm % 4 != 1);
            if (arm % 4 != 1) m.Glow(new(0, -1.05f, 1.05f), 0.8f);
            if (arm % 3 == 0) m.Use(CobwebDrape).Quad(new(0.37f, -1.85f, 0.88f), 0.8f, 0.8f);
        });
    }).Lit(new(0, -2.05f, 0), Candlelight, 1.1f, 12).Lit(new(0.4f, -0.9f, 0.2f), Candlelight, 0.15f, 5);

    /// <summary>A glass tulip on a brass arm.</summary>
    public static readonly Piece Sconce = Carpentry.Loose("Sconce", m =>
    {
        m.Use(Brass).Extrude(Outlines.Ellipse(0.11f, 0.2f, 8, y: -0.2f), 0, 0.04f, 0.015f);
        m.Tube([new(0, -0.2f, 0.03f), new(0, -0.36f, 0.22f), new(0, -0.3f, 0.42f), new(0, -0.12f, 0.45f)], 0.022f, sides: 4, steps: 2);
        // The frame moves to the arm's end for the shade and its glow. Lit is called outside it,
        // so its z of 0.55 is measured from the wall.
        using var frame = m.At(0, 0, 0.45f);
        Shade(m.Use(LitGlass, Color.Hex(0xFFD490) * 1.5f), [(0, -0.14f), (0.13f, -0.06f), (0.14f, 0.1f), (0.2f, 0.22f)])
            .Glow(new(0, 0.05f, 0), 1.3f);
    }).Lit(new(0, 0.1f, 0.55f), Warm, 0.7f, 9);

    /// <summary>A candle before a brass reflector.</summary>
    public static readonly Piece WallCandle = Carpentry.Loose("Wall candle", m => m
        .Use(Brass).Extrude(Outlines.Ellipse(0.18f, 0.32f, 10), 0, 0.03f, 0.015f).Rod(new(0, -0.26f, 0), new(0, -0.26f, 0.3f), 0.02f)
        .Lathe([(0, -0.28f), (0.11f, -0.22f), (0, -0.23f)], 6, new(0, 0, 0.3f)).Candle(new(0, -0.23f, 0.3f))
        .Glow(new(0, 0.15f, 0.3f), 0.9f))
        .Lit(new(0, 0.2f, 0.45f), Candlelight, 0.5f, 8);

    public static readonly Piece TableLamp = Carpentry.Loose("Table lamp", m =>
    {
        m.Use(Porcelain, 0x7890A0).Lathe([(0.15f, 0), (0.09f, 0.07f), (0.19f, 0.3f), (0.05f, 0.52f), (0.03f, 0.7f)], 8, crease: 180);
        Fringed(m, 0.68f, 0.38f, 0.42f, 0xFFC880).Glow(new(0, 0.85f, 0), 1.8f);
    }).Lit(new(0, 0.9f, 0), Warm, 0.9f, 10);

    /// <summary>A paraffin lamp under a green glass dome.</summary>
    public static readonly Piece ReadingLamp = Carpentry.Loose("Reading lamp", m =>
    {
        m.Use(Brass).Lathe([(0.17f, 0), (0.04f, 0.08f), (0.04f, 0.25f), (0.15f, 0.35f), (0.04f, 0.48f)], 8, crease: 180);
        Shade(m.Use(LitGlass, 0x68B070), [(0.32f, 0.55f), (0.27f, 0.72f), (0.08f, 0.84f), (0.07f, 0.98f)]).Glow(new(0, 0.6f, 0), 1.4f);
    }).Lit(new(0, 0.68f, 0), Color.Hex(0xF0DC98), 0.8f, 9);

    public static readonly Piece FloorLamp = Carpentry.Standing("Floor lamp", 0.5f, 2.8f, 0.5f, m =>
    {
        m.Use(DarkOak).Lathe([(0.34f, 0), (0.32f, 0.06f), (0.05f, 0.16f), (0.035f, 1), (0.07f, 1.15f), (0.03f, 1.3f), (0.03f, 2.35f)], 8);
        Fringed(m, 2.3f, 0.56f, 0.6f, 0xF8A860).Glow(new(0, 2.5f, 0), 2.4f);
    }).Lit(new(0, 2.55f, 0), Warm, 1.1f, 12);

    /// <summary>A storm lantern, 0.85 high to the top of its handle.</summary>
    public static readonly Piece Lantern = Carpentry.Loose("Lantern", m =>
    {
        // The base ends at (0.07, 0.16) and the cap starts at 0.45, the two ends of the glass
        // profile below.
        m.Use(Enamel, 0x7A3428).Lathe([(0.17f, 0), (0.17f, 0.1f), (0.07f, 0.16f)], 8)
            .Lathe([(0, 0.45f), (0.13f, 0.45f), (0.06f, 0.53f), (0, 0.6f)], 8);
        m.MirrorX(() => m.Tube([new(0.15f, 0.08f, 0), new(0.19f, 0.4f, 0), new(0.05f, 0.54f, 0)], 0.018f, sides: 3, steps: 2));
        m.Use(Iron).Tube([new(-0.18f, 0.45f, 0), new(-0.13f, 0.74f, 0), new(0, 0.85f, 0), new(0.13f, 0.74f, 0), new(0.18f, 0.45f, 0)],
            0.008f, sides: 3, steps: 1);
        Shade(m.Use(LitGlass, 0xFFD080), [(0.07f, 0.16f), (0.125f, 0.28f), (0.08f, 0.45f)]).Glow(new(0, 0.3f, 0), 1.4f);
    }).Lit(new(0, 0.32f, 0), Candlelight, 0.7f, 9);

    public static readonly Piece HangingLantern = Carpentry.Loose("Hanging lantern", m =>
    {
        Flex(m.Use(Iron), 0.7f);
        // At -1.54 the top of the 0.85 handle comes to -0.69, just meeting the flex. Include takes
        // the model alone; the lantern's light lives in its Fittings, so this piece needs a Lit of
        // its own.
        using (m.At(0, -1.54f, 0)) m.Include(Lantern.Model);
    }).Lit(new(0, -1.62f, 0), Candlelight, 0.9f, 11);

    /// <summary>Stumps standing in their own wax.</summary>
    public static readonly Piece Candles = Carpentry.Loose("Candles", m =>
    {
        m.Use(Wax).Ellipsoid(default, new(0.34f, 0.025f, 0.28f), 9, lumps: 0.4f);
        // Turning by 137 degrees while moving outwards spreads the stumps in a spiral. Heights
        // fall from 0.46 to 0.14, and the fourth stump is out.
        for (var i = 0; i < 5; i++)
            using (m.At(0, 0, 0, yaw: i * 137)) m.Candle(new(0, 0, 0.03f + i * 0.055f), 0.46f - i * 0.08f, 0.05f, lit: i != 3);
        m.Glow(new(0, 0.42f, 0), 1.2f);
    }).Lit(new(0, 0.7f, 0), Candlelight, 0.55f, 8);

    /// <summary>Three candles in a row along x.</summary>
    public static readonly Piece Candelabrum = Carpentry.Loose("Candelabrum", m =>
    {
        m.Candlestick(default).Candle(new(0, 0.4f, 0), 0.42f).MirrorX(() => m
            .Use(Brass).Tube([new(0, 0.24f, 0), new(0.2f, 0.2f, 0), new(0.3f, 0.4f, 0)], 0.018f, 0.035f, 4)
            .Candle(new(0.3f, 0.4f, 0), 0.28f));
        m.Glow(new(0, 0.82f, 0), 1.4f);
    }).Lit(new(0, 1.05f, 0), Candlelight, 0.7f, 9);

    /// <summary>The same piece with one more light in it.</summary>
    public static Piece Lit(this Piece piece, Vector3 at, Color color, float strength, float range) => piece with
    {
        Fittings = piece.Fittings + (place =>
            place.Child("Light", at).Add(new Light { Color = color, Strength = strength, Range = range })),
    };

    /// <summary>The same piece with its lights turned up or down: a narrow room wants about half.</summary>
    public static Piece Dimmed(this Piece piece, float share) => piece with
    {
        Fittings = piece.Fittings + (place =>
        {
            // Fittings run in the order they were added, so this reaches lights from earlier
            // calls; a Lit chained after Dimmed keeps its full strength. Two calls multiply: 0.5
            // and 0.5 leave a quarter.
            foreach (var light in place.Below<Light>()) light.Strength *= share;
        }),
    };

    /// <summary>The haze of light round a flame or bulb.</summary>
    public static ModelBuilder Glow(this ModelBuilder m, Vector3 at, float size, uint tint = 0xFFA858)
    {
        // Halo stays the current material afterwards, so call Use before drawing anything else.
        m.Use(Halo, Color.Hex(tint, 0.2f));
        // Three upright quads at 15, 75 and 135 degrees give the haze some width from any side.
        // The loop stops before 180 because 195 would repeat the first plane.
        for (var yaw = 15; yaw < 180; yaw += 60)
            using (m.At(at.X, at.Y, at.Z, yaw)) m.Quad(default, size, size);
        return m;
    }

    /// <summary>
    /// Draws in the caller's current material. The length must exceed 0.12, where the rose at the
    /// ceiling begins, or the profile would fold back on itself.
    /// </summary>
    static ModelBuilder Flex(ModelBuilder m, float length) =>
        m.Lathe([(0.015f, -length), (0.015f, -0.12f), (0.13f, -0.05f), (0.15f, 0)], 6);

    static void Bulb(ModelBuilder m, float y) =>
        m.Use(Glowing, 0xFFF0C8).Ellipsoid(new(0, y, 0), new(0.085f, 0.11f, 0.085f)).Glow(new(0, y, 0), 1.7f);

    // Brightest round its middle, where the bulb is nearest.
    static ModelBuilder Shade(ModelBuilder m, (float Radius, float Y)[] profile)
    {
        // Brightness follows the height between the first and last profile points: about 0.79 at
        // the first, 1 a little below halfway and 0.68 at the last. Those two heights must differ,
        // or this divides by zero.
        m.Shade = point =>
            Color.Grey(0.62f + 0.38f * float.SinPi(0.15f + 0.8f * (point.Y - profile[0].Y) / (profile[^1].Y - profile[0].Y)));
        return m.Lathe(profile, 12, crease: 180);
    }

    /// <summary>
    /// The hem is the lowest edge of the cloth and the height is measured up from it; the fringe
    /// hangs below. Returns the builder so that callers can chain Glow.
    /// </summary>
    static ModelBuilder Fringed(ModelBuilder m, float hem, float radius, float height, uint silk)
    {
        Shade(m.Use(LitCloth, silk), [(radius, hem), (radius * 0.78f, hem + height * 0.4f), (radius * 0.42f, hem + height)]);
        // OnSphere at 0.5 gives a level circle. CosPi(u * 36) flips sign at each of the 36
        // columns, so the threads hang 0.125 and 0.075 below hem + 0.01 in turn. Keep both 36s
        // equal, and even so that the ends meet.
        m.Use(LitCloth, Color.Hex(silk) * 0.4f).Surface(36, 1, (u, v) =>
            ModelBuilder.OnSphere(u, 0.5f) * radius * 0.99f
            + Vector3.UnitY * (hem + 0.01f + (v - 1) * (0.1f + 0.025f * float.CosPi(u * 36))));
        return m.Use(Glowing, 0xFFF0C8).Sphere(new(0, hem + height * 0.3f, 0), 0.08f, 6);
    }
}

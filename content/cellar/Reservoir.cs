/*
 * Builds a walled and fenced water basin with a pipe that pours into it. Basin carries the fixed
 * part, while the water sheet and the falling stream are models of their own, which Build hangs on
 * child objects and hands to a WaterMovement. All of it is modelled in one local space whose
 * origin is the room's corner. Spout and Level tie pipe mouth, stream, floating figure and splash
 * together, so a change to either moves them all.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The cistern's black water, fed by a pipe and fenced to the vault so that nothing can be lost in it.</summary>
public static class Reservoir
{
    /// <summary>It fills a corner of its room, and reaches toward -x and +z from there.</summary>
    const float Width = 7.4f, Length = 6, Kerb = 0.5f, KerbHeight = 0.8f, Level = 0.58f;

    static readonly Vector3 Spout = new(-3.6f, 3, 1.5f);

    /// <summary>
    /// One solid covers the whole footprint up to 5.6, which is where the bars end (0.8 of kerb
    /// plus 4.8 of bar), so the water and the figure are out of reach.
    /// </summary>
    static readonly Piece Basin = Carpentry.Loose("Basin", m =>
    {
        // Only two kerbs are needed, as the room's walls close the other two sides. The second
        // starts at Kerb - Width, where the first ends, so they do not overlap.
        m.Use(Fieldstone).Box(-Width, 0, 0, Kerb - Width, KerbHeight, Length).Box(Kerb - Width, 0, Length - Kerb, 0, KerbHeight, Length);
        Vector3[] rim = [new(Kerb / 2 - Width, KerbHeight, 0), new(Kerb / 2 - Width, KerbHeight, Length - Kerb / 2),
            new(0, KerbHeight, Length - Kerb / 2)];
        m.Use(Stone).Moulding([(-0.32f, 0), (-0.32f, 0.1f), (-0.26f, 0.15f), (0.26f, 0.15f), (0.32f, 0.1f), (0.32f, 0)], rim);
        m.Use(Rust, 0x908880);
        foreach (var (start, end) in rim.Zip(rim[1..]))
        {
            // Counting from 1 skips the start of each leg: the corner bar is drawn once, as the
            // end of the first leg, and none stands against the wall where the rim begins.
            for (var bar = 1; bar <= 9; bar++) m.Cylinder(Vector3.Lerp(start, end, bar / 9f), 0.035f, 4.8f, 5, caps: false);
            m.Beam(start with { Y = 3.7f }, end with { Y = 3.7f }, 0.09f, 0.06f)
                .Beam(start with { Y = 1.2f }, end with { Y = 1.2f }, 0.09f, 0.06f);
        }
        m.Use(Copper).Tube([Spout with { Y = 3.9f, Z = -0.1f }, Spout with { Y = 3.9f, Z = 0.8f }, Spout + new Vector3(0, 0.6f, -0.1f),
            Spout], 0.26f, sides: 10)
            .Torus(Spout, 0.27f, 0.06f).Rod(Spout with { Y = 3.9f, Z = 0 }, Spout with { Y = 3.9f, Z = 0.12f }, 0.44f, sides: 10);
        m.Use(Mould).Decal(Spout with { Y = 2.2f, Z = 0 }, Vector3.UnitZ, 3, 3.6f);

        // What the water has kept.
        using (m.At(-4.9f, Level, 3.2f, yaw: 35)) Drowned(m);
    }) with
    { Solids = [new(new(-Width, 0, 0), new(0, 5.6f, Length))] };

    /// <summary>A woman in her shift, afloat face down with her head toward +z.</summary>
    static void Drowned(ModelBuilder m)
    {
        // The caller's frame lies at Level, so y = 0 is the water line here and small heights keep
        // each limb half sunk.
        m.Use(Linen, 0xA8B0A8).Ellipsoid(new(0, 0, 0.45f), new(0.34f, 0.19f, 0.48f), 10, lumps: 0.1f)
            .Ellipsoid(new(0, -0.02f, -0.45f), new(0.44f, 0.17f, 0.7f), 10, lumps: 0.3f);
        m.MirrorX(() =>
        {
            m.Use(Skin, 0xB0BCB4).Tube([new(0.26f, 0.05f, 0.72f), new(0.68f, 0.02f, 0.8f), new(0.92f, 0.01f, 1.22f)], 0.085f, 0.05f)
                .Tube([new(0.16f, 0, -0.9f), new(0.22f, 0.02f, -1.35f), new(0.27f, 0.06f, -1.66f), new(0.29f, 0, -1.86f)], 0.1f, 0.05f);
            for (var finger = -2; finger <= 2; finger++)
                m.Rod(new(0.92f, 0.02f, 1.2f), new(1 + finger * 0.06f, 0.01f, 1.46f - Math.Abs(finger) * 0.04f), 0.03f, 0.014f, sides: 4);
        });
        m.Use(Fur, 0x30281C).Ellipsoid(new(0, 0.03f, 1.1f), new(0.19f, 0.17f, 0.22f), 8);
        for (var x = -0.5f; x < 0.55f; x += 0.1f)
            m.Tube([new(0, 0.1f, 1.1f), new(x * 0.7f, 0.01f, 1.4f), new(x + 0.12f, 0, 1.65f), new(x * 1.5f, 0, 1.9f)],
                0.05f, 0.008f, sides: 4);
    }

    /// <summary>
    /// Leaving out all faces but the top is enough, because kerbs and walls hide the sides.
    /// </summary>
    static readonly Model Surface = new(m => m.Use(Water with { Glow = 0.35f }, 0xA0D8D0)
        .Box(Kerb - Width, 0, 0, 0, Level, Length - Kerb, without: Faces.All & ~Faces.Top));

    static readonly Material Falling = new(Painting.Tile("falling water", 64, p =>
        p.Fill((u, v) => Color.Hex(0xB8D8DC, 0.4f + 0.7f * Mottle.Fractal(u, v, 12, 2)))))
    { Shading = Shading.Transparent, Glow = 0.3f, TileSize = 1 };

    static readonly Model Stream = new(m => m.Use(Falling).Cylinder(Spout with { Y = Level }, 0.08f,
        Spout.Y - Level, 8, 0.16f, caps: false));

    public static void Build(Room room, float x, float z)
    {
        var basin = room.Put(Basin, x, z);
        basin.Add(new WaterMovement
        {
            waterSurface = basin.Child("Water").Add(new Visual(Surface) { CastsShadow = false }),
            pipeWater = basin.Child("Stream").Add(new Visual(Stream) { CastsShadow = false }),
        });
        var splash = basin.Child("Splash", Spout with { Y = Level }).With(Stagecraft.Loop(Sounds.WaterTrickle, range: 20));
        splash.LocalEuler = new Vector3(-90, 0, 0);
        // A drop thrown straight up at 2 against a pull of 9 is back after 2 * 2 / 9 = 0.44
        // seconds, so a life of 0.45 ends it at the surface.
        splash.Add(new Particles(SoftDot)
        {
            Rate = 14, Life = 0.45f, Speed = 2, Spread = 0.8f, Acceleration = new(0, -9, 0),
            Size = (0.1f, 0.05f)
        });
    }
}

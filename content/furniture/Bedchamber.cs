using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What tells one sleeper's room from another's.</summary>
public static class Bedchamber
{
    /// <summary>2.2 by 0.9, with an oval glass between two candles.</summary>
    public static readonly Piece DressingTable = Carpentry.Standing("Dressing table", 2.2f, Tables.Top, 0.9f, m =>
    {
        m.Include(Tables.Console.Model);
        using var top = m.At(0, Tables.Top, 0);
        m.Use(DarkOak).Extrude(Outlines.Ellipse(0.58f, 0.78f, 18, y: 0.92f), -0.34f, -0.27f, 0.02f);
        m.MirrorX(() => m.Use(DarkOak).TurnedLeg(1, 0.045f, at: new(0.62f, 0, -0.3f)).Sphere(new(0.62f, 1.04f, -0.3f), 0.06f, 6));
        m.Use(Mirror).Extrude(Outlines.Ellipse(0.5f, 0.7f, 18, y: 0.92f), -0.3f, -0.26f).Use(Crack).Quad(new(0, 0.92f, -0.25f), 0.75f, 1);
        m.MirrorX(() => m.Candlestick(new(0.88f, 0, 0.05f)).Candle(new(0.88f, 0.4f, 0.05f)).Glow(new(0.88f, 0.78f, 0.05f), 0.9f));
        m.Bottle(new(0.45f, 0, 0.1f), 0x7A4A68, 0.55f).Bottle(new(0.3f, 0, -0.05f), 0xA08838, 0.7f)
            .Tin(new(-0.42f, 0, 0.05f), 0xB08888, 0.6f);

        // The hair in the brush is not the mistress's.
        m.Use(Bone).Ellipsoid(new(-0.05f, 0.03f, 0.25f), new(0.14f, 0.03f, 0.08f), 6)
            .Rod(new(0, 0.02f, 0.25f), new(0.32f, 0.02f, 0.3f), 0.02f);
        for (var x = -0.16f; x < 0.04f; x += 0.03f)
            m.Use(Glossy, 0x0C0C0C).Tube([new(x, 0.06f, 0.22f), new(x * 1.3f, 0.02f, 0.46f), new(x * 1.6f, -0.3f, 0.49f),
                new(x, -0.8f + x * 2, 0.48f)], 0.009f, 0.003f, 3, 2);
    }).Lit(new(0, 2.05f, 0.35f), Lamps.Candlelight, 0.6f, 9);

    /// <summary>A half-tester with its hangings. Hang it from the ceiling on the wall at a bed's head.</summary>
    public static readonly Piece Canopy = Carpentry.Loose("Canopy", m =>
    {
        m.Use(DarkOak).Box(-1.6f, -0.75f, 0, 1.6f, -0.5f, 1.5f, 0.05f);
        m.Use(Velvet with { TwoSided = true }, 0x6A2C28);
        m.Surface(24, 1, (u, v) => new(3.1f * u - 1.55f, -0.75f - (1 - v) * (0.25f + 0.25f * MathF.Abs(float.SinPi(u * 3))), 1.46f));
        m.Surface(28, 1, (u, v) => new(3 * u - 1.5f, -4.2f + 3.45f * v, 0.08f + 0.04f * float.CosPi(u * 14)));
        m.MirrorX(() => m.Surface(14, 8, (u, v) => new(1.52f + 0.06f * float.CosPi(u * 7), -5.4f + 4.65f * v,
            0.04f + u * (0.35f + 1.05f * Ease.Ramp(0.4f, 1, v) + 0.25f * Ease.Ramp(0.4f, 0, v)))));
    });

    /// <summary>The shoes of earlier guests, set out neatly in a row 2.2 long.</summary>
    public static readonly Piece LeftShoes = Carpentry.Loose("Shoes", m =>
    {
        (uint Leather, float Size)[] pairs = [(0x2A2420, 1), (0x8A2C24, 0.85f), (0x6A4828, 1.05f), (0xB0A890, 0.62f)];
        for (var i = 0; i < pairs.Length; i++)
            using (m.At(i * 0.56f - 0.84f, 0, 0, yaw: i * 7 - 9, scale: pairs[i].Size))
                m.MirrorX(() => m.Use(Glossy, pairs[i].Leather).Ellipsoid(new(0.1f, 0.05f, 0.06f), new(0.08f, 0.07f, 0.22f), 6)
                    .Lathe([(0.08f, 0), (0.07f, 0.18f), (0.05f, 0.08f)], 6, new(0.1f, 0, -0.08f)));
    });

    /// <summary>Crosses tied from sticks, nailed up over about 2.4 by 1.8 of a wall.</summary>
    public static readonly Piece Crosses = Carpentry.Loose("Crosses", m =>
    {
        var dice = new Dice(4);
        for (var i = 0; i < 9; i++)
        {
            var (round, far) = (MathF.SinCos(i * 2.4f), i == 0 ? 0 : 0.6f + i * 0.05f);
            using var cross = m.At(round.Cos * far * 1.2f, round.Sin * far * 0.85f, 0.03f, roll: dice.Between(-14, 14),
                scale: i == 0 ? 1.7f : dice.Between(0.6f, 0.95f));
            m.Use(Bark).Rod(new(0, -0.35f, 0), new(0, 0.25f, 0), 0.022f, sides: 4)
                .Rod(new(-0.18f, 0.07f, 0.02f), new(0.18f, 0.08f, 0.02f), 0.02f, sides: 4);
            m.Use(Matt, 0x9A2820).Sphere(new(0, 0.075f, 0.02f), 0.036f, 4);
        }
    });

    /// <summary>The prints of long, wet hands and feet. Hang it: they cross the ceiling from -z and stop over its origin.</summary>
    public static readonly Piece CeilingHands = Carpentry.Loose("Prints on the ceiling", m =>
    {
        for (var i = 0; i < 7; i++)
        {
            var at = new Vector3((i % 2 - 0.5f) * 1.3f + i * i * 0.05f, -0.01f, 1.2f - i * 0.9f);
            if (i % 4 < 2) m.Use(BloodHand, Color.Grey(0.35f)).Decal(at, -Vector3.UnitY, 0.8f, 1.2f, roll: i % 2 * 30 - 15);
            else m.Use(Footprint).Decal(at, -Vector3.UnitY, 0.45f, 0.95f);
        }
    });
}

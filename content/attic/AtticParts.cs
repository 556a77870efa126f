using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What makes a room an attic: the roof seen from beneath, chimneys, slatted stores, dust and old webs.</summary>
static class AtticParts
{
    const float RafterSpacing = 2.3f;

    public static readonly Finish Boarded = new(AtticBoards, RoughPlanks, RoughPlanks) { Trim = WeatheredWood, Moulded = false };

    public static readonly Piece Chimney = Carpentry.Standing("Chimney", 1.7f, 8.6f, 1.7f, m =>
    {
        m.Use(Brick, 0xC0A898).Box(-0.85f, 0, -0.85f, 0.85f, 3, 0.85f, 0.04f).Box(-0.7f, 3, -0.7f, 0.7f, 8.6f, 0.7f, 0.04f);
        m.Use(Stone).Box(new(0, 3, 0), new(1.85f, 0.16f, 1.85f), 0.04f);
        m.Use(Soot).Decal(new(0, 2.1f, 0.85f), Vector3.UnitZ, 1.4f, 1.6f);
        m.Use(Iron).Box(new(0, 1.4f, 0.88f), new(0.6f, 0.6f, 0.06f), 0.02f).Knob(0.18f, 1.4f);
    });

    /// <summary>Something the size of a dog, wrapped up and hung from a beam.</summary>
    public static readonly Piece Cocoon = Carpentry.Loose("Cocoon", m =>
    {
        m.Use(Linen, 0xC8C4B0).Rod(new(0, 2, 0), new(0, -0.9f, 0), 0.008f, 0.04f, sides: 4)
            .Ellipsoid(new(0, -1.55f, 0), new(0.3f, 0.78f, 0.27f), 9, 0.3f);
        for (var turn = 0; turn < 5; turn++)
            using (m.At(0, -1.15f - turn * 0.2f, 0, roll: turn % 2 * 30 - 15))
                m.Use(Linen, 0x8C887C).Torus(default, 0.3f - 0.03f * Math.Abs(turn - 2), 0.015f, 9, 3);
        m.Use(Bone).Tube([new(0.1f, -2, 0.1f), new(0.2f, -2.4f, 0.15f), new(0.15f, -2.65f, 0.1f)], 0.035f, 0.02f);
    });

    /// <summary>
    /// Two slopes on rafters and collar beams, to be put in the middle of the room. The ridge runs along its z, just under the
    /// room's ceiling, and the eaves are at -x and +x.
    /// </summary>
    public static Piece Roof(float width, float length, float ridge, float lowEaves, float highEaves, float? collar = null) =>
        Carpentry.Loose("Roof", m =>
        {
            var (half, end, count) = (width / 2, length / 2, Math.Max(1, (int)(length / RafterSpacing)));
            var top = new Vector3(0, ridge, 0);
            Vector3[] eaves = [new(-half, lowEaves, 0), new(half, highEaves, 0)];
            var (along, under) = (Vector3.UnitZ * end, Vector3.UnitY * 0.2f);
            m.Use(WeatheredWood).Beam(top - under - along, top - under + along, 0.3f, 0.45f);
            foreach (var foot in eaves)
            {
                m.Use(RoughPlanks, 0xB8A890).Polygon([foot - along, top - along, top + along, foot + along], -Vector3.UnitY);
                m.Use(WeatheredWood).Beam(foot - along, foot + along, 0.4f, 0.3f, 0.03f);
                m.Beam((foot + top) / 2 - along, (foot + top) / 2 + along, 0.26f, 0.4f);
            }
            for (var i = 0; i <= count; i++)
            {
                using var truss = m.At(0, -0.16f, (length - 0.3f) * i / count + 0.15f - end);
                m.Use(WeatheredWood, i % 2 == 0 ? 0xFFF0DCu : 0xD8CCBC);
                foreach (var foot in eaves) m.Beam(foot, top, 0.24f, 0.34f, 0.03f);
                if (collar is { } y && i > 0 && i < count) m.Beam(AtHeight(eaves[0], y), AtHeight(eaves[1], y), 0.2f, 0.32f, 0.03f);
            }

            Vector3 AtHeight(Vector3 foot, float y) => Vector3.Lerp(foot, top, (y - foot.Y) / (ridge - foot.Y));
        });

    /// <summary>A partition of laths along x. It is solid from floor to roof, so that nothing dropped ends up behind it.</summary>
    public static Piece Slats(float length, float height) => Carpentry.Standing("Slats", length, 8.6f, 0.16f, m =>
    {
        var dice = new Dice((int)(length * 10));
        m.Use(WeatheredWood);
        foreach (var y in new[] { 0.5f, 2.9f }) m.Box(new(0, y, -0.04f), new(length, 0.2f, 0.08f));
        m.MirrorX(() => m.Box(length / 2 - 0.2f, 0, -0.1f, length / 2, height, 0.1f, 0.02f));
        for (var x = 0.5f - length / 2; x < length / 2 - 0.3f; x += 0.52f)
            using (m.At(x, 0, 0.03f, roll: dice.Next() * 2 - 1))
                m.Use(WeatheredWood, Color.Grey(0.7f + 0.3f * dice.Next())).Box(-0.08f, 0, -0.02f, 0.08f, 3.2f + dice.Next() * 0.5f, 0.02f);
    });

    /// <summary>Motes adrift round a point.</summary>
    public static void Dust(this Room room, float x, float z) => room.Put("Dust", x, z, up: 2.6f).Add(new Particles(SoftDot)
    {
        Rate = 5, Life = 7, Speed = 0.06f, Spread = 3, Source = new(3.5f, 3.5f, 3.5f), Size = (0.035f, 0.05f),
        Color = (Color.Hex(0xC8D4F0) with { A = 0.55f }, Color.White with { A = 0 }),
    });
}

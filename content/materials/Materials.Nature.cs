/*
 * Builds the materials for plants, water, flesh, bone and wax. Surfaces go through Tiled and get
 * their look from noise evaluated at each u and v, while Leaves and Twigs are whole cutout
 * pictures drawn with a pen. Those two draw their randomness from a Dice with a fixed seed, so the
 * order and number of draws decide the picture.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// What grows, and what has lived.
public static partial class Materials
{
    public static Material Bark { get; } = Tiled("bark", Medium, 1.6f, p => p.Fill((u, v) =>
    {
        // The clouds push u sideways by a small amount, which keeps the plates of bark from having
        // straight sides.
        var (border, _, id) = Cells(u + 0.02f * Clouds(u * 2, v * 2), v, 14, 4);
        // The cell's id picks one colour for the whole plate. Brightness is 0.4 in the crack,
        // where border is 0, and reaches 1.05 at a border of 0.3, before the noise.
        return Mix(Hex(0x54442F), Hex(0x76685A), id) * (0.4f + 0.65f * Ramp(0, 0.3f, border) + 0.14f * Noise(u, v, 70, 24));
    }).Stains(Hex(0x5C6A40), 0.25f, 0.5f).Grime(0.15f, 0.08f)) with
    { HasGrain = true };

    public static Material BirchBark { get; } = Tiled("birch bark", Medium, 2, p => p
        .Fill((u, v) => Mix(Hex(0xACA696), Hex(0xDAD6CA), 0.6f + 0.5f * Fractal(u, v, 4, 26)))
        .Wash(Hex(0x4A4238), (u, v) => 0.8f * Ramp(0.62f, 0.78f, Noise(u, v, 12, 100, 2)))
        .Wash(Hex(0x28241F), (u, v) => Ramp(0.46f, 0.56f, Fractal(u, v, 5, 14, 4, 3))).Grime(0.1f));

    public static Material Moss { get; } = Tiled("moss", Medium, 1.8f, p => p.Fill(MossAt));

    /// <summary>
    /// Each stalk is drawn from its own origin and Strew places it. Wrapping carries stalks over
    /// the edges, so that the tiles join without a seam.
    /// </summary>
    public static Material Straw { get; } = Tiled("straw", Medium, 1.5f, p => p.Fill(Hex(0x5E4C2A)).Draw(pen =>
        Strew(pen, 700, dice => pen.Line(0, 0, 20, 0, Hex(0xB49C5C) * dice.Between(0.55f, 1.1f), 0.8f)), wrap: true));

    /// <summary>A spray of birch leaves, growing up from the middle of the bottom edge.</summary>
    public static Material Leaves { get; } = Whole("leaves", Medium, Medium, Shading.Cutout, p => p.Draw(pen =>
    {
        var dice = new Dice(5);
        // Seven stems fan out from one foot, at -33 to 33 degrees in steps of 11.
        for (var i = 0; i < 7; i++)
            using (pen.At(50, 99, i * 11 - 33))
            {
                // Stems 2, 3 and 4 get 12 more, so the middle of the spray reaches 74 to 86 and
                // the sides 62 to 74.
                var length = dice.Between(62, 74) + (i is > 1 and < 5 ? 12 : 0);
                pen.Line(0, 0, 0, -length, Hex(0x44382A), 1.1f);
                // Leaves start 24 up the stem, leaving its foot bare. A stem of 62 gets eight, at
                // 24 to 59.
                for (var y = 24f; y < length; y += 5)
                    pen.Leaf(0, -y, dice.Between(-75, 75), 13, Mix(Hex(0x445A2A), Hex(0x848444), dice.Next()) * dice.Between(0.7f, 1.1f));
            }
    }).Bleed(Hex(0x506030))) with
    { TwoSided = true };

    /// <summary>Bare twigs, growing up from the middle of the bottom edge.</summary>
    public static Material Twigs { get; } = Whole("twigs", Medium, Medium, Shading.Cutout, p => p.Draw(pen =>
    {
        var dice = new Dice(12);
        // The three branches share one dice, so a change to the first also alters the other two.
        for (var i = -1; i <= 1; i++) pen.Branch(50, 100, i * 17, 84, 2.6f, Hex(0x54442F), dice, 18, 0.42f);
    }).Bleed(Hex(0x54442F))) with
    { TwoSided = true };

    /// <summary>
    /// Bright lines appear where the fractal crosses zero: at 0 the power gives 1 and a weight of
    /// 0.6, at 0.2 it gives 0.33 and a weight of 0.2. Min keeps the base of the power from going
    /// negative.
    /// </summary>
    public static Material Water { get; } = Tiled("water", Medium, 5, p => p.Fill((u, v) =>
        Mix(Hex(0x1E3034), Hex(0x486468), MathF.Pow(1 - MathF.Min(1, MathF.Abs(Fractal(u, v, 7, 10, 2))), 5) * 0.6f + 0.2f * Clouds(u, v))),
            1);

    /// <summary>
    /// The bounds of the second Ramp run backwards, so the pale fat is strongest where the fractal
    /// is 0 and gone once it is 0.07 away.
    /// </summary>
    public static Material Meat { get; } = Tiled("meat", Medium, 1, p => p
        .Fill((u, v) => Mix(Hex(0x641C1E), Hex(0xA8443E), 0.5f + 0.6f * Fractal(u, v, 26, 7)))
        .Wash(Hex(0xD4B49C), (u, v) => 0.75f * Ramp(0.07f, 0, MathF.Abs(Fractal(u, v, 6, 3, 3, 4)))), 0.6f);

    /// <summary>Takes a tint.</summary>
    public static Material Skin { get; } = Tiled("skin", Medium, 1.2f, p => p
        .Fill((u, v) => Mix(Hex(0xD4C0BC), Hex(0xEAE4DA), 0.55f + 0.6f * Clouds(u, v))).Cracks(6, Hex(0x687498, 0.22f)).Grime(0.04f), 0.2f);

    public static Material Bone { get; } = Tiled("bone", Small, 1, p => p
        .Fill((u, v) => Mix(Hex(0xB0A07C), Hex(0xDAD0B4), 0.6f + 0.4f * Fractal(u, v, 20, 4))).Stains(Hex(0x6A5230)).Grime(0.1f), 0.15f);

    public static Material Wax { get; } = Tiled("wax", Small, 1, p =>
        p.Fill((u, v) => Hex(0xDCD2B0) * (1 + 0.07f * Noise(u, v, 24, 3))), 0.3f);

    static Color MossAt(float u, float v) =>
        Mix(Hex(0x2E3822), Hex(0x626C3C), 0.45f + 0.4f * Clouds(u, v) + 0.4f * Fractal(u, v, 40, 40, 2)) * (1 + 0.16f * Speck(u, v));
}

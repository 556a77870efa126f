/*
 * Builds tools and machine parts from lathed, extruded and tubed shapes, lying flat near y 0.
 * Along turns a lathe's height into distance along a tool's shaft, and its second point gives only
 * the direction. Shapes take the material of the last Use, so steel parts often follow one another
 * without naming it. Cog is a function of its sizes, from which the two cogs here are made.
 */
using static Vedmora.Content.ItemMaterials;

namespace Vedmora.Content;

/// <summary>Tools and loose pieces of machinery, each lying with its working end toward +x.</summary>
public static class ToolModels
{
    public static readonly Model Pliers = new(m =>
    {
        m.MirrorZ(() =>
        {
            // One half is drawn and mirrored across z. It chooses steel at its start, so it does
            // not depend on the red that the grip leaves behind.
            m.Use(Steel).Slab([(0.06f, 0), (0.1f, 0.06f), (0.2f, 0.1f), (0.3f, 0.085f), (0.37f, 0.03f), (0.28f, 0.03f), (0.21f, 0.002f)],
                0.012f, 0.068f, 0.008f);
            m.Tube([new(0.12f, 0.04f, 0.01f), new(0.04f, 0.04f, 0.045f), new(-0.03f, 0.04f, 0.075f)], 0.024f);
            m.Use(Lacquer, 0xD8322A).Tube([new(0, 0.04f, 0.065f), new(-0.12f, 0.04f, 0.1f), new(-0.26f, 0.04f, 0.1f),
                new(-0.37f, 0.04f, 0.075f)],
                0.036f, 0.03f, sides: 7);
        });
        // The pin spans y 0 to 0.08 and the jaws 0.012 to 0.068, so its head shows on both faces.
        m.Use(Iron).Cylinder(new(0.14f, 0, 0), 0.04f, 0.08f);
    });

    public static readonly Model Hammer = new(m =>
    {
        // Heights in this frame are lengths from x -0.43: the handle's 0.855 ends at 0.425, just
        // through the head, whose far side is at 0.42.
        using (m.Along(new(-0.43f, 0.06f, 0), new(1, 0.06f, 0)))
        {
            m.Use(Ash).Lathe([(0, 0), (0.046f, 0.01f), (0.042f, 0.3f), (0.03f, 0.55f), (0.036f, 0.85f), (0, 0.855f)], 8);
            m.Use(Matt, 0x9A2A20).Lathe([(0.048f, 0.02f), (0.05f, 0.04f), (0.046f, 0.26f), (0.04f, 0.27f)], 8);
        }
        m.Use(Steel).Box(0.29f, 0.01f, -0.06f, 0.42f, 0.11f, 0.07f, 0.012f);
        using (m.Along(new(0.355f, 0.06f, 0.06f), new(0.355f, 0.06f, 1)))
            m.Lathe([(0.04f, 0), (0.036f, 0.05f), (0.06f, 0.075f), (0.06f, 0.13f), (0, 0.14f)]);
        // The claw is two equal prongs, at y 0.014 to 0.05 and 0.07 to 0.106, which leaves a slot
        // of 0.02 for the nail.
        foreach (var y in new[] { 0.014f, 0.07f })
            m.Slab([(0.31f, -0.05f), (0.415f, -0.05f), (0.39f, -0.13f), (0.33f, -0.19f), (0.25f, -0.21f), (0.305f, -0.14f)], y, y + 0.036f);
    });

    public static readonly Model Screwdriver = new(m =>
    {
        using (m.Along(new(-0.36f, 0.065f, 0), new(1, 0.065f, 0)))
        {
            m.Use(Lacquer, 0xF2B820)
                .Lathe([(0, 0), (0.045f, 0.01f), (0.064f, 0.06f), (0.06f, 0.22f), (0.038f, 0.27f), (0.055f, 0.31f), (0, 0.32f)]);
            m.Use(Matt, 0x201C18).Around(5, _ => m.Box(-0.008f, 0.06f, 0.05f, 0.008f, 0.21f, 0.066f));
            // The shaft starts inside the handle's end and stops at x -0.36 + 0.62 = 0.26, so it
            // overlaps the blade, which begins at 0.24.
            m.Use(Steel).Lathe([(0.03f, 0.31f), (0.03f, 0.35f), (0.016f, 0.355f), (0.016f, 0.62f)], 7);
        }
        m.Slab([(0.24f, -0.015f), (0.29f, -0.034f), (0.36f, -0.024f), (0.36f, 0.024f), (0.29f, 0.034f), (0.24f, 0.015f)], 0.055f, 0.075f);
    });

    public static readonly Model Wrench = new(m =>
    {
        m.Use(Steel).Slab([(-0.25f, -0.036f), (0.2f, -0.046f), (0.2f, 0.046f), (-0.25f, 0.036f)], 0.01f, 0.05f, 0.008f);
        // The arc leaves 60 degrees open toward +x. It ends on the -z side, so the jaw's inner
        // points start there as well; in the other order the outline would cross itself.
        m.Slab([.. Outlines.Arc(0.29f, 0, 0.12f, 30, 330, 10), (0.28f, -0.056f), (0.25f, 0), (0.28f, 0.056f)], 0, 0.06f, 0.006f);
        m.Slab(Outlines.Ellipse(0.095f, 0.095f, 12, x: -0.315f), 0, 0.06f, 0.008f, [Outlines.Ellipse(0.055f, 0.055f, 6, x: -0.315f)]);
        m.Use(Lacquer, 0x28509A).Box(-0.16f, 0.006f, -0.018f, 0.12f, 0.054f, 0.018f);
    });

    /// <summary>Its square socket is at (0.43, 0.065, 0.18).</summary>
    public static readonly Model Crank = new(m =>
    {
        const float Y = 0.065f;
        m.Use(Lacquer, 0x2E8078).Tube([new(-0.1f, Y, -0.18f), new(0.02f, Y, -0.17f), new(0.06f, Y, -0.08f), new(0.06f, Y, 0.08f),
            new(0.1f, Y, 0.17f),
            new(0.3f, Y, 0.18f)], 0.034f, sides: 7);
        m.Use(Steel).Box(0.28f, 0.005f, 0.12f, 0.43f, 0.125f, 0.24f, 0.012f);
        // The socket is a black block that stands 0.002 out of the steel's end, so it hides the
        // face behind it.
        m.Use(Materials.Matt, 0x080808).Box(0.4f, 0.035f, 0.15f, 0.432f, 0.095f, 0.21f);
        using var handle = m.Along(new(-0.43f, Y, -0.18f), new(1, Y, -0.18f));
        m.Use(Ash).Lathe([(0, 0), (0.045f, 0.01f), (0.062f, 0.1f), (0.055f, 0.24f), (0.04f, 0.32f)]);
        // The collar covers x -0.12 to -0.08, where the wooden handle ends and the rod begins.
        m.Use(Brass).Cylinder(new(0, 0.31f, 0), 0.05f, 0.04f);
    });

    public static readonly Model RedCog = Cog(0xC8402C, radius: 0.28f, teeth: 12, holes: 5), YellowCog = Cog(0xE8B830, 0.23f, 10, 3);

    public static readonly Model Plank = new(m =>
    {
        m.Use(Board).Slab([(-1.8f, -0.3f), (1.72f, -0.3f), (1.8f, -0.14f), (1.7f, -0.04f), (1.79f, 0.1f), (1.75f, 0.3f), (-1.76f, 0.3f),
            (-1.8f, 0.05f)], 0, 0.1f, 0.012f);
        m.Use(Iron).Corners(1.55f, 0.16f, () => m.Cylinder(new(0, 0.1f, 0), 0.03f, 0.014f, 6));
    });

    public static Model Cog(uint colour, float radius, int teeth, int holes) => new(m =>
    {
        (float Share, float Reach)[] tooth = [(0, 0.8f), (0.14f, 1), (0.42f, 1), (0.56f, 0.8f)];
        // Each tooth takes 1 / teeth of a turn: it rises from the root at 0.8 of the radius, keeps
        // the full radius from 0.14 to 0.42 of its share, and is back at the root by 0.56. With 12
        // teeth that is 30 degrees each, with the tip from 4.2 to 12.6.
        var rim = Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => Polar((i + corner.Share) / teeth,
            corner.Reach * radius)));
        // The holes span 0.31 to 0.65 of the radius, inside the roots at 0.8. The hub is a fixed
        // 0.055 wide, so a cog smaller than about 0.18 would have it reach into them. The cast
        // keeps i / holes from being whole-number division, which would give 0 for every hole.
        var lightening = Enumerable.Range(0, holes).Select(i => Polar((float)i / holes, radius * 0.48f))
            .Select(at => Outlines.Ellipse(radius * 0.17f, radius * 0.17f, 8, at.X, at.Y));
        m.Use(Lacquer, colour).Slab([.. rim], 0.015f, 0.085f, holes: [.. lightening]);
        m.Use(Steel).Lathe([(0.03f, 0), (0.055f, 0), (0.055f, 0.1f), (0.03f, 0.1f), (0.03f, 0)]);

        static (float X, float Y) Polar(float turns, float reach) => (reach * float.CosPi(2 * turns), reach * float.SinPi(2 * turns));
    });
}

/*
 * Grows the tree models and scatters them. Spruce and Birch each make one model from a seed, and
 * the static arrays hold three of each, which Grounds places through Plant. Plant gives each tree
 * its own turn, lean and size, so that a few models can fill a wood. FarSpruce is a bare outline,
 * without boughs or seed.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The trees of the forest, about 14 high and 300 triangles each. Nothing bumps into them.</summary>
public static class Trees
{
    /// <summary>A spruce's bough seen from above, growing from the top of the picture.</summary>
    static readonly Material Bough = new(Painting.Picture("bough", 256, 384, p => p.Draw(pen =>
    {
        var dice = new Dice(2);
        pen.Line(50, 0, 50, 140, Color.Hex(0x2C2A1E), 2);
        for (var y = 2f; y < 134; y += 6)
            foreach (var side in new[] { -1, 1 })
            {
                // Makes the bough widest a little before its middle. With a throw of 1 a twig is
                // about 27 long at y = 2, 54 near y = 60 and 19 at y = 128.
                var reach = 8 + 46 * MathF.Sin(MathF.PI * (0.12f + 0.88f * y / 140)) * dice.Between(0.6f, 1.1f);
                using var twig = pen.At(50, y, 180 + side * dice.Between(40, 58));
                for (var along = 0f; along < reach; along += 2)
                {
                    var green = Color.Mix(Color.Hex(0x18281E), Color.Hex(0x486444), 0.6f * along / reach + 0.4f * dice.Next());
                    pen.Mirror(() => pen.Line(0, -along, dice.Between(2, 4.5f), -along - 4, green, 1.3f));
                }
            }
    }).Bleed(Color.Hex(0x283C2C))))
    { Shading = Shading.Cutout, TwoSided = true };

    /// <summary>
    /// These stay below Bough because static fields are initialised in order, so the material is
    /// set by the time any of the builders runs.
    /// </summary>
    public static readonly Model[] Spruces = [Spruce(1), Spruce(2), Spruce(3)], Birches = [Birch(4), Birch(5), Birch(6)];

    /// <summary>A spruce as a plain jagged shape, for the rows that are only seen against the sky.</summary>
    public static readonly Model FarSpruce = new(m => m.Use(Matt, 0x18261E).Lathe(
        [.. Enumerable.Range(0, 12)
            .Select(i => ((12 - i) * (i % 2 == 0 ? 0.3f : 0.15f), (i + 1) / 2 * 2.1f - (i % 2 == 0 ? 0.3f : 0))), (0, 15)], 6));

    /// <summary>Adds one of some trees, of a size and a turn of its own.</summary>
    public static void Plant(this ModelBuilder m, IReadOnlyList<Model> kinds, Vector3 at, Dice dice, float size = 1)
    {
        // The throws come from the caller's dice, which a whole wood shares. One more tree or one
        // more throw therefore changes every tree planted after it.
        using (m.At(at.X, at.Y, at.Z, dice.Between(0, 360), dice.Between(-3, 3), scale: size * dice.Between(0.75f, 1.25f)))
            m.Include(dice.Pick(kinds));
    }

    static Model Spruce(int seed) => new(m =>
    {
        const float Height = 15;
        var dice = new Dice(seed);
        m.Use(Bark).Cylinder(new(0, -0.4f, 0), 0.36f, Height + 0.4f, 6, 0.03f, caps: false).Use(Bough);
        for (var y = 3.2f; y < Height; y += 0.2f)
        {
            // From about 3.45 at the lowest bough to 0.7 at the top, before the dice, which gives
            // the tree its cone.
            var length = (0.7f + 3.5f * (1 - y / Height)) * dice.Between(0.8f, 1.15f);
            // A step of 0.2 in y turns the next bough by 0.2 * 687.5 = 137.5 degrees, so
            // neighbours never stand above one another.
            using var frame = m.At(0, y + 0.2f, 0, y * 687.5f, dice.Between(22, 44), dice.Between(-20, 20));
            // The sheet is folded along its middle, with both edges 0.225 of the length lower. It
            // meets the trunk at v = 1 and ends at v = 0.
            m.Surface(2, 1, (u, v) =>
                new((u - 0.5f) * length * 0.85f, -MathF.Abs(u - 0.5f) * length * 0.45f, (1 - v) * length), whole: true);
        }
    });

    static Model Birch(int seed) => new(m =>
    {
        var dice = new Dice(seed);
        // The sway is multiplied by i, so the foot stays on the origin, 0.4 below ground, while
        // the top at 12.4 may stray by 0.56.
        Vector3[] trunk = [.. Enumerable.Range(0, 5)
            .Select(i => new Vector3(dice.Between(-0.14f, 0.14f) * i, 3.2f * i - 0.4f, dice.Between(-0.14f, 0.14f) * i))];
        m.Use(BirchBark).Tube(trunk, 0.3f, 0.05f, sides: 6, steps: 2);
        for (var limb = 0; limb < 11; limb++)
        {
            // The limbs leave the trunk from 0.36 to 0.96 of its length and shrink from 1.1 to 0.6
            // on the way up.
            var fork = Spline.Through(trunk, 0.36f + 0.06f * limb);
            using var frame = m.At(fork.X, fork.Y, fork.Z, limb * 137.5f, scale: 1.1f - 0.05f * limb);
            var tip = new Vector3(0, dice.Between(1.6f, 2.4f), dice.Between(1.5f, 2.2f));
            m.Use(BirchBark).Rod(default, tip, 0.07f, 0.02f, 3, caps: false);
            using (m.At(tip * 0.6f, new Vector3(30, 0, 0))) m.Use(Twigs).Quad(new(0, 1.3f, 0), 2.6f, 2.6f);
            foreach (var yaw in new[] { -45, 45 })
                using (m.At(tip, new Vector3(165, yaw, 0))) m.Use(Leaves).Quad(new(0, 1.1f, 0), 2.2f, 2.6f);
        }
    });
}

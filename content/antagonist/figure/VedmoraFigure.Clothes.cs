/*
 * Dresses the figure in layers through one ModelBuilder: shift, girdle, cloak, mantle, then the
 * growths on her back. Use and Follow set the material and the joint weights for the shapes drawn
 * after them, so each layer sets its own first. Positions are in the same rest-pose coordinates as
 * the Bones table, which is why the heights where weights change sit at or near joint heights.
 * ModelGirdle borrows the spine weights made in ModelClothes, and the saplings come from Twig,
 * which the crown uses too.
 */
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

// A rotten shift, a long cloak over it and a mossy mantle over her hump.
public sealed partial class VedmoraFigure
{
    static void ModelClothes(ModelBuilder m)
    {
        var spine = Bones.Chain(0.16f, "Hips", "Spine", "Chest");

        // In front the shift goes wholly with the thighs, or her knees would come through it.
        m.Use(VedmoraMaterials.Shift).Follow(point => point.Y > 1.75f ? spine(point)
            : Share("Hips", point.X > 0 ? "ThighR" : "ThighL",
                (0.7f + 0.3f * Ramp(-0.2f, 0, point.Z)) * Ramp(1.75f, 1.5f, point.Y) * Ramp(-0.06f, 0.08f, MathF.Abs(point.X))));
        // Goes down to a grey of 0.45 at 2.7 and above, where the mantle, which hangs from 3.08 to
        // 1.92, covers the shift.
        m.Shade = point => Color.Grey(1 - 0.55f * Ramp(2.2f, 2.7f, point.Y));
        // Clip.Through serves here as a profile keyed by height instead of time, so its keys rise
        // from the hem to the top. Each value holds half the width, half the depth and the z of
        // the centre.
        m.Garment(28, 14, top: 2.72f, hem: 0.42f, _ => 0, seed: 1, Clip.Through(
            (0.42f, new(0.42f, 0.44f, -0.05f)), (1, new(0.37f, 0.38f, -0.05f)),
            (1.5f, new(0.31f, 0.27f, -0.13f)), (1.8f, new(0.24f, 0.18f, -0.19f)), (2.02f, new(0.17f, 0.13f, -0.2f)),
            (2.45f, new(0.27f, 0.22f, -0.1f)), (2.72f, new(0.28f, 0.19f, -0.03f))));
        ModelGirdle(m, spine);

        m.Use(VedmoraMaterials.Cloak, Color.Grey(0.85f));
        // The Cloak joint hinges at y 2.1, so its share starts from 0 there and is whole at 1.5. A
        // sudden change of share would make a step in the cloth when the joint swings.
        m.Follow(point => point.Y > 2.1f ? spine(point) : Share("Spine", "Cloak", Ramp(2.1f, 1.5f, point.Y)));
        m.Garment(26, 10, top: 2.8f, hem: 0.1f, v => 38 + 34 * v, seed: 2, Clip.Through((0.1f, new(0.6f, 0.62f, -0.24f)),
            (1.2f, new(0.48f, 0.44f, -0.22f)), (2.1f, new(0.36f, 0.3f, -0.2f)), (2.55f, new(0.35f, 0.3f, -0.1f)),
            (2.8f, new(0.3f, 0.24f, -0.04f))));

        // Cloth over the middle stays with the chest while the edges lift with the arms. The arm's
        // share stops at 0.8, so the chest still holds the mantle when an arm goes up.
        m.Use(VedmoraMaterials.Cloak, Color.Grey(1.15f)).Follow(point =>
            Share("Chest", point.X > 0 ? "ArmR" : "ArmL", 0.8f * Ramp(0.22f, 0.52f, MathF.Abs(point.X)) * Ramp(2.95f, 2.55f, point.Y)));
        m.Garment(28, 10, top: 3.08f, hem: 1.92f, v => 30 * Ramp(0.15f, 0.5f, v) + 22 * v * v, seed: 3, Clip.Through(
            (1.92f, new(0.64f, 0.4f, -0.14f)), (2.35f, new(0.59f, 0.38f, -0.11f)), (2.7f, new(0.5f, 0.34f, -0.07f)),
            (2.9f, new(0.37f, 0.28f, -0.04f)), (3.03f, new(0.19f, 0.17f, -0.02f)), (3.08f, new(0.01f, 0.01f, 0))));
        ModelGrowths(m);
    }

    /// <summary>
    /// The share is the part that the second joint takes, from 0 to 1; the first joint keeps the
    /// rest.
    /// </summary>
    static (int, int, float) Share(string joint, string other, float share) => (Bones.IndexOf(joint), Bones.IndexOf(other), share);

    static void ModelGirdle(ModelBuilder m, Weights spine)
    {
        m.Use(Materials.Rope, 0x70685A).Follow(spine);
        // The ring has to clear the shift: 0.19 wide and 0.19 * 0.8 = 0.152 deep, against the
        // shift's 0.17 by 0.13 at y 2.02. The tilt and the flattening end with the using, so the
        // cord below is in plain figure coordinates.
        using (m.At(new Vector3(0, 2, -0.2f), new Vector3(8, 0, 5), new Vector3(1, 1, 0.8f))) m.Torus(default, 0.19f, 0.024f, 10, 4);
        m.Tube([new(0.05f, 1.98f, -0.04f), new(0.07f, 1.75f, 0.04f), new(0.04f, 1.45f, 0.2f)], 0.018f, sides: 4, steps: 2);
    }

    /// <summary>Tinder fungus and saplings have taken root in her back.</summary>
    static void ModelGrowths(ModelBuilder m)
    {
        // The growths share one run of dice, so an added or removed draw changes the shapes that
        // come after it.
        var dice = new Dice(23);
        m.Follow(Bones.Rigid("Chest")).Use(VedmoraMaterials.Bark, 0x7A6850);
        foreach (var at in new Vector3[] { new(-0.36f, 2.86f, 0.02f), new(-0.41f, 2.79f, -0.07f), new(-0.25f, 2.92f, 0.06f) })
            m.Ellipsoid(at, new Vector3(0.095f, 0.022f, 0.095f), 8, lumps: 0.35f, seed: dice.Roll(0, 99));
        Twig(m, dice, new Vector3(0.3f, 2.88f, -0.1f), new Vector3(0.25f, 0.42f, -0.14f), 0.026f, forks: 2);
        Twig(m, dice, new Vector3(-0.24f, 2.85f, -0.22f), new Vector3(-0.16f, 0.36f, -0.3f), 0.024f, forks: 2);
    }
}

/*
 * Models her body and her bat as two meshes. ModelBody adds head, crown and neck, then an arm, a
 * hand and a leg for either side, and last the clothes. Each limb first chooses a material, the
 * bones that its points follow and a shade, and then adds tubes and lofts that start from the bone
 * positions, so moving a bone moves the limb with it. Ramp and Hill shape the thickness and the
 * darkening along the way.
 */
using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

// Her limbs are birch stems, knotted at the joints and blackening into twigs and roots at their ends.
public sealed partial class VedmoraFigure
{
    /// <summary>
    /// Static, so the models belong to the class and not to one figure, be it living or a ragdoll.
    /// </summary>
    static readonly Model BodyModel = new(ModelBody), BatModel = new(ModelBat);

    static void ModelBody(ModelBuilder m)
    {
        VedmoraFace.Model(m, HeadCentre, Bones.IndexOf("Head"), Bones.IndexOf("Jaw"));
        ModelCrown(m);
        ModelNeck(m);
        // The helpers measure their shapes on the right-hand bones for either side and use the
        // side just to name the bones to follow; the mirroring is left to BothSides.
        m.BothSides(side =>
        {
            ModelArm(m, side);
            ModelHand(m, side);
            ModelLeg(m, side);
        });
        ModelClothes(m);
    }

    static void ModelNeck(ModelBuilder m)
    {
        m.Use(VedmoraMaterials.Bark, Color.Grey(0.4f)).Follow(Bones.Chain(0.08f, "Chest", "Neck", "Head"));
        // Swells from 0.062 to about 0.18 near a third of the way up, then thins again toward the
        // head.
        m.Tube([new(0, 2.62f, -0.02f), new(0, 2.8f, 0.14f), new(0, 2.86f, 0.3f), new(0, 2.9f, 0.42f)],
            t => 0.062f + 0.12f * Hill(t, 0.3f), 8, 2);
        // Two cords for each side: one climbs the throat toward the head, the other runs out
        // toward the shoulder.
        m.MirrorX(() => m
            .Tube([new(0.015f, 2.66f, 0.2f), new(0.04f, 2.77f, 0.27f), new(0.075f, 2.86f, 0.41f)], 0.016f, sides: 4, steps: 2)
            .Tube([new(0.02f, 2.66f, 0.2f), new(0.15f, 2.72f, 0.19f), new(0.31f, 2.75f, 0.09f)], 0.022f, sides: 4, steps: 2));
    }

    static void ModelArm(ModelBuilder m, string side)
    {
        m.Use(VedmoraMaterials.Bark).Follow(Bones.Chain(0.07f, "Arm" + side, "Forearm" + side, "Hand" + side));
        m.Shade = point => Color.Grey(0.95f - 0.5f * Ramp(2.1f, 2.6f, point.Y) - 0.35f * Hill(point.Y - 2.06f, 0.07f));
        // Thins along its length with knots added back: about 0.068 at the shoulder and again at
        // the elbow, and 0.04 at the wrist.
        m.Tube([Bones["ArmR"], Bones["ForearmR"], Bones["HandR"]],
            t => 0.068f - 0.04f * t + 0.02f * Hill(t - 0.5f, 0.05f) + 0.014f * Hill(t - 0.66f, 0.1f) + 0.012f * Hill(t - 1, 0.05f), 7, 7);
        // Rigid, so that the twig stays stiff on the forearm and does not bend with the elbow.
        m.Follow(Bones.Rigid("Forearm" + side));
        Twig(m, new Dice(3), Bones["ForearmR"], new Vector3(0.08f, 0.1f, -0.24f), 0.022f, forks: 1);
    }

    /// <summary>The palm faces her thigh, so a roll of the finger joints closes the hand.</summary>
    static void ModelHand(ModelBuilder m, string side)
    {
        var (wrist, knuckles) = (Bones["HandR"], Bones["FingersR"]);
        m.Use(VedmoraMaterials.Bark).Follow(Bones.Chain(0.025f, "Hand" + side, "Fingers" + side, "Tips" + side));
        // Pale at the wrist end and dark by a height of 0.95, so the fingers blacken toward their
        // tips.
        m.Shade = point => Color.Mix(Color.White, Color.Hex(0x2A221C), Ramp(1.2f, 0.95f, point.Y));
        m.Loft([ModelBuilder.Ring(wrist, 0.032f, 0.04f, 8), ModelBuilder.Ring(Vector3.Lerp(wrist, knuckles, 0.5f), 0.026f, 0.064f, 8),
            ModelBuilder.Ring(knuckles, 0.02f, 0.078f, 8)]);
        // The spread sets the four roots 0.04 apart, from -0.06 to 0.06, inside the palm's half
        // width of 0.078, and fans the tips wider than the roots.
        foreach (var (spread, length) in new[] { (-1.5f, 0.33f), (-0.5f, 0.41f), (0.5f, 0.45f), (1.5f, 0.4f) })
        {
            var root = knuckles + new Vector3(0.004f, 0.015f, spread * 0.04f);
            Finger(root, root + new Vector3(0.012f, -0.17f, 0.025f + spread * 0.028f),
                root + new Vector3(-0.035f, -length, 0.05f + spread * 0.056f));
        }
        // The thumb follows the hand alone, so it stays put when the finger joints roll.
        m.Follow(Bones.Rigid("Hand" + side));
        Finger(wrist + new Vector3(-0.01f, -0.05f, 0.035f), wrist + new Vector3(-0.04f, -0.14f, 0.15f),
            wrist + new Vector3(-0.09f, -0.29f, 0.2f));

        // The 1.01 keeps the tip from closing to nothing: at t = 1 the root is 0.1, which leaves a
        // radius of 0.0018.
        void Finger(Vector3 root, Vector3 middle, Vector3 tip) => m.Tube([root, middle, tip],
            t => 0.018f * MathF.Sqrt(1.01f - t) + 0.007f * (Hill(t, 0.08f) + Hill(t - 0.5f, 0.07f)) + 0.004f * Hill(t - 0.75f, 0.06f),
            sides: 4, steps: 4);
    }

    static void ModelLeg(ModelBuilder m, string side)
    {
        var ankle = Bones["FootR"];
        m.Use(VedmoraMaterials.Bark).Follow(Bones.Chain(0.08f, "Thigh" + side, "Shin" + side));
        m.Shade = Muddied;
        // Goes from 0.09 at the hip to about 0.085 at the knotted knee and 0.049 at the ankle.
        m.Tube([Bones["ThighR"], Bones["ShinR"], ankle],
            t => 0.09f - 0.055f * t + 0.022f * Hill(t - 0.5f, 0.06f) + 0.018f * Hill(t - 0.68f, 0.1f) + 0.014f * Hill(t - 1, 0.06f), 7, 6);

        m.Follow(Bones.Rigid("Foot" + side));
        // The ankle dropped to the ground, so the foot and toes are measured from the floor.
        var sole = ankle with { Y = 0 };
        m.Loft([Section(-0.1f, 0.025f, 0.03f), Section(-0.06f, 0.048f, 0.06f), Section(0.02f, 0.052f, 0.088f), Section(0.14f, 0.06f, 0.05f),
            Section(0.27f, 0.08f, 0.028f)]);
        // Four toes, at -1.5, -0.5, 0.5 and 1.5. They begin at 0.24, inside the foot that ends at
        // 0.27, so no gap shows.
        for (var toe = -1.5f; toe <= 1.5f; toe++)
            m.Tube([sole + new Vector3(toe * 0.036f, 0.03f, 0.24f), sole + new Vector3(toe * 0.048f, 0.05f, 0.35f - toe * 0.012f),
                sole + new Vector3(toe * 0.062f, 0.006f, 0.47f - toe * 0.025f)], 0.024f, 0.005f, sides: 4, steps: 1);

        // Lifting the outline by its half height keeps it from dipping below the floor: a half
        // height of 0.088 spans 0 to 0.176.
        Vector3[] Section(float z, float halfWidth, float halfHeight) =>
            [.. Outlines.Ellipse(halfWidth, halfHeight, 7).Select(point => sole + new Vector3(point.X, point.Y + halfHeight, z))];

        static Color Muddied(Vector3 point) =>
            Color.Mix(Color.White, Color.Hex(0x5A5040), Ramp(0.4f, -0.05f, point.Y)) * (1 - 0.6f * Ramp(0.6f, 1.2f, point.Y));
    }

    /// <summary>A washerwoman's bat, held at the origin and reaching along +y, with a carved rosette and a stained end.</summary>
    static void ModelBat(ModelBuilder m)
    {
        m.Use(Materials.WeatheredWood, 0xB8A890);
        m.Lathe([(0, -0.2f), (0.045f, -0.18f), (0.045f, -0.14f), (0.026f, -0.11f), (0.03f, 0.2f), (0.036f, 0.3f)], sides: 7);
        // Lasts to the end of the method, so the blade, rosettes and band turn together; the round
        // handle comes before it.
        using var flatToHerSide = m.At(0, 0, 0, yaw: 90);
        m.Shade = point => Color.Mix(Color.White, Color.Hex(0x583028), Ramp(0.6f, 1.05f, point.Y + point.X));
        // The point that dips to y = 1 between two at 1.12 cuts a narrow split into the end of the
        // blade.
        m.Extrude([(0.03f, 0.24f), (0.1f, 0.33f), (0.085f, 0.38f), (0.12f, 0.7f), (0.14f, 1.04f), (0.1f, 1.1f), (0.03f, 1.12f), (0.015f, 1),
            (-0.005f, 1.12f), (-0.1f, 1.1f), (-0.14f, 1.04f), (-0.12f, 0.7f), (-0.085f, 0.38f), (-0.1f, 0.33f), (-0.03f, 0.24f)],
            back: -0.03f, front: 0.03f, bevel: 0.01f);
        m.Use(Materials.Matt, 0x241810).MirrorZ(() =>
        {
            // At 0.032 the rosette lies just proud of the blade's face at 0.03; flush with it, the
            // two surfaces would flicker.
            using (m.At(0, 0.6f, 0.032f, pitch: 90))
                m.Around(6, _ => m.Polygon([default, new(0.016f, 0, 0.045f), new(0, 0, 0.088f), new(-0.016f, 0, 0.045f)], Vector3.UnitY));
        });
        // A band slightly larger than the blade, 0.07 against 0.06 in thickness and 0.268 against
        // about 0.257 in width, so it shows all round.
        m.Use(Materials.Iron).Box(new Vector3(0, 0.84f, 0), new Vector3(0.268f, 0.045f, 0.07f));
    }
}

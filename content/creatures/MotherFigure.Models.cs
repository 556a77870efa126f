/*
 * Builds the meshes of the figure: a head with crown and veil, a body with ribs, arms and dress,
 * and a separate sickle. HeadModel and BodyModel are drawn in the rest pose of Bones and skinned
 * to its joints, while SickleModel has its own origin and hangs from the right hand. The
 * ModelBuilder carries state from call to call: Use sets the material and Follow the bone weights,
 * and both hold for later shapes until set again, so the order of calls matters.
 */
using static Vedmora.Content.MotherMaterials;
using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

public sealed partial class MotherFigure
{
    /// <summary>
    /// Everything here follows Head, Jaw or Veil, so Severed can show this model without the body.
    /// </summary>
    static readonly Model HeadModel = new(m =>
    {
        MotherFace.Model(m, HeadCentre, Bones.IndexOf("Head"), Bones.IndexOf("Jaw"));
        ModelCrown(m);
        ModelVeil(m);
    });

    static readonly Model BodyModel = new(m =>
    {
        ModelRibs(m);
        m.BothSides(side => ModelArm(m, side));
        ModelDress(m);
    });

    /// <summary>Gripped at the origin, with the handle along z and the blade curving down from its end.</summary>
    static readonly Model SickleModel = new(m =>
    {
        m.Use(Materials.RottenWood).Rod(new(0, 0, -0.14f), new(0, 0, 0.2f), 0.026f, 0.021f);
        // The turn lays the outline's x along the handle's z. The blade starts at 0.18 and the
        // handle ends at 0.2, so the two overlap and leave no gap.
        using var edgeDown = m.At(0, 0, 0, yaw: -90);
        // The first curve runs out to the tip and the second runs back, which closes the outline
        // without crossing itself. Smoothing them apart keeps the tip sharp.
        m.Use(Materials.Steel with { Glow = 0.25f }, 0xB09884).Extrude(
        [
            .. Outlines.Smooth([(0.18f, 0.02f), (0.34f, 0.13f), (0.56f, 0.14f), (0.73f, -0.04f), (0.72f, -0.36f)]),
            .. Outlines.Smooth([(0.7f, -0.3f), (0.66f, -0.07f), (0.53f, 0.06f), (0.35f, 0.07f), (0.2f, -0.02f)]),
        ], -0.007f, 0.007f);
    });

    /// <summary>A church's bridal crown: a band set with garnets, and eight tall points hung with leaves.</summary>
    static void ModelCrown(ModelBuilder m)
    {
        m.Follow(Bones.Rigid("Head"));
        // This frame lasts to the end of the method, so band, garnets and points all share one
        // tilt.
        using var askew = m.At(HeadCentre + new Vector3(0.008f, 0.125f, -0.03f), new Vector3(-6, 0, -7));
        m.Use(Gilt with { TwoSided = true }).Lathe([(0.132f, 0), (0.14f, 0.012f), (0.128f, 0.024f), (0.132f, 0.06f), (0.144f, 0.07f)], 16);
        m.Around(8, point =>
        {
            m.Use(Materials.Glossy with { Glow = 0.3f }, 0x400810).Sphere(new(0, 0.04f, 0.132f), 0.014f, 5);
            // Even points stand 0.3 tall and odd ones 0.72 of that, about 0.22. Point 3 is bent
            // outward by 48 degrees instead of 17.
            using var flared = m.At(0, 0.06f, 0.132f, pitch: point == 3 ? 48 : 17, scale: point % 2 == 0 ? 1 : 0.72f);
            m.Use(Gilt).Extrude(Outlines.Symmetric([(0.05f, 0), (0.014f, 0.05f), (0.042f, 0.11f), (0.01f, 0.16f), (0.008f, 0.2f),
                (0.034f, 0.215f), (0.008f, 0.235f), (0, 0.3f)]), -0.004f, 0.004f);
            m.MirrorX(() => m.Ellipsoid(new(0.046f, 0.165f, 0.014f), new(0.01f, 0.024f, 0.004f), 4));
        });
    }

    static void ModelVeil(ModelBuilder m)
    {
        // At 2.9 and above a point goes wholly with Head, at 2.45 and below wholly with Veil, and
        // between them it blends, so the swinging Veil joint doesn't tear the cloth from the
        // crown.
        Weights hanging = point => (Bones.IndexOf("Head"), Bones.IndexOf("Veil"), Ramp(2.9f, 2.45f, point.Y));
        m.Use(Hair).Follow(hanging).Garment(16, 6, top: 3, hem: 2.05f, v => 42 + 14 * Ramp(0, 0.3f, v), seed: 4, Clip.Through(
            (2.05f, new(0.2f, 0.26f, 0.06f)), (2.55f, new(0.16f, 0.2f, 0.05f)), (2.88f, new(0.142f, 0.175f, 0.045f)),
            (3, new(0.11f, 0.13f, 0.04f))));
        // Each key gives a height, then half-width, half-depth and the middle's z. Keep these
        // wider than the hair's at the same height, or the hair pokes through.
        m.Use(Veil).Follow(hanging).Garment(22, 10, top: 3.01f, hem: 0.9f, v => 48 + 30 * v, seed: 6, Clip.Through(
            (0.9f, new(0.66f, 0.55f, -0.2f)), (1.9f, new(0.54f, 0.36f, -0.1f)), (2.45f, new(0.4f, 0.27f, -0.03f)),
            (2.8f, new(0.21f, 0.22f, 0.02f)), (3.01f, new(0.135f, 0.145f, 0.04f))));
    }

    static void ModelRibs(ModelBuilder m)
    {
        m.Use(Flesh, 0xA09888).Follow(Bones.Chain(0.06f, "Chest", "Neck", "Head"));
        // Over the whole length 38 radians make about six waves, which ridge the neck between
        // radius 0.032 and 0.048.
        m.Tube([new(0, 2.42f, -0.02f), new(0, 2.6f, -0.01f), new(0, 2.8f, 0.01f)], t => 0.04f + 0.008f * MathF.Cos(t * 38), 6, 6);
        m.MirrorX(() => m.Tube([new(0.02f, 2.45f, 0.1f), new(0.045f, 2.6f, 0.04f), new(0.085f, 2.78f, 0.01f)], 0.012f, sides: 4, steps: 2));

        // A dark core fills the chest so that the gaps between the ribs look hollow. The Chest
        // weights set here also serve the breastbone, collarbones and ribs below.
        m.Use(Materials.Matt, 0x0A0A08).Follow(Bones.Rigid("Chest")).Ellipsoid(new(0, 2.25f, 0), new(0.17f, 0.24f, 0.11f));
        m.Use(Flesh, Color.Grey(1.25f)).Rod(new(0, 2.46f, 0.105f), new(0, 2.16f, 0.16f), 0.022f, 0.014f, 5).MirrorX(() =>
        {
            m.Tube([new(0.01f, 2.46f, 0.1f), new(0.13f, 2.49f, 0.07f), new(0.29f, 2.47f, 0)], 0.017f, sides: 4, steps: 2);
            for (var rib = 0; rib < 5; rib++)
            {
                // Ribs drop from 2.4 to 2.168 while their fronts move from 0.118 to 0.154, keeping
                // to the slope of the breastbone. The sine makes the fourth rib widest, at about
                // 0.194.
                var (y, width, front) = (2.4f - 0.058f * rib, 0.16f + 0.035f * MathF.Sin(rib * 0.6f), 0.118f + 0.009f * rib);
                m.Tube([new(0, y, front), new(width * 0.65f, y - 0.025f, front - 0.015f), new(width, y + 0.01f, 0),
                    new(0.04f, y + 0.05f, -0.11f)],
                    0.014f, sides: 4, steps: 2);
            }
        });
    }

    static void ModelArm(ModelBuilder m, string side)
    {
        // Positions are the right arm's for either side, and only the bone names use the side.
        // BothSides does the mirroring.
        var (shoulder, wrist, knuckles) = (Bones["ArmR"], Bones["HandR"], Bones["FingersR"]);
        var arm = Bones.Chain(0.06f, "Arm" + side, "Forearm" + side, "Hand" + side);
        // The swellings fall at the elbow and the wrist: the upper arm is about 0.52 of the arm's
        // length.
        m.Use(Flesh).Follow(arm).Tube([shoulder, Bones["ForearmR"], wrist],
            t => 0.04f - 0.018f * t + 0.016f * Hill(t - 0.52f, 0.05f) + 0.012f * Hill(t - 1, 0.05f), 6, 6);

        m.Follow(Bones.Chain(0.02f, "Hand" + side, "Fingers" + side));
        // Four fingers, at -1.5, -0.5, 0.5 and 1.5, lie evenly about the middle of the hand. The
        // outer two are 0.225 long and the inner two 0.255.
        for (var finger = -1.5f; finger <= 1.5f; finger++)
        {
            var (root, length) = (knuckles + Vector3.UnitZ * finger * 0.036f, 0.27f - 0.03f * MathF.Abs(finger));
            Bone(wrist + Vector3.UnitZ * finger * 0.012f, root, root + new Vector3(-0.012f, -length / 2, finger * 0.022f),
                root + new Vector3(-0.07f, -length, finger * 0.036f));
        }
        // The thumb is rigid to the hand, so it stays put when a clip curls the Fingers joint.
        m.Follow(Bones.Rigid("Hand" + side));
        Bone(wrist, wrist + new Vector3(-0.02f, -0.07f, 0.07f), wrist + new Vector3(-0.05f, -0.13f, 0.12f),
            wrist + new Vector3(-0.09f, -0.2f, 0.13f));

        // A puffed sleeve that widens into rags at the elbow.
        m.Use(Silk).Follow(arm);
        // A garment hangs about an upright axis, so the frame is shifted and rolled to lay that
        // axis along the arm. It passes x 0.30 near the shoulder and 0.39 near the elbow, against
        // joints at 0.29 and 0.38.
        using (m.At(shoulder with { Y = 0 } + Vector3.UnitX * 0.4f, new Vector3(0, 0, 9.3f)))
            m.Garment(12, 12, top: 2.53f, hem: 1.6f, _ => 0, seed: 9,
                Clip.Through((1.6f, new(0.12f, 0.16f, -0.04f)), (2.05f, new(0.065f, 0.07f, -0.02f)),
                (2.28f, new(0.06f, 0.065f, 0)), (2.42f, new(0.095f, 0.105f, 0)), (2.5f, new(0.07f, 0.08f, 0)),
                (2.53f, new(0.005f, 0.005f, 0))));

        // Using 1.05 rather than 1 leaves the tip a little thickness. The Hill term swells the
        // joints between the three spans.
        void Bone(params Vector3[] through) =>
            m.Tube(through, t => 0.013f * MathF.Sqrt(1.05f - t) + 0.005f * Hill(Edge(3 * t), 0.2f), 4, 3);
    }

    static void ModelDress(ModelBuilder m)
    {
        var spine = Bones.Chain(0.14f, "Hips", "Spine", "Chest");
        // The ramp is 0 at 1.7, so the cloth there still belongs to Hips and passes to Skirt
        // gradually down to 1.2.
        Weights skirt = point => point.Y > 1.7f ? spine(point) : (Bones.IndexOf("Hips"), Bones.IndexOf("Skirt"), Ramp(1.7f, 1.2f, point.Y));
        var fall = Clip.Through((-0.25f, new(0.66f, 0.85f, -0.26f)), (0.5f, new(0.5f, 0.52f, -0.08f)), (1.3f, new(0.34f, 0.3f, -0.02f)),
            (1.68f, new(0.23f, 0.18f, 0)), (1.88f, new(0.125f, 0.1f, 0)));
        // No legs are modelled, so this under-layer has no opening and its hem goes below the
        // figure's origin.
        m.Use(Silk, Color.Grey(0.85f)).Follow(skirt).Garment(30, 10, top: 1.88f, hem: -0.12f, _ => 0, seed: 1, fall);
        m.Use(Silk).Follow(skirt).Garment(26, 7, top: 1.89f, hem: 0.6f, v => 6 + 30 * v, seed: 2,
            y => fall(y) * new Vector3(1.17f, 1.2f, 1));

        // The bodice has rotted open over her breastbone.
        m.Use(Silk).Follow(spine).Lattice(18, 8, (u, v) =>
        {
            // The opening's half-angle is about 62 degrees at the top and shrinks to nothing three
            // quarters of the way down, with noise to make the edge ragged.
            var (y, open) = (float.Lerp(2.5f, 1.8f, v), 62 * Ramp(0.75f, 0.1f, v) + 7 * Perlin.At(v * 9, u));
            // Angle 0 faces front, so u runs from one edge of the opening round the back to the
            // other.
            var (sin, cos) = MathF.SinCos(-float.Lerp(open, 360 - open, u) * Turn.Radians);
            var swell = Ramp(1.85f, 2.3f, y);
            return new Vector3(sin * (0.14f + 0.1f * swell), y, cos * (0.115f + 0.06f * swell - 0.07f * Ramp(2.35f, 2.5f, y)));
        }, (u, v) => new(u / 2, 0.08f + 0.4f * v));
        // The sash hides the join where the bodice, ending at 1.8, overlaps the skirt tops at 1.88
        // and 1.89.
        m.Use(Materials.Velvet, 0x4A1418).Follow(spine)
            .Loft([ModelBuilder.Ring(new(0, 1.82f, 0), 0.185f, 0.155f), ModelBuilder.Ring(new(0, 1.92f, 0), 0.152f, 0.128f)], caps: false);
        m.Follow(skirt)
            .MirrorX(() => m.Tube([new(0.01f, 1.86f, 0.15f), new(0.05f, 1.6f, 0.26f), new(0.06f, 1.1f, 0.38f)], 0.016f, 0.028f, 4));
        m.Use(Gilt).Follow(spine).Ellipsoid(new(0, 1.87f, 0.15f), new(0.045f, 0.045f, 0.018f), 6);
    }
}

/*
 * Shapes her eyes, swollen lids, teeth, hair and crown. Teeth and hair are built in figure
 * coordinates round HeadCentre and bound to the whole skeleton, while eyes and lids are built
 * round Face, the frame that EyeAt answers in. Hair and crown take their roots from Scalp, and
 * Lock and Twig turn a path into a ribbon or a branch. Weights come from the last Follow call, so
 * it must precede the shapes it is meant for, and each builder with random detail draws from a
 * single Dice, which makes the order of draws part of the result.
 */
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

// What grows on her head: eyes, teeth, hair and a crown of twigs.
public sealed partial class VedmoraFigure
{
    /// <summary>
    /// Face stands this far in front of HeadCentre and EyeAt takes the same distance off again, so
    /// a change here moves the frame but leaves the eyes in place.
    /// </summary>
    const float EyeDepth = 0.1f;

    static readonly Vector3 HeadCentre = new(0, 2.95f, 0.46f);
    static readonly Model EyesModel = new(ModelEyes), TeethModel = new(ModelTeeth);
    static readonly Model HairModel = new(ModelHair), BlindModel = new(ModelBlindness);

    /// <summary>What shows that she is blind: her eyes swollen shut and smoking.</summary>
    public SceneObject AddBlindness() => Face.Child("vedmoraLock").With(new Visual(BlindModel), new Particles(Materials.Smoke)
    {
        Rate = 9,
        Life = 1.3f,
        Speed = 0.15f,
        Source = new Vector3(0.16f, 0.02f, 0.02f),
        Acceleration = Vector3.UnitY * 0.5f,
        Size = (0.08f, 0.4f),
        Color = (Color.Hex(0xE07830, 0.5f), Color.Hex(0x806050, 0)),
    });

    static Vector3 EyeAt(int side) => new(side * VedmoraFace.EyeX, -0.002f, VedmoraFace.EyeZ - EyeDepth);

    static void ModelEyes(ModelBuilder m)
    {
        // The right eye is a little larger than the left.
        foreach (var (side, radius) in new[] { (1, 0.023f), (-1, 0.0205f) })
        {
            // These are not skeleton indices: the eye visual is bound to just two joints, the left
            // eye as 0 and the right as 1, and this choice must match that order. The second
            // joint's share is 0, so an eye scales wholly with its own joint.
            m.Follow(_ => (side > 0 ? 1 : 0, 0, 0));

            // A lidless dome that wears its picture flat, with a haze round it that carries across a dark room.
            m.Use(VedmoraMaterials.Eye).Lattice(12, 4,
                (u, v) => EyeAt(side) + radius * new Vector3(Disc(u, v), MathF.Sqrt(1.001f - Disc(u, v).LengthSquared())),
                (u, v) => Disc(u, v) / 2 + new Vector2(0.5f));
            // The haze keeps the eye's own colour and changes only the alpha.
            m.Use(Materials.Halo with { Color = VedmoraMaterials.Eye.Color with { A = 0.13f } });
            // At 0.075 forward the haze clears the dome, which reaches no further than its radius
            // of 0.023.
            m.Quad(EyeAt(side) + new Vector3(0, 0, 0.075f), 0.19f, 0.15f);
        }

        // v runs from the rim to the middle: at v = 0 the point lies on the unit circle, at v = 1
        // in the centre. On the rim the dome's height is the root of 1.001 - 1, and that spare
        // 0.001 keeps rounding from making it negative. The picture coordinates halve this disc
        // and centre it on 0.5, so u = 0, v = 0 reads the picture at (1, 0.5).
        static Vector2 Disc(float u, float v) => new Vector2(float.CosPi(2 * u), float.SinPi(2 * u)) * float.CosPi(v / 2);
    }

    /// <summary>
    /// Needs no weights, as AddBlindness hangs the model straight on Face. Before the lumps, each
    /// lid measures 0.042 by 0.032 by 0.036 from its centre and so swallows an unwidened dome of
    /// radius 0.023; the side as seed makes the two differ.
    /// </summary>
    static void ModelBlindness(ModelBuilder m)
    {
        m.Use(Materials.Glossy, 0x6A1C10);
        foreach (var side in new[] { -1, 1 }) m.Ellipsoid(EyeAt(side), new Vector3(0.042f, 0.032f, 0.036f), lumps: 0.2f, seed: side);
    }

    /// <summary>Splinters, no two alike, with gaps.</summary>
    static void ModelTeeth(ModelBuilder m)
    {
        const int InARow = 13;
        var dice = new Dice(7);
        foreach (var lower in new[] { false, true })
            for (var i = 0; i < InARow; i++)
            {
                // Each tooth strays within the middle of its own slot, so neighbours stay at least
                // 0.6 of a slot apart and never change places. The row runs from about -0.82 to
                // 0.82: for i = 0 and a draw of 0.3, 1.72 * 0.3 / 13 - 0.86 = -0.82.
                var across = 1.72f * (i + dice.Between(0.3f, 0.7f)) / InARow - 0.86f;
                var grows = Vector3.UnitY * (lower ? 1 : -1);
                // The root goes 0.008 back against the way the tooth grows, and a little inward,
                // so that its open base is sunk behind the lip.
                var root = HeadCentre + VedmoraFace.Lip(across, lower) - grows * 0.008f - Vector3.UnitZ * (lower ? 0.011f : 0.006f);
                var tip = root + grows * dice.Between(0.014f, lower ? 0.034f : 0.046f) + dice.InSphere() * 0.005f;
                var stain = Color.Mix(Color.Hex(0xC8BC94), Color.Hex(0x6A5430), dice.Next());
                // Taken once, at the root, and used for the whole tooth; a share worked out for
                // each point could bend the tooth as the jaw opens.
                var share = VedmoraFace.JawShare(root - HeadCentre, lower);
                m.Use(VedmoraMaterials.Tooth, stain).Follow(_ => (Bones.IndexOf("Head"), Bones.IndexOf("Jaw"), share));
                m.Shade = point => Color.Grey(0.3f + 0.7f * Ramp(0.004f, 0.022f, Vector3.Distance(point, root)));
                // The 1.02 leaves a blunt tip, about 0.001 thick against 0.0069 at the root, and
                // keeps the square root above zero.
                m.Tube([root, Vector3.Lerp(root, tip, 0.55f), tip], along => 0.0068f * MathF.Sqrt(1.02f - along), sides: 4, steps: 1);
            }
    }

    /// <summary>A point on or above her scalp, by degrees round from the front and down from the top.</summary>
    static Vector3 Scalp(float bearing, float down, float lift = 0) => HeadCentre + new Vector3(0, 0, -0.028f)
        + Vector3.Transform(Vector3.UnitY, Turn.Euler(down, bearing, 0)) * (new Vector3(0.172f, 0.236f, 0.2f) + new Vector3(lift));

    static void ModelHair(ModelBuilder m)
    {
        // Made outside the side callback, so the second side goes on with the same run of dice and
        // is no mirror image of the first.
        var dice = new Dice(12);
        m.Use(VedmoraMaterials.Hair);
        m.BothSides(side =>
        {
            // Two layers of wet locks from a centre parting, which hang before her chest and cling to her hump.
            m.Follow(point => (Bones.IndexOf("Head"), Bones.IndexOf("Lock" + side),
                Ramp(HeadCentre.Y + 0.05f, HeadCentre.Y - 0.3f, point.Y)));
            // Six locks to a layer, and i / 6 is a whole-number division that picks the layer: i =
            // 7 gives back = 0.2 and lift = 0.016, a lock of the outer layer.
            for (var i = 0; i < 12; i++) HangingLock(m, dice, i % 6 / 5f, lift: i / 6 * 0.016f);
            // From here the weights go by depth: hair forward of z 0.32 turns with the head, and
            // hair behind 0.05 stays on the chest, so that it does not slide over the hump when
            // she looks round.
            m.Follow(point => (Bones.IndexOf("Head"), Bones.IndexOf("Chest"), Ramp(0.32f, 0.05f, point.Z)));
            for (var i = 0; i < 3; i++) ClingingLock(m, dice, i / 2f);
        });

        // A few strands have fallen across her face.
        m.Follow(point => (Bones.IndexOf("Head"), Bones.IndexOf("LockL"), Ramp(HeadCentre.Y - 0.1f, HeadCentre.Y - 0.5f, point.Y)));
        // Lies on her left side only. Its share of the lock joint starts lower than that of the
        // side locks, so the part across her face stays with the head.
        Lock(m, 0.02f, [Scalp(0, 30), Scalp(-14, 60), HeadCentre + new Vector3(-0.108f, 0, 0.145f),
            HeadCentre + new Vector3(-0.11f, -0.2f, 0.13f),
            HeadCentre + new Vector3(-0.07f, -0.5f, 0.12f), HeadCentre + new Vector3(-0.09f, -0.9f, 0.1f)]);
    }

    /// <param name="back">0 frames her face, 1 hangs behind her ear.</param>
    static void HangingLock(ModelBuilder m, Dice dice, float back, float lift)
    {
        // The angles are for the positive x side only; BothSides sees to the other.
        var bearing = float.Lerp(72, 145, back) + dice.Between(-4, 4);
        var ear = Scalp(bearing, 94, lift);
        var length = dice.Between(0.85f, 1.5f);
        Lock(m, dice.Between(0.11f, 0.15f),
        [
            Scalp(0, float.Lerp(36, -35, back), -0.018f), Scalp(bearing - 30 * (1 - back), 58 - 8 * back, lift), ear,
            Fall(0.28f, 0.012f), Fall(0.62f, 0.04f), Fall(1, 0.07f),
        ]);

        // Measured down from the ear, with more stray toward the end. Locks from behind the ear
        // also drift forward, by up to 0.07, to come round before her chest.
        Vector3 Fall(float share, float stray) => ear + new Vector3(0.01f, -length * share, 0.07f * back * share) + dice.InSphere() * stray;
    }

    static void ClingingLock(ModelBuilder m, Dice dice, float outward)
    {
        var x = 0.03f + 0.2f * outward;
        Lock(m, 0.17f,
        [
            Scalp(180, 15, -0.07f), Scalp(172 - 30 * outward, 58, -0.01f), new(x * 0.7f, 3.1f - 0.07f * outward, 0.06f),
            new(x, 3.03f - 0.05f * outward, -0.24f), new(x * 1.2f, 2.68f, -0.47f),
            new(x + dice.Between(0, 0.1f), dice.Between(1.9f, 2.3f), -0.58f),
        ]);
    }

    /// <summary>A ribbon of hair, a little rounded, that lies flat to her head and turns to hang.</summary>
    static void Lock(ModelBuilder m, float width, Vector3[] through) => m.Lattice(2, 11, (u, v) =>
    {
        var at = Spline.Through(through, v);
        // The direction along the lock, from a point a little before to a point a little after.
        var onward = Spline.Through(through, v + 0.02f) - Spline.Through(through, v - 0.02f);
        // Which way is away from her body. It is measured from a point on the middle plane, level
        // with the hair but no higher than HeadCentre, so hair on the scalp faces up and out while
        // hanging hair faces sideways: (0.17, 2.5, 0.5) gives (0.17, 0, 0.04). Behind z 0.25 that
        // point is 0.3 lower, which tips the ribbon to lie on the hump.
        var outward = at - new Vector3(0, Math.Min(at.Y, HeadCentre.Y) - (at.Z < 0.25f ? 0.3f : 0), Math.Min(HeadCentre.Z, at.Z + 0.15f));
        var across = Vector3.Cross(onward, outward).Unit();
        // The ribbon narrows by 30% toward its end. Its edges sink toward her by an eighth of the
        // width while the middle stays up, which gives the rounding.
        return at + across * (u - 0.5f) * width * (1 - 0.3f * v)
            - Vector3.Cross(across, onward).Unit() * MathF.Abs(u - 0.5f) * width * 0.25f;
    });

    /// <summary>Birch twigs have grown up through her scalp, like a bride's crown gone wild.</summary>
    static void ModelCrown(ModelBuilder m)
    {
        var dice = new Dice(5);
        m.Follow(Bones.Rigid("Head"));
        foreach (var (bearing, length) in new[] { (52f, 0.3f), (98, 0.42f), (150, 0.26f), (-48, 0.24f), (-95, 0.46f), (-145, 0.3f) })
        {
            // Sunk 0.02 under the scalp so that no gap shows at the foot of the twig.
            var root = Scalp(bearing, 42, -0.02f);
            Twig(m, dice, root, ((root - HeadCentre).Unit() + Vector3.UnitY * 0.4f).Unit() * length, 0.017f, forks: 2);
        }
    }

    /// <summary>
    /// Draws a bent branch and then its forks, through itself. It sets the material but not the
    /// weights, so the caller must call Follow first: the crown goes with the head, the saplings
    /// with the chest. Forks sprout from path[1] onward and path has four points, so forks may be 3
    /// at most.
    /// </summary>
    static void Twig(ModelBuilder m, Dice dice, Vector3 root, Vector3 growth, float radius, int forks)
    {
        var stray = growth.Length() * 0.16f;
        Vector3[] path = [root, root + growth / 3 + dice.InSphere() * stray, root + growth * 2 / 3 + dice.InSphere() * stray,
            root + growth];
        m.Use(VedmoraMaterials.Bark, forks > 1 ? 0x6E6A62u : 0x484038u)
            .Tube(path, radius, radius * 0.15f, sides: forks > 1 ? 4 : 3, steps: 1);
        // Forks are passed 0, which ends the recursion after one level. The random push of 0.85 is
        // shorter than the unit direction it is added to, so the sum cannot be zero and a fork
        // leans at most about 58 degrees from its branch. A branch 0.42 long gets forks of about
        // 0.18, half as thick at the root.
        for (var i = 1; i <= forks; i++)
            Twig(m, dice, path[i], (growth.Unit() + dice.InSphere().Unit() * 0.85f).Unit() * growth.Length() * 0.42f, radius * 0.5f, 0);
    }
}

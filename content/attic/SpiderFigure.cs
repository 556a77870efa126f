/*
 * Models the spider and its skeleton and puts them on a scene object with an animator. LegPoints
 * is the common source for joints and limbs, so the mesh bends where the bones do. Only the right
 * side is described; the left is the same geometry mirrored in x. Build makes new joints for the
 * figure it is given, binds the shared model to them and adds the clips, which find the joints by
 * name.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The spider as it is seen: as big as a calf, with eight jointed legs. Its origin is on the floor and it faces +z.</summary>
public static partial class SpiderFigure
{
    const float BodyHeight = 0.8f;

    /// <summary>From front to back: the bearing of each pair of legs, and how far it reaches.</summary>
    static readonly (float Bearing, float Reach)[] LegPairs = [(24, 2.25f), (60, 1.8f), (105, 1.65f), (146, 2.1f)];

    /// <summary>
    /// Static fields are filled in the order they are written, so this must stay below LegPairs,
    /// which MakeBones reads.
    /// </summary>
    static readonly Skeleton Bones = MakeBones();

    static readonly Model Model = new(m =>
    {
        Thorax(m.Follow(Bones.Rigid("Thorax")));
        Abdomen(m.Follow(Bones.Rigid("Abdomen")));
        foreach (var (side, sign) in Sides)
        {
            // The mirror lasts for one round of the loop. With sign -1 the parts drawn at positive
            // x come out on the left, though they follow the left side's bones.
            using var mirror = m.Scaled(sign, 1, 1);
            Fang(m.Follow(Bones.Rigid("Fang" + side)));
            for (var leg = 0; leg < LegPairs.Length; leg++)
            {
                var (hip, knee, ankle, foot) = LegPoints(leg);
                // Each segment begins as thick as the one before it ends, 0.1 to 0.075 to 0.05 to
                // 0.008, so the leg tapers without steps. The seeds 0 to 11 give each segment of a
                // side its own hairs.
                Limb(m.Follow(Bones.Rigid($"Hip{leg}{side}")), hip, knee, 0.1f, 0.075f, leg);
                Limb(m.Follow(Bones.Rigid($"Knee{leg}{side}")), knee, ankle, 0.075f, 0.05f, leg + 4);
                Limb(m.Follow(Bones.Rigid($"Ankle{leg}{side}")), ankle, foot, 0.05f, 0.008f, leg + 8);
            }
        }
    });

    static (string Name, int Sign)[] Sides => [("R", 1), ("L", -1)];

    public static Animator Build(SceneObject figure)
    {
        // The joints have to exist before the visual can be bound to them.
        var joints = Bones.BuildOn(figure);
        figure.Add(new Visual(Model)).Bind(joints);
        return figure.Add(new Animator { Controller = Clips.States });
    }

    /// <summary>
    /// A bearing of 0 points forward along +z and 90 to the right along +x. The result is level and
    /// has length one.
    /// </summary>
    static Vector3 Outward(int leg) => Vector3.Transform(Vector3.UnitZ, Turn.Yaw(LegPairs[leg].Bearing));

    /// <summary>
    /// Gives the right leg in the figure's own space. For the front pair, with a reach of 2.25, the
    /// knee is 1.04 out and 1.84 high, the ankle 1.89 out and 0.9 high, and the foot 2.25 out on
    /// the floor. The knees thus stand well above the body at 0.8.
    /// </summary>
    static (Vector3 Hip, Vector3 Knee, Vector3 Ankle, Vector3 Foot) LegPoints(int leg)
    {
        var (way, reach) = (Outward(leg), LegPairs[leg].Reach);
        return (At(0.34f, BodyHeight), At(reach * 0.46f, 1.1f + reach * 0.33f), At(reach * 0.84f, 0.9f), At(reach, 0));

        Vector3 At(float distance, float height) => way * distance + new Vector3(0, height, 0.1f);
    }

    static Skeleton MakeBones()
    {
        var bones = new Skeleton().Joint("Thorax", null, 0, BodyHeight, 0).Joint("Abdomen", "Thorax", 0, 0.9f, -0.35f)
            .Pair("Fang", "Thorax", 0.13f, 0.82f, 0.66f);
        // Joints are placed in the figure's space, not relative to their parents, and each is hung
        // on one named just before. The foot needs no joint, since the last segment simply ends
        // there.
        for (var leg = 0; leg < LegPairs.Length; leg++)
        {
            var (hip, knee, ankle, _) = LegPoints(leg);
            bones.Pair($"Hip{leg}", "Thorax", hip.X, hip.Y, hip.Z).Pair($"Knee{leg}", $"Hip{leg}", knee.X, knee.Y, knee.Z)
                .Pair($"Ankle{leg}", $"Knee{leg}", ankle.X, ankle.Y, ankle.Z);
        }
        return bones;
    }

    /// <summary>It gleams a little, or so dark a thing would be lost against the loft's boards.</summary>
    static Material Pelt => field ??= Fur with { Glow = 0.22f };

    static void Thorax(ModelBuilder m)
    {
        m.Use(Pelt, 0x4A3A30).Ellipsoid(new(0, BodyHeight, 0.08f), new(0.46f, 0.28f, 0.56f), 12, 0.08f);
        m.Ellipsoid(new(0, 0.97f, 0.44f), new(0.31f, 0.26f, 0.3f), 10);
        Bristles(m, new(0, 0.9f, 0.15f), new(0.38f, 0.24f, 0.45f), 50, seed: 1);
        (float X, float Y, float Z, float Size)[] eyes =
            [(0.09f, 1.03f, 0.7f, 0.07f), (0.22f, 1.08f, 0.61f, 0.045f), (0.07f, 1.16f, 0.62f, 0.035f), (0.2f, 0.96f, 0.67f, 0.03f)];
        // The red ball reaches 1.3 sizes forward and the black one 1.15, so the glow shows as a
        // pupil in a dark rim. Four entries, mirrored, make eight eyes.
        foreach (var (x, y, z, size) in eyes)
            m.MirrorX(() => m.Use(Glossy, 0x100404).Sphere(new(x, y, z), size * 1.15f, 7)
                .Use(Glowing, 0xE02810).Sphere(new(x, y, z + size * 0.65f), size * 0.65f, 6));
    }

    /// <summary>Swollen, with the pale cross of a garden spider on its back.</summary>
    static void Abdomen(ModelBuilder m)
    {
        var (centre, radii) = (new Vector3(0, 1.2f, -1.1f), new Vector3(0.72f, 0.66f, 0.9f));
        m.Use(Pelt).Surface(36, 24, (u, v) => centre + Swollen(ModelBuilder.OnSphere(u, v)) * radii, (u, v) =>
        {
            var on = ModelBuilder.OnSphere(u, v);
            var plan = new Vector2(on.X, on.Z);
            // Seen from above, one ridge runs along the back and the other crosses it at z = 0.5.
            // Taking the larger value joins them without a brighter patch where they meet.
            var cross = Math.Max(Sculpting.Ridge(plan, 0, -0.7f, 0, 0.9f, 0.11f), Sculpting.Ridge(plan, -0.5f, 0.5f, 0.5f, 0.5f, 0.1f));
            var hide = Color.Mix(Color.Hex(0x2C201C), Color.Hex(0x6A4434), 0.5f + 0.5f * MathF.Sin(on.Z * 13 + MathF.Abs(on.X) * 6));
            // The plan ignores height, so without the test on Y the cross would appear on the
            // belly as well.
            return Color.Mix(hide, Color.Hex(0xF0E0B8), on.Y > 0 ? cross : 0);
        });
        Bristles(m, centre, radii, 150, seed: 2);

        static Vector3 Swollen(Vector3 on) => on * (1 + 0.06f * Perlin.At(on * 3));
    }

    static void Fang(ModelBuilder m)
    {
        m.Use(Pelt, 0x7A3424).Ellipsoid(new(0.12f, 0.74f, 0.72f), new(0.11f, 0.19f, 0.12f), 8);
        m.Use(Glossy, 0xD8C8A0).Tube([new(0.13f, 0.62f, 0.76f), new(0.15f, 0.44f, 0.82f), new(0.06f, 0.26f, 0.72f)], 0.055f, 0.004f);
        m.Use(Pelt, 0x4A3A30).Tube([new(0.24f, 0.78f, 0.58f), new(0.38f, 0.95f, 0.92f), new(0.34f, 0.55f, 1.15f)], 0.055f, 0.03f);
    }

    /// <summary>One segment of a leg, banded pale toward its far end.</summary>
    static void Limb(ModelBuilder m, Vector3 from, Vector3 to, float thick, float thin, int seed)
    {
        var (length, dice) = (Vector3.Distance(from, to), new Dice(seed));
        using var along = m.Along(from, to);
        // Y runs along the limb from its start, so the pale band is centred at 85 per cent of any
        // length.
        m.Use(Pelt).Shade = at => Color.Mix(Color.Hex(0x382A24), Color.Hex(0xC0A070), Sculpting.Hill(at.Y / length - 0.85f, 0.1f));
        // The profile starts one thickness before the joint, so the segment's rounded end overlaps
        // its neighbour and no gap opens when it bends. It narrows at 72 per cent and swells again
        // at 86, under the pale band.
        m.Lathe([(0, -thick), (thick, 0), (thick * 1.1f, length * 0.3f), (float.Lerp(thick, thin, 0.8f), length * 0.72f),
            (thin * 1.25f, length * 0.86f), (thin, length)], 6, crease: 180);
        m.Use(Matt, 0x1C1410);
        for (var hair = 0; hair < 9; hair++)
        {
            var root = Vector3.UnitY * length * dice.Next() * 0.85f;
            m.Rod(root, root + ModelBuilder.OnSphere(dice.Next(), 0.68f) * (thick + 0.17f), 0.014f, 0, sides: 3, caps: false);
        }
    }

    static void Bristles(ModelBuilder m, Vector3 centre, Vector3 radii, int count, int seed)
    {
        var dice = new Dice(seed);
        m.Use(Matt, 0x2C2018);
        for (var hair = 0; hair < count; hair++)
        {
            var way = ModelBuilder.OnSphere(dice.Next(), 0.3f + 0.6f * dice.Next());
            // The root lies at 0.95 of the radii, just under the skin, so no hair floats. Taking
            // half of Z off the tip's direction makes the hairs lean backward.
            m.Rod(centre + way * radii * 0.95f, centre + way * radii + (way - Vector3.UnitZ * 0.5f) * 0.18f, 0.014f, 0, sides: 3,
                caps: false);
        }
    }
}

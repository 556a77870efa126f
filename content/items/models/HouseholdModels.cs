/*
 * Builds the carried things of the house, each as a Model around a function that draws with a
 * ModelBuilder. A shape takes the material of the last Use before it, and a frame opened with At
 * moves what is drawn until it is disposed, so the order of calls matters. Round bodies are lathed
 * from pairs of radius and height. Rings, handles and signs are placed by number on those
 * surfaces, so a changed profile means moving them too.
 */
using static Vedmora.Content.ItemMaterials;

namespace Vedmora.Content;

/// <summary>The things of the house itself that can be carried.</summary>
public static class HouseholdModels
{
    public static readonly Model BlueVase = new(m =>
    {
        (float, float)[] belly =
            [(0.13f, 0), (0.12f, 0.06f), (0.2f, 0.25f), (0.23f, 0.45f), (0.16f, 0.6f), (0.08f, 0.7f), (0.09f, 0.79f), (0.14f, 0.86f)];
        // The profile starts on the axis to close the foot, climbs the smoothed belly, turns over
        // the lip and drops inside to the axis at 0.7. That gives the mouth a shallow floor, which
        // makes the vase look hollow.
        m.Use(Glaze, 0xE8E6DC).Lathe([(0, 0), .. Outlines.Smooth(belly), (0.07f, 0.78f), (0, 0.7f)], 16);
        m.Use(Glaze, 0x2848A0).Torus(new(0, 0.04f, 0), 0.122f, 0.016f, 16).Torus(new(0, 0.85f, 0), 0.132f, 0.014f, 16)
            .Torus(new(0, 0.6f, 0), 0.156f, 0.014f, 16).Torus(new(0, 0.22f, 0), 0.184f, 0.012f, 16);
        m.Around(6, _ =>
        {
            // Five petals, each turned 72 degrees further and set 0.05 from the flower's centre.
            // The centre's z of 0.222 is about the belly's radius at that height, so the flower
            // lies on the glaze.
            for (var petal = 0; petal < 5; petal++)
                using (m.At(0, 0.41f, 0.222f, roll: petal * 72)) m.Ellipsoid(new(0, 0.05f, 0), new(0.022f, 0.04f, 0.012f), 6);
        });
    });

    public static readonly Model GreenVase = new(m =>
    {
        (float, float)[] belly = [(0.12f, 0), (0.22f, 0.12f), (0.26f, 0.28f), (0.2f, 0.43f), (0.1f, 0.52f), (0.09f, 0.62f), (0.13f, 0.7f)];
        m.Use(Glaze, 0x3C8A66).Lathe([(0, 0), .. Outlines.Smooth(belly), (0.07f, 0.62f), (0, 0.55f)], 16);
        m.Use(Brass).Torus(new(0, 0.69f, 0), 0.125f, 0.015f, 16).Torus(new(0, 0.28f, 0), 0.256f, 0.012f, 16);
        // The handle's ends sit on the profile, at radius 0.09 on the neck and about 0.2 on the
        // shoulder.
        m.MirrorX(() => m.Tube([new(0.09f, 0.62f, 0), new(0.2f, 0.64f, 0), new(0.25f, 0.53f, 0), new(0.2f, 0.41f, 0)], 0.02f));
    });

    public static readonly Model Melon = new(m =>
    {
        // The frame lays the long y axis on its side and lifts it by 0.26, the melon's radius, so
        // that it rests on y 0.
        using var lengthwise = m.At(0, 0.26f, 0, roll: 90);
        // Over u from 0 to 1 the sine runs through 8 waves, bent by the noise. The factor 1.2
        // overshoots before the clamp (a sine of 0.5 gives 1.1, cut to 1), so the stripes are
        // broad and flat with narrow blends between them.
        m.Use(Rind).Surface(48, 14, (u, v) => ModelBuilder.OnSphere(u, v) * new Vector3(0.26f, 0.34f, 0.26f), (u, v) =>
            Color.Mix(Color.Hex(0x1C4A20), Color.Hex(0x8EBE58),
                Math.Clamp(0.5f + 1.2f * float.SinPi(16 * u + 0.5f * Perlin.At(u * 9, v * 9)), 0, 1)));
        m.Use(Matt, 0x7A6A30).Tube([new(0, 0.33f, 0), new(0.01f, 0.37f, 0), new(0.05f, 0.385f, 0.02f)], 0.016f, 0.01f);
    });

    public static readonly Model Meat = new(m =>
    {
        // The joint's length runs along x, and the 0.82 flattens it from top to bottom: the widest
        // radius, 0.21, becomes 0.172, which matches the lift of 0.17 and sets it on the ground.
        using var lengthwise = m.At(new Vector3(0.38f, 0.17f, 0), new Vector3(0, 0, 90), new Vector3(0.82f, 1, 1));
        m.Use(Flesh).Lathe(Outlines.Smooth([(0.18f, 0.02f), (0.21f, 0.14f), (0.18f, 0.32f), (0.1f, 0.48f), (0.05f, 0.56f)]), 12);
        // Fat, flesh and bone make the cut face. Each is narrower than the one before and starts a
        // little further out, at 0.005, -0.005 and -0.02, so each shows as a ring round the next.
        m.Use(Matt, 0xE8CDB0).Cylinder(new(0, 0.005f, 0), 0.185f, 0.025f, 12);
        m.Use(Flesh).Cylinder(new(0, -0.005f, 0), 0.158f, 0.02f, 12);
        m.Use(Bone).Cylinder(new(0, -0.02f, 0), 0.042f, 0.75f, 8).MirrorZ(() => m.Sphere(new(0, 0.73f, 0.036f), 0.056f));
    });

    public static readonly Model Book = new(m =>
    {
        m.Use(Matt, 0xD8C898).Box(-0.21f, 0.025f, -0.28f, 0.22f, 0.125f, 0.28f);
        m.Use(Lacquer, 0x701C20).Box(-0.22f, 0, -0.3f, 0.24f, 0.028f, 0.3f, 0.008f).Box(-0.22f, 0.122f, -0.3f, 0.24f, 0.15f, 0.3f, 0.008f)
            .RoundedBox(new(-0.21f, 0.075f, 0), new(0.07f, 0.15f, 0.6f), 0.03f);
        m.Use(Brass).Corners(0.2f, 0.27f, () => m.Slab([(0.035f, 0.03f), (-0.06f, 0.03f), (0.035f, -0.07f)], 0.148f, 0.156f));
        m.Box(0.16f, 0.03f, -0.03f, 0.248f, 0.158f, 0.03f, 0.006f).Torus(new(0, 0.15f, 0), 0.125f, 0.009f, 16);
        m.Beam(new(0, 0.152f, -0.1f), new(0, 0.152f, 0.1f), 0.018f, 0.012f);
        // Each lower pair of boughs starts 0.05 further along the trunk and reaches 0.015 further
        // out, from 0.05 to 0.08, which gives the outline of a fir.
        for (var bough = 0; bough < 3; bough++)
            m.MirrorX(() => m.Beam(new(0, 0.152f, 0.09f - bough * 0.05f), new(0.05f + bough * 0.015f, 0.152f, 0.04f - bough * 0.05f),
                0.014f, 0.012f));
    });

    /// <summary>Much loved: it has lost one eye.</summary>
    public static readonly Model Teddy = new(m =>
    {
        const uint Pale = 0xD8B888, Thread = 0x181210;
        var plush = Plush with { Color = Color.Hex(0xB07C48), TileSize = 0.35f };
        m.Use(plush).Ellipsoid(new(0, 0.23f, -0.06f), new(0.19f, 0.23f, 0.17f), 12);
        m.MirrorX(() =>
        {
            m.Use(plush).Tube([new(0.15f, 0.38f, -0.05f), new(0.24f, 0.29f, 0), new(0.25f, 0.2f, 0.07f)], 0.066f, sides: 8)
                .Sphere(new(0.25f, 0.2f, 0.07f), 0.068f).Tube([new(0.09f, 0.09f, -0.02f), new(0.18f, 0.08f, 0.19f)], 0.08f, sides: 8)
                .Ellipsoid(new(0.185f, 0.1f, 0.2f), new(0.08f, 0.1f, 0.06f));
            m.Use(Matt, Pale).Ellipsoid(new(0.19f, 0.1f, 0.245f), new(0.052f, 0.068f, 0.022f));
        });
        // The belly patch takes the pale colour that the mirrored action chose last, so it has to
        // follow directly.
        m.Ellipsoid(new(0, 0.22f, 0.06f), new(0.11f, 0.14f, 0.06f));
        m.Use(Matt, 0xB02028).Torus(new(0, 0.435f, -0.05f), 0.115f, 0.022f)
            .MirrorX(() => m.Extrude([(0, 0.42f), (0.1f, 0.47f), (0.1f, 0.36f)], 0.07f, 0.11f));

        // This tilted frame lasts to the end of the function, so parts of the body must be drawn
        // before it.
        using var head = m.At(0, 0.58f, -0.04f, roll: 10);
        m.Use(plush).Ellipsoid(default, new(0.18f, 0.16f, 0.16f), 12)
            .MirrorX(() => m.Ellipsoid(new(0.14f, 0.14f, 0), new(0.07f, 0.07f, 0.035f)));
        m.Use(Matt, Pale).Ellipsoid(new(0, -0.04f, 0.13f), new(0.08f, 0.062f, 0.07f))
            .MirrorX(() => m.Ellipsoid(new(0.14f, 0.14f, 0.022f), new(0.04f, 0.04f, 0.018f)));
        // The one eye is the sphere at x 0.07; the first two rods cross at x -0.07, at the same
        // height, as the stitches where the other was.
        m.Use(Materials.Glossy, Thread).Ellipsoid(new(0, -0.015f, 0.195f), new(0.03f, 0.02f, 0.016f))
            .Sphere(new(0.07f, 0.04f, 0.138f), 0.024f)
            .Rod(new(-0.095f, 0.065f, 0.128f), new(-0.045f, 0.015f, 0.158f), 0.007f)
            .Rod(new(-0.045f, 0.065f, 0.146f), new(-0.095f, 0.015f, 0.142f), 0.007f)
            .Rod(new(0, -0.02f, 0.2f), new(0, -0.07f, 0.192f), 0.005f);
    });

    const uint BatteryYellow = 0xF0C424;

    public static readonly Model Battery = new(m =>
    {
        m.Use(Lacquer, BatteryYellow).Cylinder(new(0, 0.01f, 0), 0.13f, 0.3f, 14);
        m.Use(Lacquer, 0x22242A).Cylinder(new(0, 0.31f, 0), 0.13f, 0.1f, 14);
        // The steel core runs from 0 to 0.42 while the painted shell covers 0.01 to 0.41, so a
        // thin steel rim shows at each end.
        m.Use(Steel).Cylinder(default, 0.122f, 0.42f, 14).Cylinder(new(0, 0.42f, 0), 0.045f, 0.04f);
        m.Around(3, _ =>
        {
            Lightning(m, new(0, 0.16f, 0.132f), 0.11f, 0x201C18);
            m.Use(Matt, 0xF4F0E0).Box(-0.035f, 0.352f, 0.12f, 0.035f, 0.368f, 0.134f).Box(-0.008f, 0.325f, 0.12f, 0.008f, 0.395f, 0.134f);
        });
    });

    public const uint RemoteTeal = 0x2CA0A8;

    public static readonly Model Remote = new(m =>
    {
        m.Use(Lacquer, RemoteTeal).RoundedBox(new(-0.17f, 0.045f, 0), new(0.46f, 0.09f, 0.24f), 0.03f);
        m.Use(Matt, 0xE0DCC8).Box(-0.24f, 0.085f, -0.09f, 0.03f, 0.094f, 0.09f);
        m.Use(Lacquer, 0xE02820).Lathe([(0.058f, 0.09f), (0.055f, 0.112f), (0, 0.122f)], 12, new(-0.15f, 0, 0));
        for (var slot = 0; slot < 3; slot++)
            m.Use(Matt, 0x202020).Box(-0.06f + slot * 0.026f, 0.09f, -0.065f, -0.048f + slot * 0.026f, 0.097f, 0.065f);
        m.Use(Steel).Rod(new(0.05f, 0.05f, -0.07f), new(0.38f, 0.05f, -0.07f), 0.016f, 0.008f).Sphere(new(0.38f, 0.05f, -0.07f), 0.02f);
    });

    /// <summary>Draws the sign for current, facing +z.</summary>
    public static void Lightning(ModelBuilder m, Vector3 at, float size, uint colour)
    {
        // The outline is 2 units high, so the sign stands twice the size given, and its depth
        // scales too. The battery's 0.11 puts it between z 0.121 and 0.135, with its back sunk in
        // the wall at 0.13. The colour stays in force for the caller's next shapes.
        using var sign = m.At(at, scale: new Vector3(size));
        m.Use(Matt, colour)
            .Extrude([(-0.3f, 1), (0.45f, -0.12f), (0.03f, -0.12f), (0.3f, -1), (-0.45f, 0.2f), (-0.03f, 0.2f)], -0.1f, 0.03f);
    }
}

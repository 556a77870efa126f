/*
 * Makes the mannequin from two models, because the head must turn apart from the body. Prop joins
 * them: LooseProp.Standing fits the body with its collider, noise maker and touch volume, then
 * runs the lambda that adds the head as a child, so it topples along with the body. Knockables
 * lists the result among its kinds.
 */
namespace Vedmora.Content;

/// <summary>The sewing room's mannequin, in a half-made mourning dress. Its head is a thing of its own, and turns.</summary>
static class Mannequin
{
    /// <summary>
    /// Neck is both the last ring of the torso and the height of the head's joint, so changing it
    /// moves both. Notices is the radius of the trigger around the head.
    /// </summary>
    const float Neck = 2.5f, Notices = 2.6f;

    static readonly Model Figure = new(m =>
    {
        PropModels.Tripod(m.Use(Materials.DarkOak), 0.5f, 0.42f, 0.04f);
        m.Cylinder(new(0, 0.3f, 0), 0.05f, 1.2f, 6);
        (float Y, float X, float Z)[] torso = [(1.35f, 0.3f, 0.22f), (1.62f, 0.19f, 0.15f), (2, 0.29f, 0.24f),
            (2.27f, 0.37f, 0.15f), (2.38f, 0.1f, 0.09f), (Neck, 0.08f, 0.08f)];
        m.Use(Materials.Linen, 0xC0B090).Loft([.. torso.Select(at => ModelBuilder.Ring(new(0, at.Y, 0), at.X, at.Z, 12))]);
        // The skirt runs from hem (v = 0) to waist (v = 1). The hem flares to about 0.48 with
        // seven folds and a wavy edge; both ripples fade to nothing at the waist, where it closes
        // at 0.21 and height 1.62, just outside the torso's ring there. Its open underside is why
        // the velvet is two-sided.
        m.Use(Materials.Velvet with { TwoSided = true }, 0x26222A).Surface(28, 4, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var flare = 0.21f + 0.27f * MathF.Sqrt(1 - v) + 0.04f * (1 - v) * MathF.Sin(u * 7 * MathF.Tau);
            return new(sin * flare, 0.5f + 1.12f * v + 0.07f * (1 - v) * MathF.Sin(u * 3 * MathF.Tau), cos * flare * 0.85f);
        });
        m.Use(Materials.Birch)
            .MirrorX(() => m.Sphere(new(0.38f, 2.22f, 0), 0.085f, 6).Rod(new(0.39f, 2.2f, 0), new(0.44f, 1.72f, -0.02f), 0.06f, 0.045f)
            .Sphere(new(0.44f, 1.7f, -0.02f), 0.055f, 6).Rod(new(0.44f, 1.7f, -0.02f), new(0.43f, 1.32f, 0.17f), 0.045f, 0.032f)
            .Ellipsoid(new(0.43f, 1.21f, 0.21f), new(0.028f, 0.12f, 0.06f), 6));
        m.Use(Materials.Matt, 0xC8B050)
            .Tube([new(0.14f, 1.7f, 0.2f), new(0.14f, 2.05f, 0.245f), new(0.11f, 2.39f, 0), new(-0.11f, 2.39f, 0),
            new(-0.13f, 2.05f, 0.245f), new(-0.15f, 1.85f, 0.23f)], 0.016f, sides: 3);
    });

    /// <summary>
    /// Drawn from the neck upwards, with the face towards +Z and the hair behind.
    /// </summary>
    static readonly Model Head = new(m =>
    {
        m.Use(Materials.Porcelain, 0xE8DCC8).Ellipsoid(new(0, 0.22f, 0.01f), new(0.185f, 0.26f, 0.21f), 12);
        m.Ellipsoid(new(0, 0.19f, 0.205f), new(0.025f, 0.055f, 0.035f), 6);
        m.Use(Materials.Glossy, 0x060404).MirrorX(() => m.Ellipsoid(new(0.078f, 0.26f, 0.178f), new(0.046f, 0.036f, 0.028f), 6)
            .Rod(new(0.08f, 0.24f, 0.2f), new(0.088f, 0.11f, 0.172f), 0.007f, 0.003f, 3));
        m.Use(Materials.Glossy, 0x701818).Ellipsoid(new(0, 0.09f, 0.183f), new(0.05f, 0.016f, 0.018f), 6);
        m.Use(Materials.Fur, 0x40342C).Ellipsoid(new(0, 0.29f, -0.045f), new(0.2f, 0.22f, 0.21f), 10).Sphere(new(0, 0.36f, -0.26f), 0.11f);
    });

    /// <summary>
    /// Must stay below Figure: static fields are set in textual order, and Figure is passed here at
    /// once.
    /// </summary>
    public static readonly LooseProp Prop =
        LooseProp.Standing<objectFallFloor>(Figure, new(0.8f, 2.95f, 0.7f), Sounds.FallMannequin, doll =>
        doll.Child("Mannequin's head", Vector3.UnitY * Neck, yaw: -50)
            .With(new Visual(Head), new SphereCollider(Notices) { IsTrigger = true }, new manikinMove()));
}

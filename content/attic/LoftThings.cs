/*
 * Holds three pieces for the loft: the open chest, the hoist over the shaft, and the gear within
 * the shaft. Each is drawn round its own origin. The hoist's rope and the one in the shaft both
 * hang at x 0, z 0.22, so they read as one rope when the pieces stand on the same axis.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The loft's chest, and the hoist that once brought such things up from the cellar.</summary>
static class LoftThings
{
    /// <summary>
    /// Also the top of the linen, which is 0.2 thick and centred 0.1 lower, so a thing put at this
    /// height rests on the cloth.
    /// </summary>
    public const float ChestTop = 0.95f;

    /// <summary>A painted bridal chest, standing open and full of linen.</summary>
    public static readonly Piece Chest = Carpentry.Standing("Loft chest", 2.4f, ChestTop, 1.3f, m =>
    {
        m.Use(ChippedWood, Carpentry.FolkBlue).Box(-1.12f, 0.08f, -0.55f, 1.12f, ChestTop - 0.06f, 0.58f, 0.03f);
        m.Use(ChippedWood, Carpentry.FolkRed).MirrorX(() => m.Panel(new(0.48f, 0.5f, 0.58f), 0.55f, 0.4f));
        m.Edging([(0, 0), (0.07f, 0), (0.07f, 0.14f), (0, 0.14f)], 1.12f, 0, 0.56f);
        m.Use(Iron).MirrorX(() => m.Box(0.92f, 0.1f, -0.57f, 1.02f, ChestTop - 0.05f, 0.6f))
            .Box(new(0, 0.68f, 0.6f), new(0.2f, 0.26f, 0.04f), 0.01f);
        m.Use(Linen, 0xE0D8C4).RoundedBox(new(0, ChestTop - 0.1f, 0), new(2.05f, 0.2f, 1), 0.08f);
        // From here on all is drawn in the lid's frame, hinged at the back rim and leaning
        // slightly, so parts of the chest itself must come before this.
        using var lid = m.At(0, ChestTop - 0.06f, -0.55f, pitch: -4);
        m.Use(ChippedWood, Carpentry.FolkRed).Box(-1.14f, 0, -0.1f, 1.14f, 1.15f, 0, 0.03f);
        m.Use(ChippedWood, 0xC8A860).Panel(new(0, 0.58f, 0), 1.8f, 0.75f);
        m.Use(Sampler).Quad(new(0, 0.58f, 0.01f), 0.65f, 0.65f);
    });

    /// <summary>A beam and a great wheel over the shaft, whose mouth is 3.6 across and open toward +z.</summary>
    public static readonly Piece Hoist = Carpentry.Loose("Hoist", m =>
    {
        const float Axle = 3.1f;
        // One leg mirrored both ways makes four, which meet in pairs above the axle's ends.
        m.Use(WeatheredWood).MirrorX(() => m.MirrorZ(() => m.Beam(new(1.7f, 0, 1.7f), new(1.7f, Axle + 0.3f, 0), 0.22f, 0.22f)));
        m.Rod(new(-1.8f, Axle, 0), new(1.8f, Axle, 0), 0.17f, sides: 8);
        m.Use(Rope).Rod(new(-0.45f, Axle, 0), new(0.35f, Axle, 0), 0.24f, sides: 8).Rod(new(0, Axle, 0.22f), new(0, -0.2f, 0.22f), 0.045f);
        // The wheel is drawn flat and rolled a quarter so that it turns about the axle. Its six
        // spokes are 60 degrees apart.
        using (m.At(1.1f, Axle, 0, roll: 90))
            m.Use(Rust).Torus(default, 1, 0.07f, 18).Around(6, _ => m.Rod(default, Vector3.UnitZ, 0.04f, sides: 4));
        // What is left of a rail: the two pieces end at x -0.9 and 1.2, and the gap of 2.1 between
        // them is the open side.
        m.Use(ChippedWood, 0xB8A058).Beam(new(-1.75f, 1.5f, 1.85f), new(-0.9f, 1.25f, 1.8f), 0.08f, 0.22f)
            .Beam(new(1.75f, 1.5f, 1.85f), new(1.2f, 0.4f, 1.7f), 0.08f, 0.22f);
        m.Box(-1.8f, 0, 1.8f, 1.8f, 0.03f, 2.1f);
    });

    /// <summary>The shaft's guide rails, and the rope that has parted above what is left of the platform.</summary>
    public static readonly Piece ShaftGear = Carpentry.Loose("Hoist gear", m =>
    {
        const float Top = 3 * Plan.Storey - 0.2f;
        m.Use(WeatheredWood).MirrorX(() => m.Box(1.6f, 0, -0.12f, 1.8f, Top, 0.12f));
        for (var y = 4.8f; y < Top; y += 3) m.Edging([(0, 0), (-0.14f, 0), (-0.14f, 0.3f), (0, 0.3f)], 1.8f, y, 1.8f);
        // The rope stops at 4.2, and a tapering tail carries on down to 3.5 as its frayed end.
        m.Use(Rope).Rod(new(0, Top, 0.22f), new(0, 4.2f, 0.22f), 0.045f)
            .Tube([new(0, 4.2f, 0.22f), new(0.05f, 3.8f, 0.2f), new(0.2f, 3.5f, 0.3f)], 0.045f, 0.01f);
        // Each coil is 0.06 tighter, 0.05 higher and 0.12 further along than the last, like a heap
        // that has slid.
        for (var coil = 0; coil < 3; coil++) m.Torus(new(-0.8f + coil * 0.12f, 0.05f + coil * 0.05f, -0.9f), 0.5f - coil * 0.06f, 0.045f);
        m.Use(BloodSplash).Decal(new(0.2f, 0.01f, 0.2f), Vector3.UnitY, 2.4f, 2.4f);
        // Tilts whatever is drawn after it, so the platform has to stay last.
        using var wreck = m.At(-0.4f, 0, -1.25f, pitch: -13, roll: 3);
        m.Use(RottenWood).Boards(new Box(new(-1, 0, -0.08f), new(1.4f, 2.2f, 0)), 5);
    });
}

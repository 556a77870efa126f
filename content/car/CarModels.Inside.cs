/*
 * Models what is seen through the car's openings, and the engine parts that are fitted or loose.
 * Cabin, Bay and Boot draw into the Body model, while DialGlow draws into Glare, so that the dials
 * can light up apart from the body. The public positions are shared with the code that places
 * colliders, targets and fitted parts, so a change here moves both the look and the play. Most
 * shapes are in the car's coordinates, but BoltHoles, Bolt and TightBolts are relative to where
 * they are hung.
 */
using static Vedmora.Content.CarShape;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

// The cabin, the boot and the engine bay.
public static partial class CarModels
{
    /// <summary>
    /// DashFace and BootFloor also bound the car's solids, and DriverX also places the driver and
    /// the light on the dials.
    /// </summary>
    public const float DriverX = -0.6f, DashFace = 0.86f, BootFloor = 0.86f;

    /// <summary>Where the three missing parts stand.</summary>
    public static readonly Vector3 HeadSeat = new(-0.08f, 1.02f, 2.45f), BatteryTray = new(0.76f, 0.92f, 2.4f),
        PlugHole = new(-0.8f, 1.02f, 2.6f);

    /// <summary>
    /// Relative to HeadSeat, in two rows of three: hole 1 is at (0, 0, 0.26) and hole 4 at (0, 0,
    /// -0.26). The pattern holds six; a seventh would fall on the fourth.
    /// </summary>
    public static readonly Vector3[] BoltHoles = [.. Enumerable.Range(0, checkTheCar.Bolts)
        .Select(i => new Vector3(i % 3 * 0.32f - 0.32f, 0, i < 3 ? 0.26f : -0.26f))];

    const uint Hide = 0xE0A890;

    /// <summary>
    /// Shared by the dials and their glow, so the two cannot drift apart.
    /// </summary>
    static readonly Vector3[] Dials = [new(DriverX - 0.17f, 1.5f, DashFace - 0.06f), new(DriverX + 0.17f, 1.5f, DashFace - 0.06f)];

    /// <summary>A bolt that stands loose in its hole.</summary>
    public static readonly Model Bolt = new(m =>
        m.Use(ItemMaterials.Brass).Cylinder(default, 0.03f, 0.3f, 6).Cylinder(new(0, 0.29f, 0), 0.07f, 0.07f, 6));

    /// <summary>The heads of the bolts once they are down.</summary>
    public static readonly Model TightBolts = new(m =>
    {
        // Uses the holes as they are, so this model must hang from an object at HeadSeat.
        foreach (var hole in BoltHoles) m.Use(ItemMaterials.Steel).Cylinder(hole, 0.06f, 0.06f, 6);
    });

    public static readonly Model LooseLead = new(m => Lead(m, new(-0.9f, 1.36f, 2.35f), new(-0.74f, 1.3f, 2.8f)));

    public static readonly Model FittedPlug = new(m =>
    {
        // The turn and the scale must end with the plug, because the lead below is given in the
        // car's coordinates.
        using (m.At(PlugHole + new Vector3(-0.06f, 0.15f, 0), new Vector3(0, 0, -90), new Vector3(0.8f)))
            m.Include(CarPartModels.SparkPlug);
        Lead(m, new(-0.82f, 1.38f, 2.3f), PlugHole + Vector3.UnitY * 0.34f);
    });

    /// <summary>A drawer, about the middle of its front's lower edge.</summary>
    public static readonly Model GloveBox = new(m =>
    {
        m.Use(Paint, Cream).Box(-0.46f, 0, -0.04f, 0.46f, 0.32f, 0, 0.015f);
        m.Use(Chrome).RoundedBox(new(0, 0.2f, -0.07f), new(0.3f, 0.05f, 0.06f), 0.02f);
        // The tray is 0.66 deep, the same length that the opening clip pulls it out.
        m.Use(Matt, 0x6A6458).Box(-0.44f, 0, 0, 0.44f, 0.03f, 0.66f).MirrorX(() => m.Box(0.42f, 0, 0, 0.44f, 0.08f, 0.66f));
    });

    /// <summary>
    /// Both leads start at the top of the black cylinder in Bay, which stands at 0.8 and is 0.45
    /// high, hence 1.25. If one moves, the other must follow.
    /// </summary>
    static void Lead(ModelBuilder m, Vector3 bend, Vector3 end) =>
        m.Use(Glossy, 0x2868D0).Tube([new(-0.75f, 1.25f, 1.9f), bend, end], 0.022f).Use(Matt, Black).Sphere(end, 0.05f, 6);

    static void Cabin(ModelBuilder m)
    {
        m.Use(Matt, 0x302C28).Box(-1.3f, Sill, -1.3f, 1.3f, 0.68f, BonnetHinge).Box(-1.28f, 1.4f, BootHinge + 0.02f, 1.28f, 1.5f, -1.6f);
        m.Box(-1.28f, 0.66f, 1.5f, 1.28f, 1.45f, BonnetHinge);
        m.Use(Leather, Hide).MirrorX(() =>
        {
            m.RoundedBox(new(0.6f, 0.88f, -0.05f), new(1, 0.3f, 0.9f), 0.1f, 0.04f).Box(1.24f, 0.66f, -1.8f, 1.3f, Waist - 0.02f, DoorBack);
            // The scope ends with the statement, so only the backrest is tilted, not what is drawn
            // after it.
            using (m.At(0.6f, 0.95f, -0.55f, pitch: -12)) m.RoundedBox(new(0, 0.35f, 0), new(1, 0.8f, 0.2f), 0.09f);
        });
        // Spans both sides, so it is drawn once, outside the mirroring.
        m.RoundedBox(new(0, 0.88f, -1.2f), new(2.1f, 0.3f, 0.7f), 0.1f).RoundedBox(new(0, 1.25f, -1.58f), new(2.1f, 0.66f, 0.2f), 0.09f);

        m.Use(Paint, Blue).Box(-1.26f, 1.08f, DashFace, 1.26f, 1.46f, 1.5f);
        m.Use(Matt, 0x38322C).RoundedBox(new(0, 1.5f, 1.04f), new(2.5f, 0.12f, 0.42f), 0.05f);
        m.RoundedBox(new(DriverX, 1.5f, 0.96f), new(0.78f, 0.36f, 0.31f), 0.1f);
        foreach (var dial in Dials) Dial(m, dial);
        m.Use(Matt, Black).Box(-0.12f, 1.24f, DashFace - 0.02f, 0.24f, 1.38f, DashFace).Use(Chrome);
        // Keys run from x = -0.06 to 0.18, which centres them on the black panel, whose middle is
        // at 0.06.
        for (var key = 0; key < 5; key++) m.Box(new(key * 0.06f - 0.06f, 1.28f, DashFace - 0.03f), new(0.045f, 0.035f, 0.03f));
        m.Rod(new(0, 0.68f, 0.7f), new(-0.05f, 1.15f, 0.45f), 0.018f);
        m.Use(Glossy, 0x303438).Rod(new(0, Eaves + 0.05f, 0.72f), new(0, 2.17f, 0.74f), 0.012f)
            .RoundedBox(new(0, 2.15f, 0.73f), new(0.34f, 0.11f, 0.03f), 0.014f);
        m.Use(Glossy, Cream).Sphere(new(-0.05f, 1.17f, 0.44f), 0.05f, 6);

        // Lasts to the end of the method, so all that follows is drawn about the hub with y along
        // the column. Anything meant for the car's coordinates has to come before it.
        using var column = m.Along(new(DriverX, 1.42f, 0.52f), new(DriverX, 1.92f, -0.4f));
        m.Torus(default, 0.33f, 0.024f, 20).Cylinder(new(0, -0.5f, 0), 0.045f, 0.5f, 6, 0.07f);
        m.Use(Chrome).Rod(new(-0.32f, 0, 0), new(0.32f, 0, 0), 0.018f).Torus(default, 0.19f, 0.008f, 14, 3);
    }

    static void DialGlow(ModelBuilder m)
    {
        // Set 0.04 nearer the driver than the faces, so the glow lies over them.
        foreach (var dial in Dials) m.Use(Halo, 0x30684A).Quad(dial - Vector3.UnitZ * 0.04f, 0.4f, 0.4f);
    }

    static void Dial(ModelBuilder m, Vector3 at)
    {
        // Turns the dial's own y axis toward the seats, so heights below are distances out from
        // the dashboard.
        using var face = m.Along(at, at - Vector3.UnitZ);
        m.Use(Matt, 0xC8C8A8).Cylinder(default, 0.115f, 0.005f, 14).Use(Chrome).Torus(default, 0.12f, 0.012f, 14, 4);
        // The marks reach from 0.08 to 0.105, inside the face's radius of 0.115, and stand above
        // its thickness of 0.005.
        m.Use(Matt, Black).Around(10, _ => m.Box(-0.004f, 0, 0.08f, 0.004f, 0.008f, 0.105f));
        m.Use(Matt, 0xB02010).Rod(new(0, 0.01f, 0), new(0.07f, 0.01f, 0.05f), 0.006f, sides: 4);
    }

    /// <summary>
    /// The liners take their upper edge from DeckAt, so they meet the rim of the opening along its
    /// whole curve.
    /// </summary>
    static void Boot(ModelBuilder m) => m.Use(Paint, 0x9C9480).Box(-1.02f, 0.66f, -End + 0.05f, 1.02f, BootFloor, BootHinge)
        .Box(-1.1f, 0.66f, BootHinge, 1.1f, 1.45f, BootHinge + 0.05f).MirrorX(() => Liner(m, -End, BootHinge))
        .Box(-1.05f, 0.6f, -2.7f, 1.05f, 0.79f, -1.2f).MirrorX(() => m.Box(1.02f, 0.6f, BootHinge, 1.06f, 1.25f, -1.25f));

    /// <summary>The inner wall of a wing, from the rim down.</summary>
    static void Liner(ModelBuilder m, float back, float front) =>
        m.Surface(6, 1, (u, v) => Vector3.Lerp(new(0.98f, 0.6f, float.Lerp(back, front, u)), DeckAt(1, float.Lerp(back, front, u)), v));

    static void Bay(ModelBuilder m)
    {
        // Runs from back to front, as the boot's liner does, so both surfaces are wound the same
        // way.
        m.Use(Paint, 0x3A3630).Box(-1, 0.66f, BonnetHinge, 1, 0.8f, End - 0.05f).MirrorX(() => Liner(m, BonnetHinge, End));
        m.Use(Copper).Box(-0.6f, 0.8f, 3.12f, 0.6f, 1.2f, 3.25f, 0.03f).Cylinder(new(0.3f, 1.2f, 3.18f), 0.05f, 0.05f, 6);
        m.Use(Matt, Black).Tube([new(-0.3f, 1.1f, 3.12f), new(-0.35f, 1.05f, 2.95f), new(-0.25f, 0.92f, 2.8f)], 0.05f);
        m.Cylinder(new(-0.75f, 0.8f, 1.9f), 0.12f, 0.45f, 8);
        m.Use(Rust).Cylinder(new(0.1f, 1.12f, 1.82f), 0.24f, 0.14f, 12).Cylinder(new(0.1f, 0.8f, 1.82f), 0.08f, 0.32f, 6);

        // The bare block shows its four bores, in the red of the head that belongs on it.
        using (m.At(HeadSeat))
        {
            // HeadSeat is the top of the block: the chrome ends at 0 here, 1.02 in the car.
            m.Use(Enamel, 0xA02C1C).Box(-0.47f, -0.25f, -0.36f, 0.47f, -0.02f, 0.36f, 0.02f);
            m.Use(Chrome).Box(-0.45f, -0.02f, -0.34f, 0.45f, 0, 0.34f).Use(Matt, 0x050505);
            // Centres lie at -0.315, -0.105, 0.105 and 0.315. With a radius of 0.092, that leaves
            // 0.026 of metal between bores.
            for (var bore = 0; bore < 4; bore++) m.Cylinder(new(bore * 0.21f - 0.315f, 0, 0), 0.092f, 0.004f, 12);
            foreach (var hole in BoltHoles) m.Cylinder(hole, 0.03f, 0.004f, 6);
        }
        using (m.At(PlugHole))
        {
            m.Use(Enamel, 0xA02C1C).Box(-0.14f, -0.22f, -0.14f, 0.26f, -0.06f, 0.14f, 0.02f);
            // The dark hole sits at the scope's origin, so PlugHole is the mouth of the hole and
            // not its bottom.
            m.Use(Brass).Cylinder(new(0, -0.06f, 0), 0.11f, 0.06f, 6).Use(Matt, 0x050505).Cylinder(default, 0.055f, 0.004f);
        }
        using (m.At(BatteryTray))
        {
            m.Use(Enamel, 0xB0AC98).Box(-0.23f, -0.12f, -0.36f, 0.23f, 0, 0.36f);
            m.Use(Glossy, 0xD82820).Tube([new(0, 0.2f, -0.85f), new(0.05f, 0.46f, -0.55f), new(0.1f, 0.45f, -0.24f)], 0.024f);
            m.Use(Matt, Black).Tube([new(0.1f, -0.1f, 0.7f), new(0.12f, 0.36f, 0.5f), new(0.1f, 0.45f, 0.24f)], 0.024f);
            // The clamps and cable ends stay at this height whether or not a battery is in the
            // tray, so its terminals have to suit them.
            m.Use(Brass).MirrorZ(() => m.Torus(new(0.1f, 0.45f, 0.22f), 0.04f, 0.016f, 8, 4));
        }
    }
}

/*
 * Builds five large furnishings in code: each initialiser gives Carpentry.Standing a name, three
 * sizes and a lambda that draws the model through a ModelBuilder. Builder calls chain, and Use
 * picks the material for the shapes after it, so the order of calls decides what each shape is
 * made of. At shifts or turns the frame until its using scope ends. The stove and the range both
 * end their models with Embers and then chain Lit for a real light, while the clock gets its
 * ticking through Fittings.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The big pieces that a Swedish manor is known by.</summary>
public static class Heirlooms
{
    /// <summary>
    /// The with expression copies WallTile, so the TileSize set here leaves the shared material as
    /// it was.
    /// </summary>
    static readonly Material Glazed = WallTile with { TileSize = 4.4f };

    /// <summary>A round tiled stove, 2 across and nearly up to the ceiling, with embers behind its brass doors.</summary>
    public static readonly Piece TiledStove = Carpentry.Standing("Tiled stove", 1.8f, 5, 1.8f, m =>
    {
        // Profiles are (radius, height) pairs. The two drums leave a gap from 1.7 to 1.9, which
        // the porcelain moulding closes by running from 1.66 to 1.92.
        m.Use(Glazed, 0xFFF8EC).Lathe([(0.92f, 0.25f), (0.92f, 1.7f)], 16).Lathe([(0.8f, 1.9f), (0.8f, 4.4f)], 16);
        m.Use(Porcelain, 0x6880A0).Lathe([(1, 0), (1, 0.2f), (0.92f, 0.27f)], 16).Lathe([(0.815f, 4.05f), (0.815f, 4.25f)], 16);
        m.Use(Porcelain).Lathe([(0.92f, 1.66f), (1.04f, 1.8f), (1.04f, 1.87f), (0.8f, 1.92f)], 16);
        m.Lathe([(0.8f, 4.36f), (0.86f, 4.45f), (1, 4.62f), (1, 4.7f), (0.75f, 4.74f), (0, 4.9f)], 16);
        m.Around(10, _ =>
            m.Use(Porcelain).Extrude([(-0.24f, 4.68f), (0.24f, 4.68f), (0.1f, 4.85f), (0, 5.02f), (-0.1f, 4.85f)], 0.82f, 0.9f));
        m.Use(Brass).Surround([(0, -0.2f), (0, 0.05f), (0.07f, 0.05f), (0.07f, -0.2f)], new(0, 0.85f, 0.92f), 0.66f, 0.7f)
            .Knob(new(0, 3.5f, 0.79f), 0.09f);
        m.MirrorX(() =>
        {
            // Each leaf starts at x 0 of its own frame, so the yaw swings it about its hinge edge.
            // At 0.33 wide it is half of the 0.66 opening.
            using (m.At(0.36f, 0.85f, 0.97f, yaw: -55)) m.Box(0, -0.35f, 0, 0.33f, 0.35f, 0.025f);
        });
        // No hole is cut in the drum; the fire is laid 0.01 in front of its 0.92 face and would
        // vanish inside the tiles if moved back.
        Embers(m, new(0, 0.85f, 0.93f), 0.66f, 0.7f);
    }).Lit(new(0, 0.8f, 1.35f), Lamps.Fire, 0.7f, 8);

    /// <summary>An iron range under a plastered hood that reaches the ceiling; 3 by 1.5.</summary>
    public static readonly Piece WoodRange = Carpentry.Standing("Wood range", 3, 1.4f, 1.5f, m =>
    {
        m.Use(Brick).MirrorX(() => m.Box(1.1f, 0, -0.75f, 1.5f, 1.3f, 0.6f)).Box(-1.5f, 1.3f, -0.75f, 1.5f, 3.2f, -0.6f);
        m.Use(Iron).Box(-1.1f, 0, -0.7f, 1.1f, 1.3f, 0.64f).Box(-1.54f, 1.3f, -0.6f, 1.54f, 1.39f, 0.72f, 0.025f);
        m.Box(-0.95f, 0.35f, 0.64f, 0.15f, 1.15f, 0.69f, 0.02f).Panel(new(-0.4f, 0.75f, 0.69f), 0.75f, 0.45f)
            .Box(0.35f, 0.2f, 0.64f, 0.95f, 0.55f, 0.69f, 0.02f);
        m.Panel(new(0.65f, 0.92f, 0.64f), 0.5f, 0.36f).MirrorX(() => m.Torus(new(0.55f, 1.39f, 0.1f), 0.32f, 0.02f, 12, 3));
        // The bars sit at x 0.52, 0.65 and 0.78 and reach z 0.685, ahead of both the embers at
        // 0.648 and their flames at 0.658.
        for (var i = -1; i <= 1; i++) m.Box(new(0.65f + i * 0.13f, 0.92f, 0.67f), new(0.05f, 0.38f, 0.03f));
        m.Use(Brass).Rod(new(-1.3f, 1.24f, 0.84f), new(1.3f, 1.24f, 0.84f), 0.025f).Knob(new(0.05f, 0.75f, 0.69f))
            .Knob(new(0.65f, 0.38f, 0.69f));
        m.MirrorX(() => m.Rod(new(1.25f, 1.24f, 0.84f), new(1.25f, 1.26f, 0.6f), 0.02f));
        m.Use(Copper).CoffeePot(new(0.55f, 1.39f, 0.1f)).Use(Iron).Pan(new(-0.55f, 1.4f, 0.05f), 0.33f, 0.36f);
        // The hood is drawn as a side view and extruded. The yaw turns the outline's x into depth,
        // with -0.75 at the back wall, and the extrusion into the 3 of width.
        using (m.At(0, 0, 0, yaw: -90))
            m.Use(Plaster)
                .Extrude([(-0.75f, 3.2f), (0.7f, 3.2f), (0.7f, 3.55f), (0.05f, 4.7f), (0.05f, 5.6f), (-0.75f, 5.6f)], -1.5f, 1.5f);
        m.Use(DarkOak).Box(-1.58f, 3.14f, -0.74f, 1.58f, 3.3f, 0.82f, 0.03f)
            .Use(Soot).Decal(new(0, 2.3f, -0.6f), Vector3.UnitZ, 2.8f, 1.9f);
        Embers(m, new(0.65f, 0.92f, 0.648f), 0.5f, 0.36f);
    }).Lit(new(0.65f, 0.9f, 1.1f), Lamps.Fire, 0.5f, 7);

    /// <summary>A round-bellied long-case clock, 1.1 by 0.55, that ticks though its hands never move.</summary>
    public static readonly Piece LongCaseClock = Carpentry.Standing("Long-case clock", 1.1f, 3.6f, 0.55f, m =>
    {
        // Only the right half is listed, from bottom to top; Symmetric supplies the left, so x
        // here is a half width.
        var waist = Outlines.Smooth([(0.36f, 0.6f), (0.3f, 0.8f), (0.5f, 1.25f), (0.47f, 1.7f), (0.25f, 2.2f), (0.22f, 2.7f)], 3);
        m.Use(ChippedWood, Carpentry.Gustavian).Extrude(Outlines.Symmetric(waist), -0.22f, 0.22f, 0.04f);
        m.Box(-0.48f, 0.1f, -0.25f, 0.48f, 0.56f, 0.26f).Box(-0.55f, 0, -0.27f, 0.55f, 0.14f, 0.31f, 0.04f)
            .Box(-0.52f, 0.54f, -0.27f, 0.52f, 0.63f, 0.3f, 0.04f);
        m.Box(-0.33f, 2.64f, -0.26f, 0.33f, 2.74f, 0.28f, 0.04f)
            .Extrude(Outlines.Ellipse(0.48f, 0.48f, 16, y: 3.14f), -0.25f, 0.25f, 0.04f);
        m.Use(Brass).Panel(new(0, 0.34f, 0.26f), 0.62f, 0.18f);
        m.Extrude(Outlines.Symmetric([(0.34f, 3.46f), (0.36f, 3.64f), (0.2f, 3.66f), (0.12f, 3.8f), (0.05f, 3.76f), (0, 3.94f)]), 0, 0.12f);
        using (m.At(0, 3.14f, 0.25f, pitch: 90)) m.Torus(default, 0.38f, 0.03f, 16, 4);
        using (m.At(0, 1.42f, 0.22f, pitch: 90)) m.Torus(default, 0.2f, 0.025f, 12, 4).Cylinder(new(0.03f, 0, 0.02f), 0.1f, 0.02f);
        // The dial is 0.76 wide to fill the 0.38 radius ring. The Fittings set below replace
        // whatever was there, so a Lit would have to be chained after them.
        m.Use(Glossy, 0x14120E).Extrude(Outlines.Ellipse(0.2f, 0.2f, y: 1.42f), 0.2f, 0.23f)
            .Use(ClockFace).Quad(new(0, 3.14f, 0.262f), 0.76f, 0.76f);
    }) with
    { Fittings = clock => clock.Child("Escapement", Vector3.UnitY * 3).Add(Stagecraft.Loop(Sounds.ClockTicking, 14)) };

    /// <summary>A cast-iron mangle, 2.2 by 1.1, with a sheet caught in its rollers.</summary>
    public static readonly Piece Mangle = Carpentry.Standing("Mangle", 2.2f, 2, 1.1f, m =>
    {
        m.Use(Enamel, 0x3E5646).MirrorX(() =>
        {
            using (m.At(0.85f, 0, 0, yaw: 90))
                m.Extrude(Outlines.Symmetric([(0, 0.5f), (0.25f, 0.35f), (0.42f, 0), (0.55f, 0), (0.36f, 0.6f), (0.17f, 1.1f),
                    (0.22f, 1.95f), (0, 2.08f)]),
                    -0.04f, 0.04f, holes: [Outlines.Ellipse(0.11f, 0.17f, 8, y: 0.8f)]);
        });
        m.Tube([new(-0.85f, 1.98f, 0), new(0, 2.16f, 0), new(0.85f, 1.98f, 0)], 0.05f)
            .Rod(new(-0.85f, 0.55f, 0), new(0.85f, 0.55f, 0), 0.035f);
        m.Use(Iron).Rod(new(0, 2.1f, 0), new(0, 2.38f, 0), 0.03f).Torus(new(0, 2.38f, 0), 0.1f, 0.03f, 8, 4);
        // The roll stands the wheel upright on the x axis. Its spokes start 0.14 inwards, at x
        // 0.88, to meet the end frame.
        using (m.At(1.02f, 1.4f, 0, roll: -90))
            m.Torus(default, 0.5f, 0.04f, 14, 4).Around(5, _ => m.Rod(new(0, -0.14f, 0), new(0, 0, 0.5f), 0.025f, sides: 4))
                .Use(Pine).Cylinder(new(0.5f, 0, 0), 0.04f, 0.25f, 6);
        // With a radius of 0.16 the rollers leave a gap from 1.56 to 1.58, and the sheet's path
        // ends in it at 1.57. Move one and the other must follow.
        m.Rod(new(-0.8f, 1.4f, 0), new(0.8f, 1.4f, 0), 0.16f, sides: 10).Rod(new(-0.8f, 1.74f, 0), new(0.8f, 1.74f, 0), 0.16f, sides: 10);
        m.Box(-0.8f, 1.14f, -0.5f, 0.8f, 1.2f, 0.5f);
        Vector3[] run = [new(0, 0.2f, 0.6f), new(0, 0.8f, 0.57f), new(0, 1.24f, 0.5f), new(0, 1.52f, 0.17f), new(0, 1.57f, 0)];
        // The ripple is scaled by 1 - v: fullest at the loose hem, and zero where the sheet enters
        // the rollers.
        m.Use(Furnishings.HangingLinen)
            .Surface(8, 8, (u, v) => Spline.Through(run, v) + new Vector3(u * 1.2f - 0.6f, 0, 0.05f * (1 - v) * float.SinPi(u * 5)));
        m.Use(BloodSmear).Quad(new(0.1f, 0.75f, 0.64f), 0.6f, 0.9f);
    });

    /// <summary>A globe on a stand, 1.2 across.</summary>
    public static readonly Piece Globe = Carpentry.Standing("Globe", 1, 1.8f, 1, m =>
    {
        m.Use(DarkOak).Lathe([(0.4f, 0), (0.38f, 0.07f), (0.07f, 0.18f), (0.13f, 0.45f), (0.05f, 0.75f), (0.09f, 0.85f)], 8);
        using var axis = m.At(0, 1.38f, 0, roll: 23);
        // Position and colour use the same OnSphere point, so the noise joins up round the globe;
        // values above 0.05 take the first colour.
        m.Use(Paper).Surface(20, 12, (u, v) => ModelBuilder.OnSphere(u, v) * 0.48f,
            (u, v) => Color.Hex(Perlin.Fractal(ModelBuilder.OnSphere(u, v) * 1.7f) > 0.05f ? 0xE0B878u : 0x6E8C8Cu));
        using (m.At(0, 0, 0, roll: 90)) m.Use(Brass).Torus(default, 0.54f, 0.022f, 16, 4);
    });

    static void Embers(ModelBuilder m, Vector3 centre, float width, float height)
    {
        // Before noise, the mix is 0.8 at the bottom and falls to 0 two thirds of the way up;
        // Clamp holds it within 0 to 1.
        m.Use(Glowing).Surface(6, 4, (u, v) => centre + new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0),
            (u, v) => Color.Mix(Color.Hex(0x140604), Color.Hex(0xFF7020),
                Math.Clamp(0.8f - v * 1.2f + Perlin.At(u * 5, v * 4) * 0.7f, 0, 1)));
        // The middle flame is 0.8 of the height and the outer two 0.6. They reach 0.46 of the
        // width from the centre, so they stay inside the opening. Flame is left as the current
        // material.
        for (var i = -1; i <= 1; i++)
            m.Use(Flame).Quad(centre + new Vector3(i * width * 0.26f, -0.1f * height, 0.01f), width * 0.4f, height * (0.8f - 0.2f * i * i));
    }
}

/*
 * Builds the models of the car key and the missing car parts from simple solids. Each is a static
 * Model whose function draws on the builder m; Use sets the material and colour for the shapes
 * that follow, so the order of calls matters. The shapes keep close to the sizes given in the
 * Items table, which the colliders are made from, so a change of outline may need a change there.
 * Details on a surface stand out by a few thousandths, or they would flicker or vanish in it.
 */
using static Vedmora.Content.ItemMaterials;

namespace Vedmora.Content;

/// <summary>What the car lacks.</summary>
public static class CarPartModels
{
    public static readonly Model Key = new(m =>
    {
        m.Use(Steel).Slab([(0.05f, -0.04f), (0.3f, -0.04f), (0.33f, -0.01f), (0.29f, 0.03f), (0.26f, 0.008f), (0.23f, 0.04f),
            (0.19f, 0.012f), (0.16f, 0.04f), (0.13f, 0.018f), (0.1f, 0.045f), (0.05f, 0.045f)], 0.025f, 0.045f);
        // The ring spans x from about -0.17 to -0.05, so it links the key's head with the fob.
        m.Torus(new(-0.11f, 0.035f, 0.02f), 0.058f, 0.009f);
        m.Use(Lacquer, 0x24262A).Slab(Outlines.Rounded(0.17f, 0.19f, 0.05f), 0.005f, 0.065f, 0.012f);
        m.Use(Steel).Cylinder(new(0.01f, 0.06f, 0), 0.035f, 0.01f);

        // The fob is a little car, which tells this key from the others.
        using var fob = m.At(-0.23f, 0, 0.02f, yaw: -70);
        m.Use(Lacquer, 0xF07820).Slab([(-0.14f, 0.04f), (0.14f, 0.04f), (0.14f, -0.015f), (0.07f, -0.03f), (0.035f, -0.085f),
            (-0.07f, -0.085f), (-0.11f, -0.025f), (-0.14f, -0.015f)], 0.01f, 0.055f, 0.006f);
        // The windows reach 0.058, just above the body's 0.055, so that they show.
        m.Use(Matt, 0xD8E8F0).Slab([(0.045f, -0.03f), (0.022f, -0.068f), (-0.06f, -0.068f), (-0.085f, -0.03f)], 0.05f, 0.058f);
        m.Use(Matt, 0x181818).MirrorX(() => m.Cylinder(new(0.08f, 0.005f, 0.04f), 0.032f, 0.056f));
    });

    public static readonly Model CylinderHead = new(m =>
    {
        m.Use(Steel).Box(-0.43f, 0, -0.18f, 0.43f, 0.17f, 0.17f, 0.015f);
        m.Use(Lacquer, 0xB8301E).RoundedBox(new(0, 0.25f, -0.01f), new(0.78f, 0.19f, 0.27f), 0.06f);
        m.Use(Steel).Cylinder(new(-0.24f, 0.34f, -0.01f), 0.06f, 0.06f);
        // The three ribs run from z = -0.07 to 0.05, centred on -0.01 like the cover below. They
        // rise to 0.356, a little over the cover's top at 0.345.
        for (var rib = -1; rib <= 1; rib++) m.Box(-0.12f, 0.34f, rib * 0.05f - 0.02f, 0.32f, 0.356f, rib * 0.05f);
        for (var port = 0; port < 4; port++)
        {
            // Gives -0.3, -0.1, 0.1 and 0.3, evenly about the middle.
            var x = -0.3f + port * 0.2f;
            m.Use(Brass).Rod(new(x, 0.085f, 0.16f), new(x, 0.085f, 0.205f), 0.062f, sides: 10);
            // The black disc ends 0.005 in front of the brass, so it looks like an open hole
            // without one being cut.
            m.Use(Materials.Matt, 0x050505).Rod(new(x, 0.085f, 0.2f), new(x, 0.085f, 0.21f), 0.044f, sides: 10);
        }
    });

    public static readonly Model Battery = new(m =>
    {
        m.Use(Matt, 0xD8D4C0).Box(-0.32f, 0, -0.19f, 0.32f, 0.36f, 0.19f, 0.015f);
        m.Use(Lacquer, 0x22242A).Box(-0.34f, 0.35f, -0.21f, 0.34f, 0.43f, 0.21f, 0.015f);
        for (var cell = 0; cell < 6; cell++) m.Use(Lacquer, 0xE8C030).Cylinder(new(-0.25f + cell * 0.1f, 0.43f, -0.09f), 0.032f, 0.03f, 8);
        m.Use(Lacquer, 0xD82820).Cylinder(new(0.24f, 0.43f, 0.1f), 0.065f, 0.03f);
        m.Use(Lacquer, 0x2860D0).Cylinder(new(-0.24f, 0.43f, 0.1f), 0.065f, 0.03f);
        // One steel post goes through the middle of each coloured ring. Their tops, at 0.43 + 0.09
        // = 0.52, set the battery's height in the Items table.
        m.Use(Steel).MirrorX(() => m.Cylinder(new(0.24f, 0.43f, 0.1f), 0.036f, 0.09f, 8, 0.03f));
        // Mirroring in z puts the label on both long sides and leaves x alone, so the plus sign
        // stays under the red pole and the minus under the blue one.
        m.MirrorZ(() =>
        {
            m.Use(Matt, 0x1C3C78).Box(-0.27f, 0.07f, 0.19f, 0.27f, 0.3f, 0.195f);
            m.Use(Matt, 0xF4F0E0).Box(0.12f, 0.17f, 0.19f, 0.24f, 0.2f, 0.2f).Box(0.165f, 0.125f, 0.19f, 0.195f, 0.245f, 0.2f)
                .Box(-0.24f, 0.17f, 0.19f, -0.12f, 0.2f, 0.2f);
            HouseholdModels.Lightning(m, new(0, 0.185f, 0.2f), 0.1f, 0xF0C828);
        });
    });

    public static readonly Model SparkPlug = new(m =>
    {
        // Lays the plug down: from here on y is the distance from the tip, running toward negative
        // x. The far end at y = 0.47 thus comes to x = 0.22 - 0.47 = -0.25.
        using var axis = m.Along(new(0.22f, 0.075f, 0), new(-1, 0.075f, 0));
        // The thread is a zigzag of 11 points, 0.01 apart, between radius 0.036 and 0.047. Even
        // points are the narrow ones, so it starts and ends narrow, with five ridges between.
        m.Use(Steel).Lathe([(0, 0.01f), .. Enumerable.Range(0, 11).Select(i => (i % 2 == 0 ? 0.036f : 0.047f, 0.01f + i * 0.01f))], 8);
        m.Tube([new(0.03f, 0.02f, 0), new(0.028f, -0.02f, 0), new(-0.005f, -0.026f, 0)], 0.008f)
            .Cylinder(new(0, 0.125f, 0), 0.078f, 0.07f, 6);
        m.Use(Brass).Cylinder(new(0, 0.11f, 0), 0.062f, 0.016f)
            .Lathe([(0.014f, 0.4f), (0.026f, 0.43f), (0.018f, 0.445f), (0.026f, 0.465f), (0, 0.47f)], 8);
        // Starts at 0.195, where the six-sided nut ends (0.125 + 0.07). The ribs zigzag like the
        // thread, and the last point at radius 0 closes the end.
        m.Use(Lacquer, 0xF6F2E8).Lathe([(0.052f, 0.195f), (0.05f, 0.28f),
            .. Enumerable.Range(0, 8).Select(i => (i % 2 == 0 ? 0.034f : 0.045f, 0.295f + i * 0.015f)), (0, 0.41f)]);
        m.Use(Lacquer, 0x2868D0).Cylinder(new(0, 0.235f, 0), 0.053f, 0.022f, caps: false);
    });

    public static readonly Model GasCan = new(m =>
    {
        const uint Red = 0xC42A1C;
        // The side view of the can, given depth in z. The slanted corner between (0.3, 0.36) and
        // (0.17, 0.48) is where the spout comes out.
        m.Use(Lacquer, Red).Extrude([(-0.26f, 0), (0.26f, 0), (0.3f, 0.04f), (0.3f, 0.36f), (0.17f, 0.48f), (-0.26f, 0.48f), (-0.3f, 0.44f),
            (-0.3f, 0.04f)], -0.135f, 0.135f, 0.03f);
        m.Tube([new(-0.25f, 0.46f, 0), new(-0.22f, 0.56f, 0), new(-0.08f, 0.575f, 0), new(0.06f, 0.56f, 0), new(0.1f, 0.46f, 0)], 0.026f,
            sides: 7);
        m.Use(Steel).Rod(new(0.22f, 0.4f, 0), new(0.28f, 0.48f, 0), 0.05f, sides: 8);
        // The cap is wider than the spout, 0.066 against 0.05, and overlaps its end, so no gap
        // shows.
        m.Use(Matt, 0x202020).Rod(new(0.26f, 0.455f, 0), new(0.295f, 0.5f, 0), 0.066f, sides: 8);
        m.MirrorZ(() =>
        {
            m.Use(Lacquer, 0x8E1C12).Beam(new(-0.21f, 0.08f, 0.135f), new(0.2f, 0.37f, 0.135f), 0.02f, 0.04f)
                .Beam(new(0.21f, 0.08f, 0.135f), new(-0.2f, 0.39f, 0.135f), 0.02f, 0.04f);
            // The diamond covers the place where the two bars cross, near height 0.23, and the
            // flame on it reaches 0.004 further out.
            m.Use(Matt, 0xF0C828).Extrude([(0, 0.1f), (0.13f, 0.23f), (0, 0.36f), (-0.13f, 0.23f)], 0.13f, 0.148f);
            // The arc forms the flame's round bottom from left to right. It goes to 370 and not 10
            // degrees, so that the angle keeps rising through the lowest point at 270.
            m.Use(Matt, 0x181410)
                .Extrude([(0, 0.31f), (-0.03f, 0.255f), .. Outlines.Arc(0, 0.21f, 0.045f, 170, 370, 5), (0.03f, 0.255f)], 0.14f, 0.152f);
        });
    });
}

/*
 * Builds the fan in its casing with the airway behind it, and the switch box whose cable belongs
 * to it. Casing and airway are separate pieces put at the same place and facing, so their shared
 * measures, the sill and the hub, keep the round hole in line with the square duct. The blades and
 * the box that hurts are handed to the player's hand as separate objects, and so are the whole and
 * the cut cable.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// The ventilation fan, and the ledge behind it. The airway is a box at chest height, so that all that lands in it can be seen
/// and reached from the landing.
/// </summary>
static class Fan
{
    /// <summary>
    /// The opening runs from 1.1 to 3.3 above the floor, with the hub halfway at 2.2.
    /// </summary>
    const float Half = 1.1f, Sill = 1.1f, Hub = Sill + Half, Depth = 2.8f, Front = 0.24f, TurnSeconds = 0.31f;

    static readonly Piece Casing = new("Fan casing", new Model(m =>
    {
        (float, float)[] sheet = [(-1.35f, 0), (1.35f, 0), (1.35f, 4.15f), (-1.35f, 4.15f)];
        m.Use(Enamel, 0x6C7A6E).Scuffed().Extrude(sheet, 0.12f, Front, 0.02f, [Outlines.Ellipse(Half, Half, 24, y: Hub)]);
        m.Use(Rust);
        using (m.At(0, Hub, Front, pitch: 90)) m.Torus(default, Half + 0.03f, 0.07f, 24);
        for (var y = 0.2f; y < 4.1f; y += 0.63f) m.MirrorX(() => m.Sphere(new(1.26f, y, Front), 0.04f, 4));
        // The slits lie 0.005 in front of the sheet, or the two surfaces would flicker through
        // each other.
        for (var y = 0.25f; y < 0.9f; y += 0.15f) m.Use(Matt, 0x0C0C0A).Quad(new(0, y, Front + 0.005f), 1.6f, 0.05f);
        m.Use(BloodSmear).Decal(new(-0.85f, 1.05f, Front), Vector3.UnitZ, 0.6f, 0.7f);
        m.Use(Iron).Rod(new(0, Hub, -0.1f), new(0, Hub, -0.7f), 0.2f, sides: 10)
            .Beam(new(0, Hub, -0.4f), new(0, Sill + 2 * Half, -0.4f), 0.1f, 0.1f);
    }));

    static readonly Piece Airway = new("Airway", new Model(m =>
    {
        m.Use(Steel, 0x8A8C84);
        foreach (var wall in AirwayWalls()) m.Box(wall);
        m.Use(Rust);
        for (var z = -0.9f; z > -Depth; z -= 0.8f)
            m.Surround([(-0.06f, 0), (-0.06f, 0.06f), (0, 0.06f)], new(0, Hub, z), 2 * Half, 2 * Half);
        m.Use(Glowing, 0x6C8CC8);
        // Five glowing strips, 0.01 in front of the back wall's face.
        for (var y = -0.6f; y < 0.7f; y += 0.3f) m.Quad(new(0, Hub + y, 0.03f - Depth), 1.5f, 0.09f);
    }))
    { Solids = AirwayWalls() };

    static readonly Model Blades = new(m =>
    {
        // The blades are drawn lying flat, and this stands them up to face along z. Their tips
        // reach about 1.05, just inside the opening's 1.1.
        using var upright = m.At(0, 0, 0, pitch: 90);
        m.Use(Iron).Lathe([(0.2f, -0.1f), (0.2f, 0.06f), (0.12f, 0.16f), (0, 0.2f)], 10);
        m.Use(Steel, 0xA89C88).Around(3, _ =>
        {
            using (m.At(0, 0, 0, roll: 18))
                m.Slab([(-0.07f, 0.15f), (0.07f, 0.15f), (0.24f, 0.8f), (0.12f, 1.04f), (-0.16f, 1.02f), (-0.2f, 0.7f)], -0.012f, 0.012f);
        });
    });

    /// <summary>
    /// The clip ends on a full 360 degrees, which looks the same as its start, so the loop shows no
    /// jump.
    /// </summary>
    static readonly Clip Spin = new Clip("FanSpinn", TurnSeconds) { Loops = true }.Rotate("",
        time => Vector3.UnitZ * 360 * time / TurnSeconds);

    /// <summary>Builds it in the middle of a wall, facing out of the niche.</summary>
    public static void Build(Room niche, float x, float z, float facing)
    {
        var (hand, casing) = (niche.House.Hand.Scanner, niche.Put(Casing, x, z, facing));
        niche.Put(Airway.Lit(new(0, Hub + 0.5f, 0.6f - Depth), Color.Hex(0x9CB8F0), 0.7f, 8), x, z, facing);
        hand.fan = casing.Child("Fan", new Vector3(0, Hub, 0.05f)).Showing(Blades).Add(Spin.Playing());
        // A sibling of the blades and not their child, so the square box does not turn with them.
        // It fills the whole opening, and its depth runs from the blades to the casing's front.
        hand.fanCollider = casing.Child("Fan's sweep", new Vector3(0, Hub, 0.12f)).Tagged("fanhurt")
            .With(new BoxCollider(new(2 * Half, 2 * Half, 0.25f)) { ShapesPaths = false }, Stagecraft.Loop(Sounds.FanLoop, range: 18));
        // On the airway's floor, 1.1 behind the casing's origin and so beyond the blades.
        casing.Spot("fan niche", new Vector3(0, Sill, -1.1f));
    }

    /// <summary>The fan's switch box, on the face of a wall.</summary>
    public static void BuildCable(Room room, float x, float z, float facing)
    {
        var (hand, foot) = (room.House.Hand.Scanner, room.Put("Fan cable", x, z, facing));
        hand.avklipptKabelVind = AlarmCable.Build(foot, "bluekabelvind");
        // Looked up by name only after AlarmCable has built on the foot, which is bare before
        // that. The name must match the child's, or the hand is left without a cable.
        hand.KabelVind = foot.FindChild("Cable")!;
    }

    /// <summary>
    /// Floor, ceiling, two sides and back, used both for the drawn steel and for the solids, so
    /// that what is seen is what stops things. The lowest box goes down to the ground and leaves no
    /// hollow under the sill.
    /// </summary>
    static Box[] AirwayWalls() =>
    [
        new(new(-1.2f, 0, -Depth), new(1.2f, Sill, 0.11f)), new(new(-1.2f, Hub + Half, -Depth), new(1.2f, 4, 0.11f)),
        new(new(-1.2f, Sill, -Depth), new(-Half, Hub + Half, 0.11f)), new(new(Half, Sill, -Depth), new(1.2f, Hub + Half, 0.11f)),
        new(new(-Half, Sill, -Depth - 0.1f), new(Half, Hub + Half, 0.02f - Depth)),
    ];
}

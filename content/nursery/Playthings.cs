/*
 * Models the toys, drawings and window boards of the nursery, each as a Piece built once by a
 * function that adds shapes to a ModelBuilder. Each has its own origin, at the floor, shelf top,
 * ceiling or sill, and is left to others to place. A material chosen with Use stays in force for
 * the shapes that follow, so the order of calls decides what things are made of. Scatter and tilt
 * come from small sums on the loop index or from a seeded Dice.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What was left in the nursery when it was shut.</summary>
public static class Playthings
{
    /// <summary>
    /// Must keep at least four colours, since blocks and birds pick theirs with i % 4. It is
    /// declared above the pieces so that it is set before they are made.
    /// </summary>
    static readonly uint[] Paints = [0xA8443A, 0x4C6C98, 0xC8A848, 0x5C8058];

    public static readonly Piece CradleDrawing = Pinned(DrawingOfTheCradle, 1.4f, 4), ForestDrawing = Pinned(DrawingOfTheForest, 1.1f, -7);

    /// <summary>2 long, looking toward +z.</summary>
    public static readonly Piece RockingHorse = Carpentry.Standing("Rocking horse", 0.7f, 1.4f, 1.8f, m =>
    {
        m.MirrorX(() =>
        {
            // The lowest point is at 0.04, the same as the tube's radius, so the runner just
            // touches the floor.
            m.Use(DarkOak).Tube([new(0.3f, 0.32f, -1.05f), new(0.3f, 0.11f, -0.55f), new(0.3f, 0.04f, 0), new(0.3f, 0.11f, 0.55f),
                new(0.3f, 0.32f, 1.05f)], 0.04f, sides: 4, steps: 2);
            // Mirrored in z within the mirroring in x, so one rod gives all four legs.
            m.MirrorZ(() => m.Use(ChippedWood).Rod(new(0.3f, 0.14f, 0.62f), new(0.1f, 0.9f, 0.34f), 0.04f, 0.09f));
            m.Rod(new(0.06f, 1.64f, 0.58f), new(0.1f, 1.84f, 0.54f), 0.04f, 0.005f, 4)
                .Use(Glossy, 0x080808).Sphere(new(0.095f, 1.58f, 0.72f), 0.035f, 5);
        });
        m.Use(ChippedWood).Ellipsoid(new(0, 0.98f, 0), new(0.23f, 0.24f, 0.58f), 10)
            .Tube([new(0, 1, 0.34f), new(0, 1.35f, 0.52f), new(0, 1.62f, 0.6f)], 0.19f, 0.11f, 7)
            .Tube([new(0, 1.62f, 0.54f), new(0, 1.53f, 0.75f), new(0, 1.34f, 0.95f)], 0.125f, 0.07f, 7);
        // Slightly wider and higher than the body, 0.245 against 0.23 and 1.26 against 1.22, so
        // that the saddle shows through its surface.
        m.Use(Matt, Paints[0]).Ellipsoid(new(0, 1.1f, -0.03f), new(0.245f, 0.16f, 0.24f));
        m.Use(Fur, 0x302820).Tube([new(0, 1.74f, 0.58f), new(0, 1.52f, 0.4f), new(0, 1.2f, 0.24f)], 0.05f, 0.07f)
            .Tube([new(0, 1.06f, -0.54f), new(0, 0.98f, -0.76f), new(0, 0.5f, -0.82f)], 0.07f, 0.02f);
    });

    /// <summary>The manor in little, 2 by 0.9, on a stand. One window upstairs is lit.</summary>
    public static readonly Piece DollsHouse = Carpentry.Standing("Doll's house", 2, 2, 0.9f, m =>
    {
        m.Use(DarkOak).Box(-1.05f, 0.5f, -0.48f, 1.05f, 0.58f, 0.48f, 0.02f).Corners(0.9f, 0.36f, () => m.TurnedLeg(0.5f, 0.07f));
        m.Use(ChippedWood, Carpentry.FolkRed).Box(-0.95f, 0.58f, -0.38f, 0.95f, 1.6f, 0.38f);
        // Turned so that the ridge runs along the house. The roof passes the walls by 0.08 at the
        // ends and 0.1 at the eaves.
        using (m.At(0, 1.6f, 0, yaw: 90)) m.Use(ChippedWood, 0x48443C).Extrude([(-0.48f, 0), (0.48f, 0), (0, 0.5f)], -1.03f, 1.03f);
        // The chimney starts at 1.8, well under the roof's slope there, so no gap shows below it.
        m.Use(ChippedWood).Box(0.3f, 1.8f, -0.08f, 0.48f, 2.25f, 0.08f).MirrorX(() => m.Box(0.9f, 0.58f, 0.33f, 0.97f, 1.6f, 0.4f));
        for (var i = 0; i < 10; i++)
        {
            // Two rows of five: i % 5 gives the column and i / 5 the floor. So i = 2 is the door,
            // in the middle below, and i = 9 the lit window, at the right end above. They stand
            // 0.005 off the wall so as not to flicker against it.
            var (door, at) = (i == 2, new Vector3(i % 5 * 0.35f - 0.7f, 0.87f + i / 5 * 0.46f, 0.385f));
            m.Use(i == 9 ? Glowing : Matt, i == 9 ? 0xFFB050u : door ? 0x38503Cu : 0x101418u).Quad(at, 0.17f, door ? 0.46f : 0.24f);
            m.Use(ChippedWood).Surround([(0, 0), (0, 0.02f), (0.03f, 0.02f)], at, 0.17f, door ? 0.46f : 0.24f);
        }
    });

    /// <summary>Three dolls on a wall shelf, their heads all turned toward the way in.</summary>
    public static readonly Piece Dolls = Carpentry.Loose("Dolls", m =>
    {
        m.Use(ChippedWood).Box(-1.1f, -0.07f, 0, 1.1f, 0, 0.45f, 0.015f)
            .MirrorX(() => m.Beam(new(0.8f, -0.45f, 0), new(0.8f, -0.05f, 0.35f), 0.06f, 0.06f));
        for (var i = 0; i < 3; i++)
            using (m.At(i * 0.7f - 0.7f, 0, 0.2f, roll: i * 5 - 4))
            {
                m.Use(Linen, Paints[i]).Lathe([(0.22f, 0), (0.17f, 0.12f), (0.09f, 0.25f), (0.11f, 0.38f), (0, 0.42f)], 8);
                // The legs bend down at 0.3 in front of the doll, which is 0.5 from the wall and
                // so clear of the shelf's edge at 0.45.
                m.MirrorX(() => m.Use(Porcelain).Rod(new(0.1f, 0.36f, 0), new(0.19f, 0.13f, 0.1f), 0.03f, sides: 4)
                    .Tube([new(0.06f, 0.04f, 0.1f), new(0.07f, 0.02f, 0.3f), new(0.07f, -0.24f, 0.32f)], 0.035f, sides: 4, steps: 1));
                // The heads share one yaw but tip by 14, 2 and -10 degrees, on top of each doll's
                // own lean of -4, 1 and 6.
                using var head = m.At(0, 0.53f, 0, yaw: 25, pitch: 12, roll: 14 - i * 12);
                // Takes the porcelain last used for the limbs. The hair is larger but set back,
                // reaching only 0.09 forward against the face's 0.125, so the face stays bare.
                m.Sphere(default, 0.125f)
                    .Use(Fur, i == 1 ? 0xB89850u : 0x483020u).Ellipsoid(new(0, 0.02f, -0.04f), new(0.145f, 0.14f, 0.13f));
                m.Use(Glossy, 0x060606).MirrorX(() => m.Sphere(new(0.047f, 0.005f, 0.1f), 0.027f, 5));
            }
    });

    /// <summary>A tower of wooden blocks, and those that have fallen from it.</summary>
    public static readonly Piece Blocks = Carpentry.Loose("Blocks", m =>
    {
        var dice = new Dice(8);
        for (var i = 0; i < 10; i++)
        {
            // The first four stack in steps of 0.2, one block's height. The rest lie on the floor
            // from 0.4 to 0.9 away, each 137 degrees on from the last, which spreads them round
            // the tower.
            var at = i < 4 ? Vector3.UnitY * i * 0.2f : Vector3.Transform(Vector3.UnitZ * i * 0.1f, Turn.Yaw(i * 137));
            using (m.At(at.X, at.Y + 0.1f, at.Z, dice.Between(0, 90)))
                m.Use(ChippedWood, Paints[i % 4]).Box(default, new Vector3(0.2f), 0.015f);
        }
    });

    /// <summary>Wooden birds on threads; hang it from the ceiling.</summary>
    public static readonly Piece Mobile = Carpentry.Loose("Mobile", m =>
    {
        m.Use(Matt, 0xA09880).Rod(default, new(0, -1.2f, 0), 0.008f, sides: 3).Around(5, i =>
        {
            // As i goes from 0 to 4, i * 3 % 5 gives 0, 3, 1, 4, 2, so neighbouring birds hang at
            // clearly different heights, between -1.6 and -2.16.
            var bird = new Vector3(0, -1.6f - i * 3 % 5 * 0.14f, 0.5f);
            m.Use(Matt, 0xA09880).Rod(new(0, -1.2f, 0), new(0, -1.26f, 0.5f), 0.014f, sides: 3)
                .Rod(new(0, -1.26f, 0.5f), bird, 0.005f, sides: 3);
            using (m.At(bird))
                m.Use(ChippedWood, Paints[i % 4]).Extrude([(-0.22f, 0.04f), (-0.06f, 0), (-0.08f, 0.17f), (0.06f, 0.02f), (0.14f, 0.06f),
                    (0.22f, 0.01f), (0.08f, -0.07f), (-0.18f, -0.05f)], -0.012f, 0.012f);
        });
    });

    /// <summary>Boards nailed across a tall window; the origin is at its sill.</summary>
    public static readonly Piece WindowBoards = Carpentry.Loose("Window boards", m =>
    {
        // Boards of 0.34 every 0.68 leave gaps as wide as themselves. The rolls come out as -6, 0,
        // 6 and -3 degrees, so that they look hastily nailed.
        for (var i = 0; i < 4; i++)
            using (m.At(0, 0.35f + i * 0.68f, 0.28f, roll: i * 7 % 5 * 3 - 6))
                m.Use(WeatheredWood).Box(default, new Vector3(2.9f, 0.34f, 0.07f), 0.015f)
                    .Use(Rust).MirrorX(() => m.Knob(new(1.25f, 0, 0.03f), 0.025f));
    });

    static Piece Pinned(Material drawing, float size, float tilt) => Carpentry.Loose("Drawing", m =>
    {
        // The pin is inside the tilted frame, so it stays just below the top edge of the paper,
        // which is at half the size, whatever the tilt.
        using (m.At(0, 0, 0.03f, roll: tilt))
            m.Use(drawing).Quad(default, size, size).Use(Brass).Knob(new(0, size * 0.46f, 0), 0.025f);
    });
}

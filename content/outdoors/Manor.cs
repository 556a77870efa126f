/*
 * Assembles the outside of the house as three static pieces, Back, Front and Roof. Back and Front
 * move the builder to one wall after another and call the drawing methods of the other part there,
 * while Roof covers the whole block with Cabin.Roof and sets chimneys through it. Grounds shifts
 * Front and Roof so that the front door comes to its own origin. Back also carries solids, for its
 * pierced wall and its porch posts.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// The manor from outside: falu-red boards, white corners and a tiled roof. The pieces are in the plan's own coordinates, so
/// build them at the origin. The yard needs only the back and the roof; all three make the whole house.
/// </summary>
public static partial class Manor
{
    public const float West = -4.2f, East = 40.2f, South = -0.2f, North = 28.2f, Eaves = 12.4f, Ridge = 23;

    /// <summary>Where the doors are along their walls.</summary>
    public const float FrontDoorX = 18.5f, BackDoorX = 34;

    const float Middle = (South + North) / 2, KitchenWindowX = 7;

    /// <summary>The kitchen window and the back door.</summary>
    static readonly Box[] BackHoles = [.. Plan.Ways.Where(way => way.To == Plan.Yard).Select(way => way.Bounds)];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below BackHoles, which
    /// it cuts out, and above Back, which copies it into its solids.
    /// </summary>
    static readonly Box[] BackWall = [.. Shell.Pierced(new Box(new(West, 0, South), new(East, Eaves, 0)), BackHoles, 0, 1)];

    public static readonly Piece Back = new Piece("Manor, back", new Model(m =>
    {
        // Flips z so that parts made to face +z face south. A half turn would do that too, but
        // would also reverse x, and the positions below could no longer be plan coordinates.
        using var outward = m.At(new Vector3(0, 0, South), scale: new Vector3(1, 1, -1));
        Elevation(m, West, East, BackHoles);
        foreach (var hole in BackHoles) Architrave(m, hole);
        // This row skips KitchenWindowX and BackDoorX, where the wall has real openings; the upper
        // row has painted windows above them.
        Windows(m, Plan.Ground, [-1.4f, 3.7f, 11.5f, 17.6f, 23.5f, 30.2f, 38.2f], lit: [3.7f, 17.6f]);
        Windows(m, Plan.Upper, [-1.4f, 3.7f, KitchenWindowX, 11.5f, 17.6f, 23.5f, 30.2f, BackDoorX, 38.2f], lit: [30.2f]);
        Frontispiece(m, 25, half: 5);
        Frontispiece(m, 3.7f, half: 3.6f);
        Porch(m, BackDoorX, BackPorch);
        Creeper(m, 14.5f, height: 12, seed: 3);
        Creeper(m, 27.9f, height: 9, seed: 8);
        Creeper(m, 1, height: 11, seed: 5);
    }))
    { Solids = [.. BackWall, .. PorchPosts(BackDoorX)] }.Lit(new(BackDoorX, 3.9f, -1.7f), Lamps.Warm, 1.5f, 15);

    /// <summary>The north side with the front door, and the two gable ends.</summary>
    public static readonly Piece Front = new Piece("Manor, front", new Model(m =>
    {
        using (m.At(0, 0, North))
        {
            var door = Box.Around(new Vector3(FrontDoorX, 2.2f, 0), new Vector3(3, 4.4f, 0));
            Elevation(m, West, East, [door]);
            Architrave(m, door);
            // The opening itself has no depth, so the door leaf gets its own, from 0.1 to 0.3
            // behind the wall's face.
            m.Use(DarkOak).Box(door with { Min = door.Min with { Z = -0.3f }, Max = door.Max with { Z = -0.1f } });
            using (m.At(FrontDoorX, 0, -0.1f))
                m.MirrorX(() => m.Panel(new(0.75f, 1.1f, 0), 0.9f, 1.3f).Panel(new(0.75f, 3.1f, 0), 0.9f, 1.8f));
            Windows(m, Plan.Ground, [-1.5f, 4, 9.5f, 13.4f, 23.6f, 27.5f, 33, 37.5f], lit: []);
            Windows(m, Plan.Upper, [-1.5f, 4, 9.5f, 13.4f, FrontDoorX, 23.6f, 27.5f, 33, 37.5f], lit: [13.4f]);
            Frontispiece(m, FrontDoorX, half: 7);
            Porch(m, FrontDoorX, FrontPorch);
            Creeper(m, 6.7f, height: 12, seed: 2);
            Creeper(m, 30.3f, height: 11, seed: 6);
        }
        using var centred = m.At((West + East) / 2, 0, Middle);
        m.MirrorX(() =>
        {
            const float Half = Middle - South;
            // Stands on the east end, 22.2 from the middle, and faces outward along +x; MirrorX
            // adds the west end. The window places are symmetric, so the mirroring does not shift
            // them.
            using var gable = m.At((East - West) / 2, 0, 0, yaw: 90);
            Elevation(m, -Half, Half, []);
            m.Use(FaluSiding).Polygon([new(-Half, Eaves, 0), new(Half, Eaves, 0), new(0, Ridge, 0)], Vector3.UnitZ);
            foreach (var floor in new[] { Plan.Ground, Plan.Upper }) Windows(m, floor, [-8, 0, 8], lit: []);
            Windows(m, Plan.Attic, [0], lit: []);
        });
    })).Lit(new(FrontDoorX, 4.3f, North + 2), Lamps.Warm, 1.5f, 15);

    public static readonly Piece Roof = Carpentry.Loose("Manor, roof", m =>
    {
        // Cabin.Roof runs its ridge along z, so the yaw lays it along x. Eaves and rise change by
        // the same 0.5, which keeps the top at Ridge. At the wall line the roof passes about 0.16
        // above Eaves.
        using (m.At((West + East) / 2, 0, Middle, yaw: 90))
            Cabin.Roof(m, RoofTiles, White, half: Middle - South + 0.9f, eaves: Eaves - 0.5f, rise: Ridge - Eaves + 0.5f,
                reach: (East - West) / 2 + 0.8f);
        foreach (var (x, z) in new[] { (11f, 8f), (33.5f, 9), (8, 20), (29, 19) })
        {
            // Starts at 16, below the roof, which is nowhere lower than about 17.9 over these four
            // places, so the foot of the stack stays hidden.
            m.Use(Brick).Box(x - 1.2f, 16, z - 0.9f, x + 1.2f, Ridge + 0.4f, z + 0.9f);
            m.Use(Stone).Box(x - 1.45f, Ridge + 0.4f, z - 1.15f, x + 1.45f, Ridge + 0.8f, z + 1.15f);
        }
    });

    /// <summary>
    /// Solids for the back porch, 4 high and 0.3 square. They take their places from BackPorch, as
    /// the drawn legs do: x = 34 ± 2.05 and z = -2.6.
    /// </summary>
    static IEnumerable<Box> PorchPosts(float x) =>
        new[] { -1, 1 }.Select(side => Box.Around(new Vector3(x + side * BackPorch.X, 2, South - BackPorch.Z), new Vector3(0.3f, 4, 0.3f)));
}

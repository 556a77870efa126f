/*
 * Works out a small gabled building from a handful of sizes. Walls gives the boxes, and Draw clads
 * them, fills both gables, adds corner boards and a door casing, and calls Roof. Roof mirrors one
 * Slope to get both sides of the ridge; it takes plain numbers instead of a Cabin, so Manor can
 * use it for its main roof, gables and porches.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The walls and roof of a one-room outbuilding. It stands about its origin, with a gable and the doorway toward +z.</summary>
public sealed record Cabin(float Width, float Depth, float Height, float Rise, float DoorX, Gap Doorway)
{
    public const float Wall = 0.2f;

    const float Overhang = 0.55f;

    public Box[] Walls
    {
        get
        {
            // The front and back walls own the corners, and the side walls fit between them, so no
            // boxes overlap. The doorway must lie within the front: with Width 4, DoorX 0 and a
            // gap 1 wide, the piers run from -2 to -0.5 and from 0.5 to 2.
            var (x, z, left, right) = (Width / 2, Depth / 2, DoorX - Doorway.Width / 2, DoorX + Doorway.Width / 2);
            return
            [
                new(new(-x, 0, -z), new(x, Height, Wall - z)),
                new(new(-x, 0, Wall - z), new(Wall - x, Height, z - Wall)), new(new(x - Wall, 0, Wall - z), new(x, Height, z - Wall)),
                new(new(-x, 0, z - Wall), new(left, Height, z)), new(new(right, 0, z - Wall), new(x, Height, z)),
                new(new(left, Doorway.Height, z - Wall), new(right, Height, z)),
            ];
        }
    }

    /// <summary>A saddle roof with its ridge along z, and barge boards in the given paint.</summary>
    public static void Roof(ModelBuilder m, Material covering, uint trim, float half, float eaves, float rise, float reach) =>
        m.MirrorX(() => Slope(m, covering, trim, new Vector3(half, rise, reach), eaves));

    static void Slope(ModelBuilder m, Material covering, uint trim, Vector3 size, float eaves)
    {
        var (half, rise, reach) = (size.X, size.Y, size.Z);
        var slope = MathF.Sqrt(half * half + rise * rise);
        // Holds until the method ends: the origin is on the ridge and x runs down the slope. The
        // yaw below applies to the two slabs alone.
        using var pitched = m.At(0, eaves + rise, 0, roll: -MathF.Atan2(rise, half) / Turn.Radians);
        using (m.At(0, 0, 0, yaw: 90))
        {
            m.Use(covering).Box(-reach, 0, 0, reach, 0.14f, slope, without: Faces.Bottom);
            m.Use(RoughPlanks).Box(-reach, 0, 0, reach, 0.14f, slope, without: Faces.All & ~Faces.Bottom);
        }
        m.Use(ChippedWood, trim).MirrorZ(() => m.Box(0, -0.14f, reach, slope + 0.05f, 0.2f, reach + 0.07f));
    }

    public void Draw(ModelBuilder m, Material siding, uint paint, Material covering, uint trim)
    {
        var (x, z) = (Width / 2, Depth / 2);
        m.Use(siding, paint);
        foreach (var wall in Walls) m.Box(wall, without: Faces.Top);
        m.MirrorZ(() => m.Extrude([(-x, Height), (x, Height), (0, Height + Rise)], z - Wall, z));
        // Carries the roof past the wall at the same pitch and ridge height: with x = 2 and Rise =
        // 1.5, sag is 0.4125, and 1.9125 / 2.55 is still 0.75.
        var sag = Rise * Overhang / x;
        Roof(m, covering, trim, x + Overhang, Height - sag, Rise + sag, z + Overhang);

        m.Use(ChippedWood, trim).Corners(x, z, () => m.Box(-0.17f, 0, -0.17f, 0.05f, Height - 0.03f, 0.05f));
        using var front = m.At(DoorX, 0, z);
        var (half, top) = (Doorway.Width / 2, Doorway.Height);
        m.MirrorX(() => m.Box(half - 0.01f, 0, -Wall - 0.02f, half + 0.2f, top - 0.01f, 0.06f));
        m.Box(-half - 0.28f, top - 0.01f, -Wall - 0.02f, half + 0.28f, top + 0.2f, 0.08f);
    }
}

/*
 * Sets out the washing place and supplies the lantern post, which is public for use elsewhere.
 * Build repeats one pole and one line along x, then puts the stone, tub, bucket and puddle at
 * offsets from the same starting point. Both kinds of post get their trunk from Pole.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Where she beats her grey laundry and hangs it out. The lanterns' posts are cut from the same birches.</summary>
static class WashingPlace
{
    const float LineHeight = 4.7f, Span = 5;

    public static readonly Piece LanternPost = Carpentry.Standing("Lantern post", 0.3f, 4.8f, 0.3f, m =>
    {
        Pole(m, 4.8f);
        m.Use(Iron).Tube([new(0, 4.1f, 0), new(0, 4.5f, 0.5f), new(0, 4.35f, 1)], 0.025f, sides: 4);
        using (m.At(0, 3.5f, 1)) m.Include(Lamps.Lantern.Model);
    }).Lit(new(0, 3.82f, 1), Lamps.Warm, 1.7f, 16);

    static readonly Piece LinePole = Carpentry.Standing("Washing pole", 0.3f, LineHeight, 0.3f, m => Pole(m, LineHeight + 0.4f));

    static readonly Piece Stone = Carpentry.Standing("Washing stone", 2.2f, 0.8f, 1.5f, m =>
    {
        // Gives a point on a lumpy ellipsoid whose top is cut flat: the crown would reach about
        // 1.2 but is held to 0.8. The linen calls it too, and so follows the same lumps.
        static Vector3 Boulder(float u, float v)
        {
            var round = ModelBuilder.OnSphere(u, v);
            var point = round * new Vector3(1.3f, 1.1f, 0.95f) * (1 + 0.15f * Perlin.At(round * 2));
            return point with { Y = Math.Min(point.Y + 0.1f, 0.8f) };
        }

        m.Use(Materials.Stone, 0x989890).Surface(12, 10, Boulder);
        // The linen is a patch of the boulder enlarged by 1.03 to 1.07, which keeps it outside the
        // stone. On the flat top it reaches 0.856 at most, so the stain at 0.86 lies just over it.
        m.Use(Furnishings.HangingLinen, 0xC0C0B8).Surface(8, 8, (u, v) =>
            Boulder(0.4f + 0.2f * u, 0.5f + 0.49f * v) * (1.05f + 0.02f * MathF.Sin(u * 19)));
        m.Use(BloodSmear).Decal(new(0, 0.86f, 0.2f), Vector3.UnitY, 0.7f, 0.7f);
    });

    /// <summary>A washing line of two spans that runs east from a point, and the stone and tub before it.</summary>
    public static void Build(Room room, float x, float z)
    {
        // Three poles stand at x, x + 5 and x + 10, with a line centred between each pair. The
        // turns stop the copies from looking alike, and half turns keep the lines along x.
        for (var span = 0; span <= 2; span++)
        {
            room.Put(LinePole, x + span * Span, z, span * 100);
            if (span > 0) room.Put(Furnishings.WashingLine, x + (span - 0.5f) * Span, z, span * 180, LineHeight);
        }
        room.Put(Stone, x + 3.4f, z - 2.8f, 12);
        room.Put(Lumber.WashTub, x + 6.2f, z - 2.6f, 40);
        room.Put(Lumber.Bucket, x + 1.4f, z - 2.2f);
        room.Spill(Puddle, x + 4.4f, z - 1.4f, 4.5f, 3);
    }

    /// <summary>
    /// The foot is sunk 0.1 into the ground, and only the middle bends, so the top stays straight
    /// above it.
    /// </summary>
    static void Pole(ModelBuilder m, float height) =>
        m.Use(BirchBark).Tube([new(0, -0.1f, 0), new(0.06f, height / 2, 0.04f), new(0, height, 0)], 0.15f, 0.09f, 6);
}

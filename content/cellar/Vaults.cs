/*
 * Builds a room's vault as one piece and puts it in place. VaultNorth and VaultEast work out the
 * span and the ends from the room's plan, and both hand them to Barrel, which draws along z;
 * VaultEast then turns the result. Built holds the finished pieces for both.
 */
using System.Collections.Concurrent;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The cellar's masonry: its finishes, and shallow barrel vaults on stone ribs.</summary>
public static class Vaults
{
    /// <summary>The vault springs from just above the door frames.</summary>
    const float Spring = 4.35f, Crown = 5.55f, RibSpring = 3.4f, RibDepth = 0.3f;

    /// <summary>
    /// Shared by the barrel and the underside of the ribs, so that their facets match.
    /// </summary>
    const int Steps = 14;

    /// <summary>
    /// Keyed by plan alone: a later call with an equal plan gets the first piece, whatever
    /// material, ribs or edge it passes.
    /// </summary>
    static readonly ConcurrentDictionary<RoomPlan, Piece> Built = new();

    public static readonly Material Limewash = Plaster with { Color = Color.Hex(0xB8BCB4) };
    public static readonly Material DampStone = Fieldstone with { Color = Color.Hex(0xB8CCC4) };

    /// <summary>Up to the vault's spring.</summary>
    public static readonly Piece Pier = Carpentry.Standing("Pier", 0.8f, Spring, 0.8f, m => m
        .Use(Fieldstone).Box(-0.38f, 0, -0.38f, 0.38f, Spring, 0.38f, 0.05f)
        .Use(Stone).Box(-0.45f, 0, -0.45f, 0.45f, 0.35f, 0.45f, 0.05f)
        .Box(-0.5f, RibSpring - 0.25f, -0.46f, 0.5f, RibSpring, 0.46f, 0.06f));

    public static Finish Bare(Material floor, Material walls) => new(floor, walls, Limewash) { Trim = Stone, Moulded = false };

    /// <summary>A vault whose axis runs north, with ribs at the given z. It may stop short of the east wall, on a lintel.</summary>
    public static void VaultNorth(this Room room, Material material, float[] ribs, float? eastEdge = null)
    {
        var (min, max) = room.Plan.Bounds.Grown(-Plan.Slab / 2);
        // With min.X = 0 and an east edge of 6, half is 3 and the piece is put at x = 3; the
        // lintel then covers 5.98 to 6.5. Z is left at 0 because Barrel is given the room's own z
        // values.
        var half = ((eastEdge ?? max.X) - min.X) / 2;
        room.Put(Built.GetOrAdd(room.Plan, _ => Carpentry.Loose("Vault", m =>
        {
            Barrel(m, material, half, min.Z, max.Z, ribs);
            if (eastEdge is not null) m.Use(Fieldstone).Box(half - 0.02f, Spring, min.Z, half + 0.5f, Crown + 0.05f, max.Z);
        })), min.X + half, 0);
    }

    /// <summary>A vault whose axis runs east, with ribs at the given x.</summary>
    public static void VaultEast(this Room room, Material material, float[] ribs)
    {
        var inside = room.Plan.Bounds.Grown(-Plan.Slab / 2);
        room.Put(Built.GetOrAdd(room.Plan, _ => Carpentry.Loose("Vault", m =>
            Barrel(m, material, inside.Size.Z / 2, inside.Min.X, inside.Max.X, ribs))), 0, inside.Centre.Z, Facing.East);
    }

    static void Barrel(ModelBuilder m, Material material, float half, float start, float end, float[] ribs)
    {
        // Half an ellipse: v = 0 gives the west springing at 4.35, 0.5 the crown at 5.55, and 1
        // the east springing. Reversing u or v alone would turn the faces over.
        m.Use(material).Surface(1, Steps, (u, v) =>
            new Vector3(-half * float.CosPi(v), Spring + (Crown - Spring) * float.SinPi(v), float.Lerp(end, start, u)));

        // Runs from +x back to -x, taking up where the outer corners of the rib end; the other
        // direction would make the outline cross itself.
        var underside = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .Select(share => ((half - RibDepth) * float.CosPi(share), RibSpring + (Crown - RibDepth - RibSpring) * float.SinPi(share)));
        (float, float)[] rib = [(-half, RibSpring), (-half, Crown), (half, Crown), (half, RibSpring), .. underside];
        foreach (var z in ribs)
        {
            m.Use(Fieldstone).Extrude(rib, z - 0.3f, z + 0.3f);
            m.Use(Stone).MirrorX(() =>
                m.Extrude([(half, RibSpring - 0.5f), (half, RibSpring), (half - 0.4f, RibSpring), (half - 0.38f, RibSpring - 0.15f)],
                    z - 0.34f, z + 0.34f));
            // The remainder picks the side: a rib at 4 has its web toward +x, one at 5 toward -x.
            // Negative z gives +x.
            using (m.At(0, 0, z)) m.Use(CobwebDrape).Quad(new((z % 2 < 1 ? 1 : -1) * (half - 1.2f), 3.9f, 0), 2, 1.5f);
        }
    }
}

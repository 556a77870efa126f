/*
 * Dresses the long loft and sets up the spider's den and the chest. Slat screens along SlatLine
 * close off two stores and an alcove, with a gap left between the stores for the hoist. Collar is
 * the base height from which the roof's collar and the hanging things are reckoned. Build runs
 * Furnish first, then Fit.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The long loft, grey with web: the family's things behind slats on one side, and the nest across the far end.</summary>
static class SpiderLoft
{
    const float SlatLine = -0.3f, Collar = 5.6f;

    static readonly Piece Roof = AtticParts.Roof(11.6f, 21.6f, ridge: 8.55f, 2.6f, 4.6f, collar: Collar + 1.2f);
    static readonly Piece SouthStore = AtticParts.Slats(7, 6), NorthStore = AtticParts.Slats(4.7f, 6);
    static readonly Piece StoreEnd = AtticParts.Slats(3.5f, 2.6f);
    static readonly Piece AlcoveSide = AtticParts.Slats(1.4f, 4), AlcoveBack = AtticParts.Slats(2.6f, 4);

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(AtticParts.Boarded);
        room.Put(Roof, 2, 11);
        room.Window(3.2f, 0.2f, North);
        room.Dust(3, 4);
        room.Put(Lamps.HangingLantern, 2.6f, 14.55f, up: Collar + 0.9f);
        room.Put(Lamps.WallCandle, 7.8f, 8.2f, West, up: 2.8f);
        // These candles take their height from the chest that Fit puts in the alcove later, so the
        // two must stay together.
        room.Put(Lamps.Candles, -1.1f, 15.85f, up: LoftThings.ChestTop);
        room.Put(Lamps.HangingLantern.Dimmed(0.6f), -1.2f, 8.6f, up: 5.35f);
        room.Put(LoftThings.Hoist, -2, 9, East);

        // The 7 wide screen, turned East, covers z 0.2 to 7.2, and the northern one starts at
        // 10.8; the hoist at z 9 stands in the opening.
        room.Put(SouthStore, SlatLine, 3.7f, East);
        room.Put(StoreEnd, -2.05f, 7.1f);
        room.Put(StoreEnd, -2.05f, 10.9f, South);
        room.Put(NorthStore, SlatLine, 13.15f, East);
        room.Put(AlcoveSide, -1, 15.42f);
        room.Put(AlcoveSide, -1, 17.98f, South);
        room.Put(AlcoveBack, -1.72f, 16.7f, East);
        room.Put(Seats.ShroudedChair, -2, 1.8f, 70);
        room.Put(Lumber.ShroudedFigure, -1.2f, 4, 100);
        room.Put(Lumber.Crates, -2, 5.9f);
        room.Put(Seats.RockingChair, -1.5f, 12.4f, 110);
        room.Put(Lumber.Suitcases, -1.6f, 14.3f, 20);

        foreach (var (x, z) in new[] { (0.8f, 7.45f), (0.3f, 9.8f), (0.9f, 12.2f), (1.6f, 14.55f), (0.9f, 16.9f) })
        {
            // The fraction of z varies the height: z 7.45 hangs at 6.5 - 0.45 = 6.05, z 16.9 at
            // 5.6. Its web goes at the same z but at 5 - x, so x 0.8 is answered by 4.2.
            room.Put(AtticParts.Cocoon, x, z, z * 50, up: Collar + 0.9f - z % 1);
            room.Put(Decay.HangingWeb, 5 - x, z, up: Collar + 0.9f);
        }
        foreach (var z in new[] { 11.4f, 15.6f }) room.Mark(Cobweb, 7.8f, z, West, up: 2.4f, width: 4);
        room.Mark(Cobweb, SlatLine + 0.12f, 13.2f, East, up: 2, width: 3.8f);
        room.Spill(BloodSmear, 3, 6, 1.4f, 4, 8);
        room.Spill(BloodSmear, 3.8f, 13, 1.2f, 4.5f, 3);
    }

    static void Fit(Room room)
    {
        SpiderDen.Build(room);
        room.Put(LoftThings.Chest, -0.95f, 16.7f, East).Spot("loft chest", Vector3.UnitY * LoftThings.ChestTop);
    }
}

/*
 * Dresses the sauna and records one place on its bench. Furnish sets the finish, then the zone's
 * ambient colour, then the furniture and stains; Fit runs last and stores the bench spot in the
 * house's Spots.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The sauna: smoke-darkened logs, two benches and a stove that is always hot.</summary>
static class Sauna
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, Logs, RoughPlanks) { Trim = Pine, Beams = DarkOak, Moulded = false });
        room.Zone.Ambient = Color.Hex(0x281E1A);
        room.Put(Furnaces.SaunaBenches, 37, 27.8f, South);
        room.Put(Furnaces.SaunaStove, 36.4f, 21.95f);
        room.Put(Lumber.Firewood, 34.98f, 21.7f);
        room.Put(Lumber.Bucket, 36, 26.4f, up: Furnaces.LowBench);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 39.8f, 24.6f, West, up: 2.9f);
        room.Spill(Puddle, 37.6f, 24.4f, width: 2.8f);
        // Shares x 36.4 with the stove, so the soot is on the wall behind it.
        room.Mark(Soot, 36.4f, 21.2f, North, up: 3.4f, width: 3.6f);
        room.Mark(Scratches, 34.2f, 22.5f, East, up: 2.6f, width: 1.1f);
    }

    static void Fit(Room room)
    {
        // Furnaces.LowBench gives the height here and for the bucket, so both follow the bench if
        // that value changes.
        room.House.Spots["sauna bench"] = room.Put("Spot", 38.4f, 26.4f, South, up: Furnaces.LowBench);
    }
}

/*
 * Dresses the cellar store and fits what it shares with the rest of the house. Furnish gives the
 * room its bare finish and vault, then sets out stores, lights and roots; Fit adds the rats, a
 * coffin, a culvert to the workshop, a door to the cellar hall and a shelf. Two things set in Fit
 * depend on the furniture from Furnish only through matching numbers.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The earth-floored store, where the last harvest has gone on growing in the dark.</summary>
static class RootCellar
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(Vaults.Bare(Earth, Fieldstone));
        room.VaultEast(Vaults.Limewash, ribs: [2.2f, 10.4f]);
        room.Hang(Lamps.HangingLantern.Dimmed(0.75f), 8, 11.6f);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 7.6f, 0.2f, North, up: 2.6f);

        room.Put(Stores.PotatoBin, 1.05f, 1.4f, East);
        room.Put(Stores.BeetBin, 1.05f, 3.5f, East);
        room.Put(Stores.TurnipBin, 1.05f, 5.6f, East);
        // Shares z 3.5 with the middle bin; the bins stand 2.1 apart, at 1.4, 3.5 and 5.6.
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 0.2f, 3.5f, East, up: 2.7f);
        room.Put(Stores.Preserves, 7.8f, 14.35f, South);
        room.Put(Shelves.OtherLarder, 0.6f, 13.1f, East);
        room.Put(Lumber.Barrel, 6.4f, 7.3f);
        // Same x and z as the barrel, with 1.47 to lift it onto the lid.
        room.Put(Lamps.Lantern.Dimmed(0.6f), 6.4f, 7.3f, up: 1.47f);
        room.Put(Lumber.Sacks, 7.6f, 7.4f, East);
        room.Put(Lumber.MilkChurn, 13.2f, 5.7f);
        room.Put(Lumber.Crate, 13, 0.95f, 4);
        room.Hang(Clutter.Herbs, 6.4f, 8.4f, down: 0.1f);

        room.Put(Overgrowth.OtherWallRoots, 13.8f, 3.6f, West);
        room.Put(Overgrowth.Toadstools, 2.6f, 6.4f);
        room.Put(Overgrowth.Toadstools, 13, 10.2f, 90);
        room.Hang(Overgrowth.HangingRoots, 4, 5.4f, down: 0.1f);
        room.Hang(Overgrowth.HangingRoots, 11.6f, 7, 70);
        room.FloorRoot((13.8f, 4.6f), (11, 6.4f), (9.4f, 9.4f), (5.6f, 10.4f));
        room.Spill(Puddle, 3.6f, 9, width: 3);
        room.Mark(Mould, 11.6f, 14.8f, South, up: 2, width: 3.6f);
    }

    static void Fit(Room room)
    {
        Rats.Infest(room, (4, 7), (8, 10));
        Coffins.InTheHouse(room, 10, 2.6f);
        CrawlSpaces.Culvert(room, Plan.Workshop);
        Doors.TwoWay(room, Plan.CellarHall, hinges: North);
        WallShelf.Build(room, "root cellar", 13.8f, 8, West);
        // Matches the x of Stores.Preserves and takes its height from Stores.FreeShelf, so moving
        // the preserves means moving this spot too.
        room.House.Spots["root-cellar shelf"] = room.Put("Spot", 7.8f, 14.3f, South, up: Stores.FreeShelf);
    }
}

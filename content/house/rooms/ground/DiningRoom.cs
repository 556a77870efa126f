/*
 * Lays out the dining room round a table at x 21, z 4.8, and fits its door, sideboard and shelf.
 * Furnish works outwards from that centre: windows, candelabra, place settings and chairs all take
 * their x from it, so moving the table means changing several lists of numbers. Fit then adds the
 * parts that Furnish leaves out.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The dining room: the table is still laid, and the candles on it are new.</summary>
static class DiningRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Parquet, WallpaperVines, CeilingBoards)
        {
            Trim = PaintedWood with { Color = Color.Hex(0xA8AC9C) },
            Wainscot = Beadboard with { Color = Color.Hex(0xA8AC9C) },
        });
        // A collection expression has no type of its own, so the cast is what lets foreach run
        // over it. The windows lie 3.4 either side of the table's x 21.
        foreach (var x in (float[])[17.6f, 24.4f])
        {
            room.Window(x, 0.2f, North);
            room.Put(Furnishings.RedCurtains, x, 0.2f);
        }
        room.Put(Hangings.Squire, 21, 0.2f, North, up: 3.4f);
        room.Put(Hangings.Manor, 25, 10.8f, South, up: 3.7f);
        room.Put(Lamps.Sconce.Dimmed(0.6f), 22.6f, 10.8f, South, up: 3.3f);
        room.Put(Lamps.WallCandle, 14.2f, 2.2f, East, up: 3.1f);

        room.Put(Furnishings.PaleCarpet, 21, 4.8f, East);
        room.Put(Tables.Dining, 21, 4.8f);
        room.Hang(Decay.HangingWeb, 20, 4.8f, 20);
        room.Put(Clutter.Tureen, 21, 4.8f, up: Tables.Top);
        // The angle grows with x so that the pair do not stand alike: 19.4 gives 174.6 degrees and
        // 22.6 gives 203.4.
        foreach (var x in (float[])[19.4f, 22.6f]) room.Put(Lamps.Candelabrum, x, 4.8f, x * 9, up: Tables.Top);
        // Places three covers on each long side, 0.75 either way from the table's z 4.8, but
        // chairs on one side only.
        foreach (var x in (float[])[19.2f, 21, 22.8f])
        {
            room.Put(Clutter.PlaceSetting, x, 4.05f, North, up: Tables.Top);
            room.Put(Clutter.PlaceSetting, x, 5.55f, South, up: Tables.Top);
            // Turns the outer chairs slightly and leaves the middle one straight: x 19.2 gives
            // -7.2 degrees, 21 gives 0 and 22.8 gives 7.2.
            room.Put(Seats.Chair, x, 3.55f, (x - 21) * 4);
        }
        // The chairs across the table are set singly, since one is askew and the last has fallen.
        room.Put(Seats.Chair, 19.2f, 6.05f, 176);
        room.Put(Seats.Chair, 21, 6.1f, 190);
        room.Put(Seats.ToppledChair, 23, 6.5f, 130);
        room.Spill(BloodSplash, 23.8f, 7.3f, width: 1.8f);

        room.Put(Seats.ShroudedChair, 15.25f, 1.75f, 60);
        room.Put(Hangings.Child, 14.2f, 8.7f, East, up: 3.7f);
        room.Put(Overgrowth.WallRoots, 27.8f, 1.9f, West);
        room.CeilingRoot((27.7f, 1.9f), (25, 3.4f), (21.6f, 4.6f), (18, 4));
        room.Hang(Overgrowth.Charm, 21, 4.8f, 60);
        room.Put(Overgrowth.Toadstools, 26.8f, 1.3f);
        room.Put(Hangings.TornPaper, 27.8f, 8.2f, West, up: 3.7f);
        room.Mark(DampStain, 17, 10.8f, South, up: 4.1f, width: 3);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // The height comes from the Sideboard preset, so it is known before the next line builds
        // the chest. The bottle must stay within the top of the chest at x 25, z 10.05.
        room.Put("Bottle", Mishaps.Bottle, 26.6f, 9.5f, Facing.South, DrawerChest.Sideboard.Height);
        DrawerChest.Sideboard.Build(room, 25, 10.05f, Facing.South, "sideboard drawer");
        Doors.Inner(room, Plan.Hall, hinges: Facing.West, DoorLeaves.Oak, opensTo: 148);
        WallShelf.Build(room, "dining room", 14.2f, 8.7f, Facing.East);
    }
}

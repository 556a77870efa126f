/*
 * Dresses the study and fits its desk, weapon cabinet and doors. Furnish sets the bookcases along
 * the walls, a reading corner and papers about the floor; Fit then adds the pieces that can be
 * used or knocked over. The desk and the cabinet are placed last, in gaps that Furnish leaves for
 * them.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The master's study, where he read all that he could find about her.</summary>
static class Study
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Parquet, WallpaperDamask, CeilingBoards) { Wainscot = Panelling, Beams = DarkOak });
        room.Window(33, 27.8f, South);
        room.Put(Furnishings.GreenCurtains, 33, 27.8f, South);
        room.Put(Furnishings.GreenCarpet, 33, 20.8f, 91);

        room.Put(Shelves.Bookcase, 29.3f, 27.42f, South);
        room.Put(Shelves.OtherBookcase, 26.58f, 25.4f, East);
        room.Put(Shelves.OtherBookcase, 36.5f, 27.42f, South);
        room.Hang(Lamps.SilkPendant.Dimmed(0.85f), 32.6f, 24.4f);
        room.Put(Shelves.Bookcase, 26.58f, 16.7f, East);
        room.Put(Heirlooms.Globe, 29, 24.9f, 140);
        room.Put(Lamps.WallCandle, 26.2f, 23.3f, East, up: 3.1f);
        room.Put(Hangings.Antlers, 39.8f, 24.2f, West, up: 3.7f);
        room.Put(Lumber.Trunk, 39.15f, 23.9f, West);
        room.Put(Hangings.Lady, 33.2f, 15.2f, North, up: 3.3f);

        room.Put(Seats.LeatherArmchair, 38.6f, 16.4f, 315);
        room.Put(Tables.Round, 36.7f, 16.1f);
        // Stands on the round table, 0.1 off its centre in both x and z.
        room.Put(Lamps.ReadingLamp, 36.8f, 16, up: Tables.Top);
        room.Put(Clutter.Bottles, 37, 17.5f, 40);
        room.Put(Clutter.BookPile, 35.2f, 15.9f);
        room.Put(Clutter.BookPile, 30.3f, 26.2f, 70);
        room.Put(Seats.ToppledChair, 35.6f, 23.6f, 250);
        room.Put(Clutter.Papers, 35.2f, 23.2f);
        room.Put(Clutter.Papers, 31, 23.4f, 110);
        room.Put(Lamps.Candles, 39.15f, 22.3f);

        // The cast gives the list its element type, so each pair can be split into x and z.
        // Multiplying x by 40 scatters the angles: 31.6 gives 1264 degrees, or 184 after full
        // turns, 34.3 gives 292 and 31.2 gives 168.
        foreach (var (x, z) in ((float, float)[])[(31.6f, 26.2f), (34.3f, 26.6f), (31.2f, 17)]) room.Hang(Overgrowth.Charm, x, z, x * 40);
        room.Mark(DampStain, 39.8f, 17, West, up: 4, width: 3);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Hang is for the piece on the wall and Put for the one standing on the floor; both take
        // the name as an unchecked string.
        Knockables.Hang(room, "RumBVTavla", 36, 15.2f, Facing.North);
        Knockables.Put(room, "RumBVLampa", 38.6f, 26.5f);
        // Centred on x 33, like the window behind it and the carpet in front.
        DrawerChest.Desk.Build(room, 33, 25, Facing.South, "study desk");
        // Asks for an oak leaf, while the garage door below leaves the choice to Doors.Inner.
        Doors.Inner(room, Plan.EastPassage, hinges: Facing.West, DoorLeaves.Oak);
        Doors.Inner(room, Plan.Garage, hinges: Facing.North);
        // Fills the stretch of wall between the bookcases at z 16.7 and 25.4.
        WeaponCabinet.Build(room, 26.9f, 21, Facing.East);
    }
}

/*
 * Dresses the entrance hall and fits the front door, a glass cabinet and things that can be
 * knocked over. Furnish goes from finish and lights to furniture, and then to the birch, whose
 * roots spread over floor and ceiling from where it stands. Fit adds the interactive pieces
 * afterwards. The door to the dining room is built by that room.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The entrance hall: the family's pride, with a birch growing up through its parquet.</summary>
static class Hall
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Parquet, WallpaperMedallions, CeilingBoards) { Wainscot = Panelling, WainscotHeight = 1.8f });
        room.Window(24.35f, 27.8f, South);
        room.Hang(Lamps.Chandelier, 18.5f, 20);
        room.Hang(Lamps.HangingLantern, 19.9f, 24.2f);
        room.Put(Lamps.Sconce.Dimmed(0.7f), 14.2f, 23.4f, East, up: 3.3f);
        room.Put(Lamps.WallCandle, 25.8f, 26.3f, West, up: 3.1f);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 25.8f, 18, West, up: 1);
        room.Put(Lamps.WallCandle.Dimmed(0.8f), 25.8f, 19.9f, West, up: 5.15f);
        room.Put(Furnishings.Carpet, 18.3f, 19.8f, 2);
        room.Put(Furnishings.Mat, 18.5f, 26.4f, 93);

        room.Put(Heirlooms.LongCaseClock, 14.55f, 26.5f, East);
        room.Put(Hangings.Lady, 14.2f, 24.8f, East, up: 3.7f);
        room.Put(Hangings.Squire, 25.8f, 24, West, up: 3.6f);
        room.Put(Hangings.Child, 25.8f, 21.7f, West, up: 4.5f);
        room.Put(Seats.Settle, 22.25f, 22.2f, West);
        room.Put(Lumber.Suitcases, 22.2f, 24.5f, 265);

        room.Put(Furnishings.CoatPegs, 15.6f, 11.2f, North, up: 2.9f);
        room.Put(Clutter.Boots, 15.3f, 11.55f, 10);
        room.Put(Hangings.Antlers, 16.6f, 11.2f, North, up: 4.1f);
        // The console carries the lamp and the telephone at Tables.Top, with the pier glass on the
        // wall behind at the same x. The lamp is 0.7 to one side and the telephone 0.5 to the
        // other.
        room.Put(Tables.Console, 23.4f, 11.75f);
        room.Put(Hangings.PierGlass, 23.4f, 11.2f, North, up: 3.1f);
        room.Put(Lamps.TableLamp, 24.1f, 11.75f, up: Tables.Top);
        room.Put(Clutter.Telephone, 22.9f, 11.8f, 15, up: Tables.Top);

        room.Put(Overgrowth.Birch, 22.1f, 16.4f, West);
        room.Put(Overgrowth.Toadstools, 21.3f, 15.5f);
        room.Put(Overgrowth.FallenLeaves, 20.4f, 16.8f);
        room.Put(Overgrowth.FallenLeaves, 17.6f, 25.8f, 120);
        // Each root is a path of (x, z) points. The three start within 0.25 of the birch at (22.1,
        // 16.4), so they seem to grow from it; move the tree and their first points must follow.
        room.FloorRoot((22, 16.4f), (20, 17.6f), (18.6f, 20.5f), (19.4f, 23.6f));
        room.FloorRoot((22, 16.2f), (19.6f, 14.8f), (16.6f, 15.2f), (14.6f, 14.2f));
        room.CeilingRoot((22, 16.4f), (19, 15.6f), (16, 17), (15, 21), (15.6f, 25));
        room.Hang(Overgrowth.HangingRoots, 16.4f, 14.4f);
        room.Hang(Overgrowth.Charm, 15.1f, 21, 80);
        // Middle stretch of a trail that comes from the east passage and leaves at (13.8, 21),
        // close to where the living room takes it up.
        room.Footprints((24.4f, 14.4f), (22, 13.4f), (19, 15), (17, 19.5f), (13.8f, 21));
        room.Mark(DampStain, 14.2f, 18.4f, East, up: 4.2f, width: 2.8f);
        room.Mark(Scratches, 21.9f, 11.2f, North, up: 2.8f, width: 1.1f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Stands.PedestalForVase(room, 21.6f, 19);
        // The names are plain strings that the compiler cannot check, so a misspelt one still
        // builds.
        Knockables.Put(room, "LjusstakeHall", 15, 24.5f, Facing.East);
        Knockables.Put(room, "LjusstakeHall2", 17, 11.9f);
        // The type arguments name the classes for the left and right doors. The living room's
        // cabinet passes a different pair, so do not copy this line without changing them.
        GlassCabinet.Oak.Build<openCloseVitrindoorL, openCloseVitrindoorR>(room, 14.9f, 17, Facing.East, "hall cabinet");
        // Shares x 18.5 with the mat that Furnish lays 1.4 inside it.
        FrontDoor.Build(room, 18.5f, 27.8f, Facing.South);
    }
}

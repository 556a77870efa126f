/*
 * Fits out the bedroom between x 26.2 and 39.8 and z 15.2 and 27.8. Furnish sets the finish, the
 * two curtained windows, the furniture and the lights; Fit adds the lamp that can be knocked over,
 * the bed, the wardrobe, the chest of drawers and the doors. The bed and its canopy are placed in
 * different methods and have to be kept in line by hand.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The master's and mistress's bedroom, in green damask. Her mirror has been kept lit; his chair is under a sheet.</summary>
static class Bedroom2
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Parquet, WallpaperDamask, CeilingBoards) { Wainscot = Panelling, WainscotHeight = 1.4f });
        room.Window(36.3f, 27.8f, South);
        room.Put(Furnishings.RedCurtains, 36.3f, 27.8f, South);
        room.Window(39.8f, 23.6f, West);
        room.Put(Furnishings.RedCurtains, 39.8f, 23.6f, West);
        room.Put(Furnishings.Carpet, 32.4f, 21.6f, 4);
        // Fixed to the x 39.8 wall at z 19.5, the same z as the bed in Fit.
        room.Hang(Bedchamber.Canopy, 39.8f, 19.5f, West);
        room.Put(Tables.Round, 38.9f, 16.6f);
        // Tables.Top lifts the lamp onto the round table just above; without it the lamp would
        // stand on the floor.
        room.Put(Lamps.TableLamp.Dimmed(0.7f), 38.9f, 16.5f, up: Tables.Top);
        room.Put(Hangings.Birches, 36.7f, 15.2f, North, up: 3.4f);

        room.Put(Bedchamber.DressingTable, 26.75f, 22.9f, East);
        room.Put(Seats.Stool, 27.8f, 23.3f, 20);
        room.Put(Hangings.Lady, 30.2f, 27.8f, South, up: 3.5f);
        room.Put(Seats.ShroudedChair, 30.2f, 26.8f, 172);
        room.Put(Lamps.WallCandle.Dimmed(0.4f), 31.7f, 27.8f, South, up: 3.1f);
        room.Put(Lumber.Trunk, 29.9f, 15.85f);
        room.Put(Hangings.Antlers, 29.7f, 15.2f, North, up: 3.7f);
        room.Put(Lamps.WallCandle.Dimmed(0.5f), 31.2f, 15.2f, North, up: 3);

        room.CeilingRoot((26.2f, 16), (29, 18), (33, 18.6f), (37, 19.6f));
        room.Hang(Overgrowth.HangingRoots, 36.4f, 19.4f);
        room.Put(Overgrowth.FallenLeaves, 37.4f, 24, 70);
        room.Mark(DampStain, 39.8f, 26.6f, West, up: 4.2f, width: 2.4f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "LampaSR2", 38.8f, 26.5f);
        Beds.Second(room, 37.5f, 19.5f, East);
        Wardrobe.Oak.Build(room, 27.35f, 19, East, Hung.Left);
        // The last argument names this chest apart from others built by the same code.
        DrawerChest.ChestOfDrawers.Build(room, 33, 27, South, "bedroom 2 drawer");
        Doors.Inner(room, Plan.Landing, hinges: East);
        Doors.Small(room, Plan.Gallery, hinges: North);
    }
}

/*
 * Dresses a small cellar room from fixed coordinates and records two named places in it. Build
 * places the furnishings first; Fit then puts two more objects and stores them in the house's
 * shared Spots under their names. The x and z values are those of the whole house, not of the
 * room, so moving the room means shifting them all.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A walled-up room that someone has papered and furnished for a child who is gone. The candles are fresh.</summary>
static class HiddenRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperNursery, CeilingBoards) { Trim = ChippedWood });
        room.Put(Furnishings.BlueMat, 37, 18.2f, 84);
        room.Put(Shrine.Table, 39.05f, 18.2f, West);
        room.Put(Hangings.Child, 39.8f, 18.2f, West, up: 3);
        room.Put(Lamps.Candles.Dimmed(0.45f), 39.2f, 17.1f, up: Tables.Top);
        room.Put(Lamps.Candles.Dimmed(0.45f), 38.2f, 20.2f, 70);
        room.Put(Lamps.Candles.Dimmed(0.3f), 36.8f, 15.7f, 200);
        room.Put(Clutter.DeadFlowers, 39.35f, 19.3f, up: Tables.Top);
        room.Put(Seats.Stool, 37, 20.1f);
        room.Put(Shrine.Dress, 37, 20.8f, South, up: 3.7f);
        room.Put(Shrine.RockingHorse, 38.6f, 15.85f, 176);
        room.Put(Shrine.Blocks, 35.4f, 19.9f);
        room.Put(Hangings.Photograph, 37.6f, 15.2f, North, up: 3.2f);
        room.Hang(Overgrowth.Charm, 38.4f, 16.8f, 60);
        room.Hang(Overgrowth.Charm, 38.4f, 19.6f, 110);
        room.Mark(Shrine.Drawing, 35.3f, 20.8f, South, up: 1.6f, width: 1.9f);
        room.Mark(DampStain, 39.8f, 16.3f, West, up: 4, width: 2.2f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Sits on Shrine.Table, which stands at x 39.05 and the same z, so the two must move
        // together.
        room.House.Spots["hidden room"] = room.Put("Spot", 39.1f, 18.2f, West, up: Tables.Top);
        // Repeats the stool's x and z from Furnish; 0.75 lifts it off the floor.
        room.House.Spots["teddy"] = room.Put("Teddy's place", 37, 20.1f, 215, up: 0.75f);
    }
}

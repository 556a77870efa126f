/*
 * Fits out the room between x 0.2 and 11.8 and z 0.2 and 10.8. Furnish sets the finish, the charms
 * and crosses, the luggage and the stains; Fit adds the bed, the wardrobe, two things handled by
 * Knockables, and doors to the landing and the bathroom. Lights and ornaments that belong to a
 * piece of furniture repeat its coordinates, so they must be moved with it.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The nursemaid's room. She prayed, hung up every charm she knew of and packed her bags, and it did not help.</summary>
static class Bedroom3
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(PaintedBoards with { Color = Color.Hex(0x8C7C64) }, WallpaperSprigs, CeilingBoards)
        {
            Trim = ChippedWood with { Color = Color.Hex(Carpentry.FolkRed) },
            Beams = Pine,
        });
        room.Window(4, 0.2f, North);
        room.Put(Furnishings.LinenCurtains, 4, 0.2f);
        room.Put(Furnishings.Runner, 4.6f, 4.6f, -3);
        room.Put(Furnishings.Mat, 8.6f, 6.6f, 84);
        // Hangs above the bed, which Fit puts at x 7.3 by the same wall.
        room.Put(Bedchamber.Crosses, 7.5f, 0.2f, North, up: 3.6f);
        room.Put(Tables.Side, 9.6f, 0.9f);
        // Same x and z as the side table, raised to its top.
        room.Put(Lamps.Candles, 9.6f, 0.9f, up: Tables.Top);
        room.Put(Seats.KitchenChair, 11, 1.5f, 300);
        room.Put(Hangings.Needlework, 11.8f, 1.9f, West, up: 3.1f);
        room.Put(Lumber.Trunk, 11.15f, 8.8f, West);
        room.Put(Lamps.Lantern.Dimmed(0.7f), 10.2f, 9.9f);
        room.Put(Furnishings.CoatPegs, 11.8f, 8.6f, West, up: 3.6f);
        room.Put(Lumber.Suitcases, 1.2f, 10.15f, 184);
        room.Put(Bedchamber.Crosses, 3.1f, 10.8f, South, up: 3.7f);
        room.Put(Shelves.BookShelf, 0.2f, 4.2f, East, up: 2.6f);
        room.Put(Lamps.WallCandle.Dimmed(0.35f), 4.1f, 10.8f, South, up: 2.2f);
        room.Put(Clutter.Boots, 0.7f, 4.6f, East);
        room.Hang(Clutter.Herbs, 9.6f, 4.6f, East);
        room.Hang(Overgrowth.Charm, 6, 9.6f);
        room.Hang(Overgrowth.Charm, 4, 1.2f, 20);

        // A Spill lies on the floor and takes a heading; a Mark, as below, goes on a wall and
        // takes a facing and a height.
        room.Spill(BloodSmear, 5, 3.4f, width: 1.3f, length: 3.2f, heading: 100);
        room.Spill(Scratches, 4.4f, 2.2f, width: 1.3f, heading: 90);
        room.Mark(Mould, 0.2f, 1.8f, East, up: 4.1f, width: 2.8f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "LitetBordSR3", 1.6f, 1.6f);
        Knockables.Hang(room, "TavlaSR3", 9.5f, 10.8f, South);
        Beds.Third(room, 7.3f, 2.5f, South);
        Wardrobe.Red.Build(room, 1.35f, 7.5f, East, Hung.Right, "bedroom 3 wardrobe");
        Doors.Inner(room, Plan.Landing, hinges: West);
        // The bathroom's Fit makes only its landing door, so the door between the two rooms comes
        // from here.
        Doors.Small(room, Plan.Bathroom, hinges: South);
    }
}

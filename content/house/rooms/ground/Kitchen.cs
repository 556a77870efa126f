/*
 * Dresses the kitchen and fits its counter, units, fridge, window and door. Furnish sets the tiled
 * finish, then the table, the range and the signs of neglect; Fit adds the parts with builders of
 * their own. Some of these line up with things from Furnish only by shared numbers, as with the
 * counter below the plate rack.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The kitchen, done up in the seventies round the old wood range, and left in the middle of coffee.</summary>
static class Kitchen
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Linoleum, WallpaperCircles, CeilingBoards)
        {
            Trim = ChippedWood with { Color = Color.Hex(0xB0A888) },
            Wainscot = WallTile,
            WainscotHeight = 2.15f,
        });
        room.Window(3.7f, 0.2f, North);
        room.Put(Furnishings.LaceCurtains, 3.7f, 0.2f);
        room.Hang(Lamps.WorkLamp.Dimmed(0.75f), 5.2f, 5.2f);

        room.Put(Tables.Kitchen, 5.2f, 5.2f, East);
        room.Put(Seats.KitchenChair, 6.3f, 5.8f, 262);
        room.Put(Seats.KitchenChair, 6.5f, 4.5f, 300);
        // Both things on the table use Tables.Top for height and stay within 0.8 of its centre at
        // (5.2, 5.2).
        room.Put(Clutter.CoffeeThings, 5.3f, 5.6f, 100, up: Tables.Top);
        room.Put(Clutter.RottenFruit, 5.1f, 4.4f, up: Tables.Top);

        room.Put(Heirlooms.WoodRange, 10.9f, 10.05f, South);
        room.Put(Lumber.Firewood, 13.15f, 9.9f, West);
        // Lies in front of the range, which stands at z 10.05 and faces South.
        room.Put(Furnishings.Mat, 10.8f, 7.9f, 86);
        room.Put(Shelves.PlateRack, 11, 0.2f, North, up: 2.5f);
        room.Put(Hangings.Pans, 13.8f, 1.9f, West, up: 3.1f);
        room.Put(Lamps.WallCandle, 12.9f, 0.2f, North, up: 3.1f);
        room.Hang(Clutter.Crispbread, 9.6f, 7.2f);
        room.Hang(Clutter.Herbs, 10.6f, 2.8f);

        room.Spill(BloodSmear, 7.3f, 2.6f, width: 1.3f, length: 3.6f, heading: 0);
        room.FloorRoot((7.4f, 0.3f), (8, 2), (10, 3.6f), (12.4f, 4.2f));
        room.Put(Overgrowth.FallenLeaves, 7, 1.9f);
        room.Mark(Soot, 13.8f, 9.4f, West, up: 4.5f, width: 2.4f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Stands under the plate rack, which Furnish hangs at the same x, 11, and 2.5 up.
        Stands.CounterWithPlates(room, 11, 0.9f, Facing.North);
        Knockables.Hang(room, "TavlaKitchen", 13.8f, 9, Facing.West);
        // Takes no position, unlike its neighbours, so moving the window in Furnish does not pass
        // a new place to this call.
        KitchenWindow.Build(room);
        KitchenUnits.Build(room, 1.02f, 4.8f, Facing.East);
        Fridge.Build(room, 3.8f, 10.08f, Facing.South, Hung.Left);
        Doors.Inner(room, Plan.WestPassage, hinges: Facing.West);
    }
}

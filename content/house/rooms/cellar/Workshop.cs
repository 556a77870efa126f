/*
 * Dresses the workshop and fits its working parts. Furnish sets the finish, lights, benches, the
 * laden trestle and the marks of damp and roots; Fit then builds the locker, the door to the
 * cellar hall, the gun table, a shelf and a screw plate. Things that stand on others are not
 * attached to them here: they only share coordinates and a height constant.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The squire's workshop. The last thing he made here is still on the trestles.</summary>
static class Workshop
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        // Recolours a copy of Brick, so the other rooms that use the shared material keep their
        // own colour.
        room.Line(new Finish(Brick with { Color = Color.Hex(0x909C98) }, Vaults.Limewash, RoughPlanks)
        {
            Trim = WeatheredWood,
            Wainscot = Fieldstone,
            WainscotHeight = 1.3f,
            Beams = RottenWood,
            Moulded = false,
        });
        room.Hang(Lamps.WorkLamp.Dimmed(0.6f), 7.7f, 17);
        room.Hang(Lamps.WorkLamp.Dimmed(0.55f), 7, 25.4f);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 0.2f, 21.4f, East, up: 2.7f);

        room.Put(Stores.Workbench, 7.6f, 15.85f);
        room.Put(Seats.Stool, 6.2f, 17.1f, 30);
        room.Put(Stores.Grindstone, 1.3f, 16.3f, 40);
        room.Put(Stores.SmallCoffin, 12.2f, 27, South);
        room.Put(Lamps.Candles.Dimmed(0.5f), 10.6f, 27.1f);
        // Put hands back the placed object, so the scale can be set on this one alone: 0.8 along
        // its own x, with the other two axes kept.
        room.Put(Stores.Timber, 13.2f, 24.8f, West).LocalScale = new Vector3(0.8f, 1, 1);
        room.Put(Shelves.WallShelf, 3.7f, 27.8f, South, up: 2.7f);
        room.Put(Lumber.Besom, 4.6f, 27.3f, South);
        room.Put(Tables.Trestle, 8.4f, 19.5f, 4);
        room.Put(Clutter.Bottles, 9.2f, 19.4f, up: Tables.Top);
        // Half size on all three axes, so that it fits on the trestle at x 8.4; the hidden room
        // uses the same model unscaled.
        room.Put(Shrine.RockingHorse, 7.7f, 19.55f, 15, up: Tables.Top).LocalScale = new Vector3(0.5f);
        room.Put(Clutter.Papers, 5.4f, 19.4f);

        room.CeilingRoot((13.8f, 17), (10.6f, 19.4f), (9, 22.6f), (5, 23.4f));
        room.Hang(Overgrowth.Charm, 11.6f, 25.6f, 20);
        room.Spill(Soot, 5, 21, width: 4);
        room.Footprints((13.4f, 22), (9, 22.6f), (4, 25), (0.6f, 26.4f));
        room.Mark(DampStain, 0.2f, 17.4f, East, up: 3.6f, width: 3.4f);
        room.Mark(Crack, 13.8f, 25.4f, West, up: 3.6f, width: 2.6f);
        room.Mark(Mould, 11, 27.8f, South, up: 4, width: 3.4f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Placed before the locker exists, which works because Locker.Height belongs to the type
        // and not to a built locker. At x 10.72 it is 0.78 to one side of the locker's 11.5.
        room.Put("Carton", Mishaps.Carton, 10.72f, 15.95f, up: Locker.Height);
        Locker.Build(room, 11.5f, 15.85f, North);
        Doors.Inner(room, Plan.CellarHall, hinges: South, DoorLeaves.Cellar);
        GunTable.Build(room, 7, 26.9f, South);
        WallShelf.Build(room, "workshop", 13.8f, 18.5f, West);
        ScrewPlates.TwoScrews(room, 0.2f, 20, East);
    }
}

/*
 * Dresses the scullery and fits its doors to the garage and the yard. Furnish sets the finish,
 * then the washing things, stores and stains, and Fit adds a broom, the doors, a shelf and a screw
 * plate. The footprints begin here and are carried on by the east passage, so their last point
 * matters beyond this room.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The scullery, where she does her washing; the sheets never dry.</summary>
static class Scullery
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Flagstone, Plaster with { Color = Color.Hex(0xC4CCC4) }, CeilingBoards)
        {
            Trim = WeatheredWood,
            Wainscot = Brick,
            Beams = WeatheredWood,
            Moulded = false,
        });
        room.Window(30.5f, 0.2f, North);
        room.Hang(Lamps.WorkLamp.Dimmed(0.65f), 34, 5.2f);

        room.Put(Lumber.WashTub, 29.5f, 1.6f, 30);
        room.Put(Lumber.Bucket, 35.8f, 8.1f);
        room.Hang(Lamps.HangingLantern.Dimmed(0.7f), 29.65f, 2.4f, down: 0.36f);
        room.Put(Heirlooms.Mangle, 34.2f, 10.05f, South);
        // Put returns the placed object, so the line alone is enlarged, by a tenth on each axis.
        // The wide puddle and the bucket are set below it.
        room.Put(Furnishings.WashingLine, 35.45f, 8, up: 5.3f).LocalScale = new Vector3(1.1f);
        room.Put(Shelves.Larder, 37.4f, 0.6f);
        room.Put(Lumber.Barrel, 39.1f, 10.05f);
        // Stands on the barrel: same x and z, with the 1.47 that the root cellar also uses for the
        // lantern on its barrel.
        room.Put(Lamps.Candles, 39.1f, 10.05f, up: 1.47f);
        room.Put(Lumber.Sacks, 39.15f, 8.2f, West);
        room.Put(Shelves.WallShelf, 28.2f, 9, East, up: 3.3f);
        room.Put(Shelves.WallShelf, 39.8f, 8.3f, West, up: 2.9f);
        room.Put(Lumber.MilkChurn, 39.3f, 0.75f);
        room.Put(Lumber.MilkChurn, 39.35f, 1.55f, 50);
        room.Put(Lumber.Besom, 32.25f, 0.7f);
        room.Hang(Clutter.Herbs, 38.35f, 2, East, down: 0.35f);

        room.Spill(Puddle, 31.6f, 2.4f, width: 3);
        room.Spill(Puddle, 35.6f, 8.2f, width: 4.6f, length: 2.6f);
        // Ends at (31, 11), the very point where the east passage begins its own prints; change
        // one and the trail breaks.
        room.Footprints((34, 0.6f), (33.4f, 3), (32, 6), (31, 9), (31, 11));
        room.Put(Overgrowth.MossBed, 30.6f, 2.4f);
        room.Mark(Mould, 37.6f, 0.2f, North, up: 3, width: 4);
        room.Mark(BloodHand, 32.9f, 10.8f, South, up: 2.6f, width: 0.6f);
        room.Mark(DampStain, 28.2f, 1.9f, East, up: 3.6f, width: 3.2f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        room.Put("Broom", Mishaps.Broom, 28.65f, 7.2f);
        Doors.Small(room, Plan.Garage, hinges: Facing.South);
        Doors.Back(room, Plan.Yard, hinges: Facing.East);
        // Shares its wall position, x 28.2 and z 9, with the ordinary shelf that Furnish hangs 3.3
        // up.
        WallShelf.Build(room, "scullery", 28.2f, 9, Facing.East);
        ScrewPlates.FourScrews(room, 37, 10.8f, Facing.South);
    }
}

/*
 * Fits out the bathroom between x 12.2 and 19.8 and z 0.2 and 10.8. Furnish sets the finish,
 * fixtures, lights and stains; Fit adds the landing door, the shelf and the bathtub. Things
 * against a wall are given that wall's coordinate and the direction that looks into the room, such
 * as East at x 12.2.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The bathroom, where the damp has rotted the attic's floor overhead. Nothing stands under it.</summary>
static class Bathroom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        // Each with makes a recoloured copy, so the shared materials keep their colours in other
        // rooms.
        room.Line(new Finish(FloorTile with { Color = Color.Hex(0xA0C8C8) }, Plaster with { Color = Color.Hex(0x9CB0A0) }, CeilingBoards)
        {
            Trim = ChippedWood with { Color = Color.Hex(0xA8B0A4) },
            Wainscot = WallTile with { Color = Color.Hex(0xC8F0E0) },
            WainscotHeight = 2.4f,
        });
        room.Window(14.4f, 0.2f, North);
        room.Put(Washroom.Geyser, 12.95f, 1.05f, 45);
        room.Put(Washroom.Towels, 19.8f, 3.6f, West, up: 2.2f);
        room.Put(Washroom.Washbasin, 12.7f, 8, East);
        // Shares z 8 with the washbasin, so that the glass hangs above it.
        room.Put(Hangings.PierGlass, 12.2f, 8, East, up: 3);
        room.Put(Washroom.Lavatory, 19, 10.15f, South);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 18, 0.2f, North, up: 2.9f);
        room.Hang(Lamps.BareBulb.Dimmed(0.4f), 14.4f, 8.6f);
        room.Put(Furnishings.BlueMat, 17.6f, 3.2f, 86);
        room.Put(Lumber.Bucket, 15.5f, 2.3f);

        room.Spill(Puddle, 15.6f, 4.8f, width: 3.4f);
        // Runs from the bathtub to the landing's side of the room.
        room.Footprints((17.8f, 2.2f), (17, 5), (16.2f, 8), (16, 10.8f));
        room.Mark(BloodHand, 17, 0.2f, North, up: 1.8f, width: 0.55f);
        room.Mark(Mould, 19.8f, 5, West, up: 4.2f, width: 2.8f);
        room.Mark(Mould, 18.6f, 0.2f, North, up: 4.2f, width: 2.6f);
        room.Mark(DampStain, 12.2f, 3, East, up: 4.2f, width: 2.6f);
        room.Mark(Crack, 13.4f, 10.8f, South, up: 3.8f, width: 2.4f);
        room.Put(Overgrowth.WallRoots, 19.8f, 5.4f, West).LocalScale = new Vector3(0.45f, 1, 0.35f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Doors.Inner(room, Plan.Landing, hinges: East);
        WallShelf.Build(room, "bathroom", 19.8f, 7.5f, West);
        // Registers the spot on the tub itself, raised to TubFloor so that it is on the bottom of
        // the tub and not under it.
        room.Put(Washroom.Bathtub, 17.95f, 1.15f).Spot("bathtub", Vector3.UnitY * Washroom.TubFloor);
    }
}

/*
 * Lines and fills the sewing room, which Plan lays at x 20 to 33 and z 0 to 11 on the upper floor.
 * Build serves as that plan's furnishing delegate and puts in finish and furniture, then the
 * fittings tied to the ways to the landing and the nursery. Positions are in the plan's
 * coordinates, not measured from the room's corner.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The sewing room, with work still under the needle. Her footprints cross it and end at the bookshelf.</summary>
static class SewingRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperDiamonds, CeilingBoards) { Trim = ChippedWood with { Color = Color.Hex(0xB0A488) } });
        foreach (var x in (float[])[23.4f, 29.4f])
        {
            // Wall faces lie 0.2 inside the plan lines, so things against them stand at 20.2,
            // 32.8, 0.2 or 10.8, and the facing points away from the wall into the room.
            room.Window(x, 0.2f, North);
            room.Put(Furnishings.GreenCurtains, x, 0.2f);
        }
        room.Put(Furnishings.PaleCarpet, 26.6f, 5.6f, 92);
        room.Put(Needlecraft.SewingMachine, 26.4f, 1);
        room.Put(Lamps.ReadingLamp.Dimmed(0.7f), 25.55f, 0.85f, up: Tables.Top);
        room.Put(Seats.KitchenChair, 26.7f, 2.1f, 200);
        room.Put(Needlecraft.ReelRack, 26.4f, 0.2f, North, up: 2.7f);
        room.Put(Needlecraft.SpinningWheel, 29.4f, 1.5f, 15);
        room.Put(Needlecraft.CuttingTable, 29.6f, 9.8f, South);
        room.Put(Hangings.Needlework, 29.6f, 10.8f, South, up: 3.1f);
        room.Put(Needlecraft.Bolts, 21.4f, 10.3f, South);
        room.Put(Lumber.ShroudedFigure, 23.1f, 10, 160);
        room.Put(Hangings.PierGlass, 20.2f, 4.6f, East, up: 2.5f);
        room.Put(Needlecraft.LittleDresses, 20.2f, 8, East, up: 4);
        room.Put(Lamps.WallCandle.Dimmed(0.5f), 22.6f, 10.8f, South, up: 3.6f);
        room.Put(Lamps.Sconce.Dimmed(0.7f), 32.8f, 8.6f, West, up: 4.55f);

        // The ends match two entries in Plan.Ways, the landing door at (26, 11) and the hidden way
        // at (33, 5); move either and the trail must follow.
        room.Footprints((26, 10.8f), (27, 7.6f), (29.6f, 5.4f), (32.6f, 5));
        room.CeilingRoot((32.8f, 5), (30, 4.4f), (27, 6), (23, 5));
        room.Hang(Overgrowth.HangingRoots, 31, 4.2f);
        room.Mark(DampStain, 20.2f, 1.8f, East, up: 4.1f, width: 2.8f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "ManikinDoll", 22.5f, 3, East);
        Doors.Inner(room, Plan.Landing, hinges: West);
        WallShelf.Build(room, "sewing room", 20.2f, 8, East);
        SecretBookshelf.Build(room, room.DoorwayTo(Plan.Nursery), pictureZ: 8.6f);
    }
}

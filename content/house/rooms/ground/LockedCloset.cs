/*
 * Dresses the closet and fits its door and the shelves of the remote lock. Furnish fills the room
 * with luggage and marks; Fit then joins it to the east passage, which holds the other half of the
 * lock.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A box room, with the bags that the family packed and never took.</summary>
static class LockedCloset
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(AtticBoards, Beadboard with { Color = Color.Hex(0xA89C80) }, CeilingBoards) { Moulded = false });
        room.Hang(Lamps.BareBulb.Dimmed(0.4f), 37.4f, 13);
        room.Put(Lumber.Suitcases, 37.3f, 11.75f);
        room.Put(Furnishings.CoatPegs, 35.7f, 11.2f, North, up: 3.1f);
        room.Put(Shelves.WallShelf, 37.4f, 14.8f, South, up: 4.2f);
        room.Mark(BloodHand, 37.7f, 14.8f, South, up: 1.7f, width: 0.5f);
        room.Mark(Scratches, 37.6f, 11.2f, North, up: 2.2f, width: 1.5f);
        room.Put(Clutter.Papers, 37, 13.3f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Doors.Closet(room, Plan.EastPassage, hinges: Facing.North);
        // The counterpart of RemoteLock.Build in the east passage. Both calls use z 13, so the
        // shelves lie straight across from that lock.
        RemoteLock.BuildShelves(room, 39.1f, 13, Facing.West);
    }
}

/*
 * Dresses the crypt's anteroom and joins it to the crypt by two doors. Furnish lines and vaults
 * the room, tints its zone, then sets out the altar, bench and stains; Fit adds the vestment press
 * and the doors. The press and the doors are laid out about x 33, the line that the bench and the
 * widow's picture also keep.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The anteroom of the family crypt, walled up with the priest's robes still on their pegs.</summary>
static class Vestry
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        // The with expression changes a copy of the finish that Vaults.Bare returns, adding stone
        // up to 1.2.
        room.Line(Vaults.Bare(Flagstone, Vaults.Limewash) with { Wainscot = Fieldstone, WainscotHeight = 1.2f });
        room.VaultEast(Vaults.Limewash, ribs: [27.1f, 35.2f]);
        room.Zone.Ambient = Color.Hex(0x1C202C);
        room.Put(Furnishings.BlueRunner, 33, 11.2f, East);
        room.Put(Sepulchre.Altar, 26.8f, 13.35f, East);
        room.Put(Lamps.Candelabrum, 26.9f, 14.25f, East, up: Sepulchre.AltarTop);
        room.Put(Clutter.BookPile, 26.9f, 13.05f, 20, up: Sepulchre.AltarTop);
        room.Put(Seats.Bench, 33, 8.6f);
        room.Put(Hangings.Widow, 33, 8.2f, North, up: 2.9f);
        room.Put(Lamps.WallCandle.Dimmed(0.8f), 31.4f, 8.2f, North, up: 2.7f);
        room.Put(Sepulchre.Vestments, 37.6f, 14.8f, South, up: 3.4f);
        room.Put(Sepulchre.Font, 39, 13);
        room.Put(Lamps.WallCandle, 39.8f, 13, West, up: 3);
        room.Put(Clutter.Papers, 29, 12.4f);
        room.Spill(BloodSmear, 37, 10, width: 1.2f, length: 3);
        room.Mark(BloodHand, 28.2f, 14.8f, South, up: 2.3f, width: 0.55f);
        room.Mark(Crack, 39.8f, 9.8f, West, up: 3.2f, width: 2.6f);
        room.Mark(Mould, 26.2f, 9.8f, East, up: 2.4f, width: 3);
    }

    static void Fit(Room room)
    {
        VestmentPress.Build(room, 33, 13.95f, Facing.South);
        // Both doors lead to the same room, so nearX tells them apart: 29 and 37 lie 4 either side
        // of the press at 33. The hinges mirror each other too, West here and East on the next.
        Doors.Old(room, Plan.Crypt, nearX: 29, hinges: West);
        Doors.Old(room, Plan.Crypt, nearX: 37, hinges: East);
    }
}

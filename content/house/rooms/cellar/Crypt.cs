/*
 * Builds the crypt. Furnish lays the stone lining, vault, altar, tombs, candles and stains; Fit
 * then builds the follower and records a named spot on the altar for other code to look up in the
 * house.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The family crypt. One of its tombs has been opened from inside.</summary>
static class Crypt
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(Vaults.Bare(Flagstone, Vaults.DampStone));
        room.VaultEast(Vaults.DampStone, ribs: [31, 35]);
        room.Zone.Ambient = Color.Hex(0x1A2028);
        room.Put(Sepulchre.Altar, 33, 0.8f);
        // Both lights stand at the altar's top height and one unit either side of its centre at x
        // 33, leaving the middle free for the spot that Fit puts there.
        room.Put(Lamps.Candles.Dimmed(0.6f), 32, 0.85f, up: Sepulchre.AltarTop);
        room.Put(Lamps.Candelabrum.Dimmed(0.5f), 34, 0.85f, up: Sepulchre.AltarTop);
        room.Put(Sepulchre.Sarcophagus, 28.8f, 0.95f);
        room.Put(Sepulchre.Sarcophagus, 37.2f, 0.95f, South);
        room.Put(Sepulchre.OpenSarcophagus, 33.3f, 7.05f, South);
        room.Put(Sepulchre.Ossuary, 26.2f, 4.4f, East);
        room.Put(Sepulchre.Ossuary, 39.8f, 4.4f, West);
        room.Put(Lamps.Candles.Dimmed(0.7f), 27.3f, 2.6f, 40);
        room.Put(Lamps.Candles.Dimmed(0.7f), 38.7f, 6.3f, 160);
        room.Put(Overgrowth.Toadstools, 35, 6);
        room.Hang(Overgrowth.HangingRoots, 28.6f, 2.6f, down: 0.15f);
        room.Hang(Overgrowth.HangingRoots, 36.6f, 4.6f, 100, down: 0.1f);
        room.Spill(Puddle, 36.6f, 3.4f, width: 3);
        room.Spill(BloodSmear, 34, 5, width: 1.1f, length: 2.6f, heading: 200);
        room.Mark(Scratches, 31, 7.8f, South, up: 2.1f, width: 1.2f);
    }

    static void Fit(Room room)
    {
        Follower.Build(room, 31.8f, 4.6f);
        // The spot is an empty object at altar height. Writing through the indexer means that a
        // later entry under "crypt" would replace this one.
        room.House.Spots["crypt"] = room.Put("Spot", 33, 0.85f, up: Sepulchre.AltarTop);
    }
}

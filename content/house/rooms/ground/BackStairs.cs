/*
 * Dresses the back stairs and offers their finish, Limewash, as a public field. Build runs
 * Furnish, which lines the room with that finish and adds windows, lights and growth, and then
 * Fit, which adds only a wall shelf. No door is made here: the living room builds the one that
 * joins them.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The servants' stairs, which the roots have climbed from the cellar.</summary>
static class BackStairs
{
    /// <summary>
    /// The arguments give floor, walls and ceiling in that order. Plaster and ChippedWood are
    /// recoloured as copies, so the shared materials stay as they are.
    /// </summary>
    public static readonly Finish Limewash = new(WideBoards, Plaster with { Color = Color.Hex(0xD0C098) }, CeilingBoards)
    {
        Trim = ChippedWood with { Color = Color.Hex(0x7A8468) },
        Moulded = false,
    };

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(Limewash);
        room.Window(-3.8f, 13, East);
        room.Window(-2, 27.8f, South);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), -3.8f, 24, East, up: 3.4f);
        room.Put(Lamps.WallCandle.Dimmed(0.4f), -2, 11.2f, North, up: 3.1f);
        room.Put(Overgrowth.WallRoots, -3.8f, 26.4f, East).LocalScale = new Vector3(0.7f, 1, 0.6f);
        room.CeilingRoot((-3.8f, 14.8f), (-2.6f, 13), (-0.4f, 12));
        room.Put(Lumber.Bucket, -0.65f, 11.6f);
        room.Put(Lumber.Besom, -3.5f, 11.7f);
        room.Put(Hangings.Photograph, -0.2f, 22.6f, West, up: 4);
        room.Mark(Crack, -3.8f, 22.4f, East, up: 4, width: 2.6f);
        room.Mark(BloodHand, -0.2f, 24.2f, West, up: 2.5f, width: 0.55f);
        room.Mark(Mould, -0.2f, 17, West, up: 1.6f, width: 3.4f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Hangs at the same x and z as the dimmer wall candle, which is 3.1 up.
        WallShelf.Build(room, "back stairs", -2, 11.2f, Facing.North);
    }
}

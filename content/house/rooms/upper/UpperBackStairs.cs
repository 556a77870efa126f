using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// The head of the servants' stairs. Something under a sheet stands on the ledge across the well, where nobody can have put it.
/// </summary>
static class UpperBackStairs
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(BackStairs.Limewash);
        room.Window(-3.8f, 13, East);
        room.Window(-2, 27.8f, South);
        room.Put(Lumber.ShroudedFigure, -2.1f, 26, South);
        room.Put(Lumber.Crate, -0.95f, 26.9f, 8);
        room.Hang(Lamps.HangingLantern.Dimmed(0.5f), -2, 18.5f);
        room.Put(Lamps.WallCandle.Dimmed(0.3f), -2, 11.2f, North, up: 3.1f);
        room.Put(Hangings.Needlework, -0.2f, 17, West, up: 2.2f);
        room.CeilingRoot((-3.6f, 27), (-2.6f, 23), (-3, 19), (-1, 15.6f), (-0.2f, 13));
        room.Hang(Overgrowth.HangingRoots, -2.6f, 22.4f);
        room.Hang(Decay.HangingWeb, -1.6f, 16);
        room.Mark(Mould, -3.8f, 20, East, up: 3.6f, width: 3.8f);
        room.Mark(Crack, -0.2f, 21, West, up: 2.4f, width: 3);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        WallShelf.Build(room, "upper back stairs", -2, 11.2f, North);
    }
}

/*
 * Lines and dresses the attic stairwell in one pass, with nothing here for the player to work.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The boarded throat that the attic stairs climb through.</summary>
static class AtticStairs
{
    static readonly Piece Roof = AtticParts.Roof(2.6f, 9.6f, ridge: 5.55f, 4.6f, 4.6f);

    public static void Build(Room room)
    {
        room.Line(AtticParts.Boarded);
        // Centred here, the roof reaches x 23.2 and 25.8, where the scratches and candle go, and z
        // 24.8, the window's wall.
        room.Put(Roof, 24.5f, 20);
        room.Put(Windows.Small, 24.5f, 24.8f, South, up: 2.2f);
        room.Put(Lamps.WallCandle, 25.8f, 17.2f, West, up: 1.8f);
        room.Put(Decay.HangingWeb, 24.5f, 20, up: 4.7f);
        room.Mark(Scratches, 23.2f, 18, East, up: 1.2f, width: 1.4f);
    }
}

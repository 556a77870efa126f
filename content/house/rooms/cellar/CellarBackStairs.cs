/*
 * Dresses the foot of the back stairs with stone, one candle, growths and damp.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The foot of the servants' stairs, where the roots begin their climb.</summary>
static class CellarBackStairs
{
    public static void Build(Room room)
    {
        room.Line(Vaults.Bare(Flagstone, Fieldstone));
        room.Put(Lamps.WallCandle.Dimmed(0.9f), -2.2f, 27.8f, South, up: 3);
        room.Put(Overgrowth.Toadstools, -3.2f, 27.3f);
        // The scale is set on the placed object that Put returns, so the roots shrink in width and
        // depth here while their height is kept.
        room.Put(Overgrowth.OtherWallRoots, -3.8f, 26.4f, East).LocalScale = new Vector3(0.7f, 1, 0.6f);
        room.Spill(Puddle, -1.8f, 26.4f, width: 2.4f);
        room.Mark(Mould, -0.2f, 23.4f, West, up: 3.4f, width: 3);
        room.Mark(BloodHand, -3.8f, 23.6f, East, up: 3, width: 0.55f);
    }
}

using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The last few steps before the loft, where someone has kept a candle and a charm against what lives there.</summary>
static class LoftPorch
{
    static readonly Piece Roof = AtticParts.Roof(3.6f, 3.6f, ridge: 5.55f, 4.4f, 4.4f);

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(AtticParts.Boarded);
        room.Put(Roof, 10, 5, East);
        room.Put(Lamps.WallCandle, 9.6f, 6.8f, South, up: 2.7f);
        room.Put(Overgrowth.Charm, 9, 4, East, up: 4.7f);
        room.Put(Lumber.Bucket, 10.8f, 3.7f);
        room.Spill(BloodSmear, 9.4f, 5, 1.2f, 2.4f, West);
        room.Mark(Cobweb, 9.3f, 3.2f, North, up: 3.1f, width: 2.2f);
    }

    static void Fit(Room room) => LoftDoor.Build(room);
}

/*
 * Dresses a narrow attic passage with a roof, a window, growths and damp stains, then hands the
 * room to RottenFloor for the floor that Fit adds.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>A narrow walk under a leaking roof. The rain has been at its floor for fifty years.</summary>
static class RottenWalk
{
    static readonly Piece Roof = AtticParts.Roof(3.6f, 7.6f, ridge: 5.55f, 4.4f, 4.4f);

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(AtticParts.Boarded);
        // Turned East, the roof's 7.6 runs along x, from 12.2 to 19.8, and its 3.6 spans z 3.2 to
        // 6.8, where the window and stains sit.
        room.Put(Roof, 16, 5, East);
        room.Put(Windows.Small, 16.4f, 3.2f, North, up: 2.4f);
        room.Put(Overgrowth.HangingRoots, 14.6f, 5.8f, up: 5);
        room.Put(Decay.HangingWeb, 17.2f, 5, East, up: 5);
        room.Mark(DampStain, 15.4f, 6.8f, South, up: 2.6f, width: 3.6f);
        room.Mark(Mould, 17.6f, 6.8f, South, up: 1.1f, width: 2.2f);
        room.Mark(MossPatch, 14.2f, 3.2f, North, up: 1, width: 2);
    }

    static void Fit(Room room) => RottenFloor.Build(room);
}

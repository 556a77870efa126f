/*
 * Dresses the passage and sets its tripwire, hat peg and remote lock. Furnish handles the looks
 * and Fit the working parts. The closet and the study build their own doors to this passage, so
 * none is made here.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The short, dark passage to the study and the locked closet.</summary>
static class EastPassage
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperBlueStripes, CeilingBoards) { Wainscot = Panelling });
        room.Hang(Lamps.Pendant.Dimmed(0.35f), 30.4f, 13);
        room.Put(Furnishings.BlueMat, 30.6f, 13, 92);
        room.Put(Hangings.Birches, 27.85f, 11.2f, North, up: 3.2f);
        room.Put(Hangings.Photograph, 27.2f, 14.8f, South, up: 3);
        room.Mark(Scratches, 32.1f, 14.8f, South, up: 2.7f, width: 1.1f);
        room.Mark(Mould, 32.4f, 14.8f, South, up: 4.4f, width: 2.4f);
        // Takes up the scullery's trail where it ends, at (31, 11), and leads towards the hall,
        // where it goes on.
        room.Footprints((31, 11), (30, 12.8f), (26, 13.2f));
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Tripwire.Build(room, 28.25f, 13, Facing.North);
        Mishaps.HatOnPeg(room, 33.1f, 14.8f, Facing.South);
        // Pairs with RemoteLock.BuildShelves in the closet, which uses the same z, 13.
        RemoteLock.Build(room, 33.8f, 13, Facing.West);
    }
}

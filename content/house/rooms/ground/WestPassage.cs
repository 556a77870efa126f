/*
 * Dresses the passage in two steps: Furnish lines the room and sets out its lamps, hangings, roots
 * and stains, then Fit hangs three pictures through Knockables. Both use the same plan
 * coordinates, in which things on the z 11.2 wall face North and things on the z 14.8 wall face
 * South, each looking into the passage.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The passage to the kitchen, where the paper is coming off the walls.</summary>
static class WestPassage
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperTrellis, CeilingBoards) { Wainscot = Beadboard with { Color = Color.Hex(0x8A9478) } });
        room.Put(Lamps.Sconce.Dimmed(0.4f), 10.6f, 11.2f, North, up: 3.3f);
        room.Put(Lamps.WallCandle.Dimmed(0.35f), 3.6f, 11.2f, North, up: 3.1f);
        room.Put(Furnishings.Runner, 7.2f, 13.1f, 89);
        room.Put(Hangings.Needlework, 12.3f, 11.2f, North, up: 3);
        room.Put(Hangings.TornPaper, 1.9f, 11.2f, North, up: 3.6f);
        room.Put(Overgrowth.OtherWallRoots, 12.3f, 14.8f, South);
        room.CeilingRoot((12.3f, 14.6f), (10, 13.4f), (6, 12.6f), (2, 13.2f));
        room.Hang(Overgrowth.Charm, 5, 13.6f, 75);
        room.Hang(Decay.HangingWeb, 9, 12.4f, East);
        room.Mark(Scratches, 4.8f, 14.8f, South, up: 2.5f, width: 1.3f);
        room.Mark(DampStain, 8.2f, 14.8f, South, up: 4.3f, width: 2.6f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // The z 14.8 wall is shared with Furnish, whose scratches, damp stain and roots are at x
        // 4.8, 8.2 and 12.3, so the pictures take the gaps at 3, 6.5 and 10.
        Knockables.Hang(room, "LitenTavla1", 3, 14.8f, Facing.South);
        Knockables.Hang(room, "LitenTavla2", 6.5f, 14.8f, Facing.South);
        Knockables.Hang(room, "LitenTavla3", 10, 14.8f, Facing.South);
    }
}

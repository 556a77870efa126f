/*
 * Dresses the long passage between the z 11.2 and z 14.8 walls. Furnish sets the finish, a dim
 * ambient colour, lamps, runners and decoration; Fit adds one object through Knockables and a bear
 * trap. The doors to the bedrooms and bathroom are not made here, as each of those rooms builds
 * its own.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The passage that runs the length of the house: a window at either end, and three lamps with the dark between them.</summary>
static class Landing
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperBlueStripes, CeilingBoards) { Wainscot = Panelling, Beams = DarkOak });
        room.Zone.Ambient = Color.Hex(0x1E2029);
        room.Window(39.8f, 13, West);
        // The lamps are 13 apart, which leaves the dark stretches. The cast is needed because a
        // bare collection expression gives foreach no type to build.
        foreach (var x in (float[])[6.5f, 19.5f, 32.5f]) room.Hang(Lamps.PassageLamp, x, 13);
        // x % 3 turns each runner a little differently: 5.6 gives 89 + 2.6 = 91.6 and 15.6 gives
        // 89.6.
        foreach (var x in (float[])[5.6f, 15.6f, 25.6f, 34.4f]) room.Put(Furnishings.Runner, x, 13, 89 + x % 3);

        room.Put(Hangings.Photograph, 3, 14.8f, South, up: 3.1f);
        room.Put(Hangings.Tarn, 11.6f, 14.8f, South, up: 3.3f);
        room.Put(Hangings.TornPaper, 14.8f, 14.8f, South, up: 3.7f);
        room.Put(Hangings.Widow, 20.6f, 11.2f, North, up: 3.3f);
        room.Put(Hangings.PierGlass, 29, 14.8f, South, up: 3.1f);
        room.Put(Hangings.Needlework, 32.6f, 11.2f, North, up: 3.1f);
        room.Put(Furnishings.CoatPegs, 9.6f, 11.2f, North, up: 3.2f);

        room.Put(Overgrowth.OtherWallRoots, 12.8f, 11.2f).LocalScale = new Vector3(0.8f, 1, 0.6f);
        room.Put(Overgrowth.WallRoots, 21.3f, 14.8f, South).LocalScale = new Vector3(0.7f, 1, 0.6f);
        room.CeilingRoot((21.3f, 14.6f), (24, 13.4f), (28, 12.2f), (33, 13.8f), (37, 13));
        // Starts beside the wall roots at x 12.8, as the root above does at x 21.3, so each seems
        // to grow out of its wall.
        room.CeilingRoot((12.8f, 11.4f), (10.6f, 13), (7, 13.8f), (3, 12.6f));
        room.Hang(Overgrowth.HangingRoots, 13.4f, 12.4f);
        room.Hang(Overgrowth.HangingRoots, 28.4f, 13.4f, 140);
        room.Hang(Overgrowth.Charm, 23, 12.4f, 80);
        foreach (var x in (float[])[2.6f, 17, 35.4f]) room.Hang(Decay.HangingWeb, x, 13.4f, East);
        // Picks up the guest room's trail at x 7 and leaves through the same wall at x 24.4.
        room.Footprints((7, 14.8f), (9, 13.4f), (14, 13), (19, 12.6f), (23.4f, 13.4f), (24.4f, 15));
        room.Mark(Scratches, 8.8f, 14.8f, South, up: 2.6f, width: 1.3f);
        room.Mark(BloodHand, 18.2f, 11.2f, North, up: 2.3f, width: 0.55f);
        room.Mark(DampStain, 36.6f, 14.8f, South, up: 4.2f, width: 2.8f);
        room.Mark(Mould, 30, 11.2f, North, up: 4.2f, width: 2.6f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "Galge", 38.8f, 13, West);
        BearTraps.Set(room, 36.3f, 12.2f, 100);
    }
}

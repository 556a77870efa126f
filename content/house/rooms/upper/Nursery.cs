/*
 * Fits out the nursery between x 33.2 and 39.8 and z 0.2 and 10.8. Furnish sets the pale finish,
 * the boarded window, the toys, the candles and the growth in the corner; Fit adds the cradle and
 * a side table with a named spot. No door is made here.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The nursery, shut away behind the bookshelf just as it was left. Someone still lights the candles.</summary>
static class Nursery
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(PaintedBoards with { Color = Color.Hex(0x9C9888) }, WallpaperNursery, CeilingBoards)
        {
            Trim = ChippedWood with { Color = Color.Hex(0xC0BCAC) },
            Wainscot = Beadboard with { Color = Color.Hex(0xB8B4A4) },
            WainscotHeight = 1.3f,
        });
        room.Window(37.9f, 0.2f, North);
        // Takes the window's own position and is raised to the sill, so that the boards cover the
        // opening.
        room.Put(Playthings.WindowBoards, 37.9f, 0.2f, North, up: Windows.Sill);
        room.Put(Furnishings.BlueMat, 36.2f, 5.6f, 70);
        room.Hang(Playthings.Mobile, 38.6f, 2.2f);
        room.Put(Lamps.Candles.Dimmed(0.6f), 39.1f, 4.9f);
        room.Put(Playthings.CradleDrawing, 39.8f, 4.9f, West, up: 2.3f);
        room.Put(Playthings.ForestDrawing, 39.8f, 6.5f, West, up: 2);
        room.Put(Playthings.RockingHorse, 34.5f, 1.4f, 60);
        room.Put(Playthings.DollsHouse, 34.6f, 10.2f, South);
        room.Put(Playthings.Dolls, 37, 10.8f, South, up: 2.3f);
        room.Put(Playthings.Blocks, 36.6f, 8.6f, 30);
        room.Put(Lamps.WallCandle.Dimmed(0.4f), 39.8f, 9, West, up: 2.8f);
        room.Put(Hangings.TornPaper, 33.2f, 8.4f, East, up: 3.5f);

        room.Put(Overgrowth.OtherWallRoots, 39.8f, 2, West).LocalScale = new Vector3(0.6f, 1, 0.6f);
        // Continues the wall roots from the same point, (39.8, 2).
        room.CeilingRoot((39.8f, 2), (37.6f, 3.4f), (35, 4.2f), (33.2f, 5));
        room.Put(Overgrowth.MossBed, 38.5f, 1.5f);
        room.Put(Overgrowth.Toadstools, 39.1f, 1);
        // Starts at x 33, just beyond the wall face at 33.2, and stops short of the cradle.
        room.Footprints((33, 5), (34.6f, 4.9f), (36.6f, 3.8f));
        room.Hang(Decay.HangingWeb, 36, 7.6f, 20);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        // Facings are plain angles, so North - 15 sets the cradle slightly askew.
        Cradle.Build(room, 37.5f, 3, North - 15);
        // The table stands under the wall candle at z 9, and the spot is on its top.
        room.Put(Tables.Side, 39.1f, 9, West).Spot("nursery", Vector3.UnitY * Tables.Top);
    }
}

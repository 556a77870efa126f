/*
 * Fits out the gallery between x 14.2 and 25.8 and z 15.2 and 27.8. Furnish hangs the portraits
 * and lights and sets out the furniture and the birch; Fit adds the vase stand and the shelf. No
 * doors are made here: the two small ones to the neighbouring bedrooms are built by Bedroom1 and
 * Bedroom2.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The family in oils, four generations of it, with the hall's birch growing on up past them.</summary>
static class Gallery
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Parquet, WallpaperVines, CeilingBoards) { Wainscot = Panelling, WainscotHeight = 1.3f });
        room.Window(24.35f, 27.8f, South);
        room.Put(Furnishings.GreenCarpet, 18.3f, 21.4f, -2);
        room.Hang(Lamps.Chandelier.Dimmed(0.55f), 18.3f, 22.6f);

        room.Put(Hangings.Captain, 15.9f, 27.8f, South, up: 3.5f);
        room.Put(Hangings.Bride, 18.6f, 27.8f, South, up: 3.5f);
        room.Put(Hangings.Pastor, 21.3f, 27.8f, South, up: 3.5f);
        // Stands under the middle portrait, at the same x of 18.6; the candelabrum and flowers are
        // raised by Tables.Top to stand on it.
        room.Put(Tables.Console, 18.6f, 27.25f, South);
        room.Put(Lamps.Candelabrum.Dimmed(0.7f), 19.1f, 27.1f, up: Tables.Top);
        room.Put(Clutter.DeadFlowers, 18, 27.2f, up: Tables.Top);
        room.Put(Hangings.Twins, 14.2f, 25.7f, East, up: 3.3f);
        room.Put(Hangings.Widow, 14.2f, 17.1f, East, up: 3.6f);
        room.Put(Hangings.Squire, 14.2f, 19.3f, East, up: 3.6f);
        room.Put(Lamps.WallCandle.Dimmed(0.5f), 14.2f, 19.6f, East, up: 2);
        room.Put(Hangings.Lady, 15.3f, 15.2f, North, up: 3.5f);
        room.Put(Hangings.Photograph, 20.7f, 15.2f, North, up: 3.1f);
        room.Put(Lamps.WallCandle.Dimmed(0.5f), 25.8f, 16.2f, West, up: 2.6f);
        room.Put(Hangings.Needlework, 25.8f, 17.5f, West, up: 2.6f);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 25.8f, 23.6f, West, up: 3.6f);
        room.Put(Seats.ShroudedSofa, 22, 21.2f, West);
        room.Put(Lumber.ShroudedFigure, 22.1f, 24, 240);

        room.Put(Overgrowth.Birch, 22.1f, 16.4f, 300);
        room.Put(Overgrowth.FallenLeaves, 20.4f, 17.8f, 200);
        // Starts almost exactly at the birch, so the root seems to spread from its top.
        room.CeilingRoot((22, 16.4f), (19.6f, 18), (16.4f, 19), (14.4f, 21.6f));
        // Begins at z 15, in the thickness of the wall between landing and gallery, and ends
        // before the console.
        room.Footprints((18, 15), (18.2f, 19), (18.8f, 23), (18.6f, 26.4f));
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Stands.StandForVase(room, 16, 26.8f);
        WallShelf.Build(room, "gallery", 14.2f, 17.5f, East);
    }
}

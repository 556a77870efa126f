/*
 * Dresses the living room and fits its cabinet, record player, picture frame, bear trap and door
 * to the back stairs. Furnish forms two groups, one round the stove and one round the sofa, then
 * adds a leak and a trail of footprints. Fit follows with the working parts, two of which are
 * known by name strings.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The living room, where someone still keeps the tiled stove alight and the rocking chair drawn up to it.</summary>
static class LivingRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperStripes, CeilingBoards) { Trim = ChippedWood with { Color = Color.Hex(0xB8B29C) } });
        // Gives each window its own curtains at the same x, so a window added to the list is
        // dressed as well.
        foreach (var x in (float[])[5.4f, 10.2f])
        {
            room.Window(x, 27.8f, South);
            room.Put(Furnishings.GoldCurtains, x, 27.8f, South);
        }
        room.Put(Furnishings.PaleCarpet, 6.4f, 20.9f, 88);

        room.Put(Heirlooms.TiledStove, 1.35f, 16.35f, 45);
        room.Put(Lumber.Firewood, 3.4f, 15.8f);
        room.Put(Seats.RockingChair, 3.9f, 18.1f, 232);
        room.Put(Hangings.Widow, 3.6f, 15.2f, North, up: 3.3f);
        room.Put(Lamps.Sconce, 9.1f, 15.2f, North, up: 3.3f);

        room.Put(Seats.Sofa, 1.1f, 20.8f, East);
        room.Put(Hangings.Tarn, 0.2f, 20.8f, East, up: 3.3f);
        room.Put(Tables.Coffee, 3.1f, 20.9f, East);
        // Uses 0.75 and not Tables.Top, because this is the coffee table.
        room.Put(Clutter.CoffeeThings, 3.1f, 20.9f, 80, up: 0.75f);
        room.Put(Lamps.FloorLamp, 0.95f, 23.3f);
        room.Put(Seats.Armchair, 7.5f, 25.7f, 200);
        room.Put(Seats.ShroudedChair, 9.4f, 18.2f, 320);
        room.Put(Clutter.BookPile, 6.2f, 25.9f);
        room.Put(Lumber.ShroudedFigure, 12.8f, 27, 215);
        room.Put(Hangings.Photograph, 13.8f, 24.2f, West, up: 3.2f);

        room.Hang(Overgrowth.HangingRoots, 11.4f, 23.6f);
        // Passes through (11.4, 23.6), where the hanging roots are, with the puddle almost
        // directly below. Keep the three together.
        room.CeilingRoot((13.8f, 22.6f), (11.4f, 23.6f), (8, 22), (4.6f, 22.6f));
        room.Spill(Puddle, 11.4f, 23.4f, width: 2.4f);
        // Goes on from the hall's trail, which stops at (13.8, 21), and ends beside the rocking
        // chair at (3.9, 18.1).
        room.Footprints((13.6f, 21), (10, 20.6f), (7, 20), (4.4f, 18.3f));
        room.Put(Hangings.TornPaper, 7.8f, 27.8f, South, up: 3.6f);
        room.Mark(Mould, 13.8f, 26.4f, West, up: 4.2f, width: 2.6f);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Stands.TableWithLamp(room, 9.5f, 24.5f);
        Knockables.Hang(room, "TavlaVR", 13.8f, 18.2f, Facing.West);
        BearTraps.Set(room, 3.2f, 23.4f, 30);
        // Has door classes of its own, unlike the hall cabinet, and takes its shape from the
        // Painted preset instead of Oak.
        GlassCabinet.Painted.Build<openCloseVitrindoorVRL, openCloseVitrindoorVRR>(room, 11.3f, 15.9f, Facing.North, "living-room cabinet");
        Doors.Small(room, Plan.BackStairs, hinges: Facing.North);
        RecordPlayer.Build(room, 13, 25.5f, Facing.West);
        PictureFrame.Build(room, 6.5f, 15.2f, Facing.North);
    }
}

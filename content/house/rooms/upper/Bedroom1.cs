/*
 * Fits out the guest room between x 0.2 and 13.8 and z 15.2 and 27.8. Furnish does the finish,
 * furniture, lights and signs of earlier guests; Fit adds what has a part in play: the bed with
 * the waking scene, the hint volume, things that can be knocked over, the wardrobe, the night
 * table and the doors. Several pieces in Furnish are placed to suit the bed and night table that
 * Fit builds, so check both methods before moving either.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The guest room, where he wakes. Others have woken here before him, and someone has sat by the bed all night.</summary>
static class Bedroom1
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(WideBoards, WallpaperRoses, CeilingBoards)
        {
            Trim = ChippedWood with { Color = Color.Hex(0x8C9490) },
            Wainscot = Beadboard with { Color = Color.Hex(0x6C7C80) },
            WainscotHeight = 1.3f,
        });
        room.Window(9.2f, 27.8f, South);
        // Curtains are separate from the window and need the same position and facing.
        room.Put(Furnishings.LaceCurtains, 9.2f, 27.8f, South);
        room.Put(Lamps.WallCandle.Dimmed(1.2f), 5.9f, 27.8f, South, up: 2.7f);
        room.Put(Hangings.Needlework, 3.5f, 27.8f, South, up: 3.6f);
        room.Put(Furnishings.BlueMat, 6.2f, 24.7f, 3);
        room.Put(Furnishings.Runner, 8, 20, 12);

        // The trunks fill the nook behind the bed, where she could see him but never reach him.
        room.Put(Lumber.Trunk, 1.15f, 24.4f, East);
        room.Put(Lumber.Trunk, 1.15f, 26.65f, East);
        room.Put(Seats.RockingChair, 1.5f, 21.7f, 32);
        room.Spill(Puddle, 1.9f, 22.1f, width: 2.4f);
        // Starts at the puddle by the rocking chair and ends at the landing wall, at x 7, where
        // the landing's own trail begins.
        room.Footprints((2.4f, 22.2f), (4.6f, 21), (6.2f, 18.4f), (7, 15.3f));
        room.Put(Lamps.WallCandle.Dimmed(0.4f), 0.2f, 20.4f, East, up: 3);
        room.Mark(Tally, 0.2f, 22.6f, East, up: 3.1f, width: 2.6f);
        room.Put(Overgrowth.WallRoots, 0.2f, 25.8f, East).LocalScale = new Vector3(0.8f, 1, 0.6f);
        room.CeilingRoot((0.3f, 25.6f), (2.6f, 25), (5, 23.4f), (7.6f, 22.6f), (11, 20));
        room.CeilingRoot((0.3f, 25.2f), (2, 23), (3.4f, 20.6f), (5.4f, 18.6f));
        room.Hang(Overgrowth.Charm, 3.7f, 24.7f, 10);
        room.Hang(Overgrowth.HangingRoots, 5.4f, 22.2f);
        // Hangs over the bed that Fit puts at (3.5, 25.5).
        room.Hang(Bedchamber.CeilingHands, 3.6f, 25);

        room.Put(Heirlooms.TiledStove.Dimmed(0.6f), 12.65f, 16.35f, 315);
        room.Put(Lumber.Firewood, 13.2f, 18.6f, West);
        room.Put(Lamps.Sconce.Dimmed(0.5f), 9.2f, 15.2f, North, up: 3.3f);
        room.Put(Bedchamber.LeftShoes, 4.1f, 15.6f);
        room.Put(Furnishings.CoatPegs, 4.1f, 15.2f, North, up: 3.3f);
        room.Mark(Scratches, 8.9f, 15.2f, North, up: 2.1f, width: 1);
        room.Put(Washroom.Washstand, 13.2f, 25.3f, West);
        room.Put(Hangings.PierGlass, 13.8f, 25.3f, West, up: 3.1f);
        room.Put(Lumber.Suitcases, 12.7f, 27.1f, 172);
        room.Put(Hangings.TornPaper, 13.8f, 19.2f, West, up: 3.7f);
        room.Mark(Mould, 12.2f, 27.8f, South, up: 4.2f, width: 2.6f);
        room.Put(Overgrowth.FallenLeaves, 9.4f, 25.9f, 40);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "ChairSR1", 10.5f, 25.5f, 215);
        Knockables.Hang(room, "TavlaSR1", 10.8f, 15.2f, North);
        // Centred on (7, 19), the volume covers z 15.5 to 22.5, the half of the room towards the
        // landing. The bed's position at z 25.5 is outside it, so the trigger waits for him to
        // move that way.
        room.Volume("Get-out hint", 7, 19, new Vector3(13, 3, 7))
            .Add(new NeedToGetOuttrigger { needToGetOutText = room.House.Hud.SinkingHint("hint.getOut") });
        // Waking works on the bed that Beds.First returns, so the bed has to be built first, as
        // the nesting ensures.
        Waking.Build(Beds.First(room, 3.5f, 25.5f, North), room.House);
        Wardrobe.Blue.Build(room, 1.35f, 18, East, Hung.Left);
        // The spot is raised by the table's height, to lie on its top.
        DrawerChest.NightTable.Build(room, 5.9f, 27.2f, South).Spot("message", Vector3.UnitY * DrawerChest.NightTable.Height);
        Doors.Inner(room, Plan.Landing, hinges: West);
        // This room builds the door it shares with the gallery; Gallery's own Fit adds none.
        Doors.Small(room, Plan.Gallery, hinges: North);
    }
}

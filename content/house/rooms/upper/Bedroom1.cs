namespace Vedmora.Content;

static class Bedroom1
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "ChairSR1", 10.5f, 25.5f, 215);
        Knockables.Hang(room, "TavlaSR1", 10.8f, 15.2f, Facing.North);
        room.Volume("Get-out hint", 7, 19, new Vector3(13, 3, 7))
            .Add(new NeedToGetOuttrigger { needToGetOutText = room.House.Hud.SinkingHint("hint.getOut") });
        Waking.Build(Beds.First(room, 3.5f, 25.5f, Facing.North), room.House);
        Wardrobe.Blue.Build(room, 1.35f, 18, Facing.East, Hung.Left);
        DrawerChest.NightTable.Build(room, 5.9f, 27.2f, Facing.South).Spot(room, "message", Vector3.UnitY * DrawerChest.NightTable.Height);
        Doors.Inner(room, Plan.Landing, hinges: Facing.West);
        Doors.Small(room, Plan.Gallery, hinges: Facing.North);
    }
}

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
        Waking.Build(Beds.First(room, 3.5f, 25.5f, Facing.North), room.House);
        Wardrobe.Blue.Build(room, 1.35f, 18, Facing.East, Hung.Left);
        DrawerChest.NightTable.Build(room, 5.9f, 27.2f, Facing.South).Spot(room, "message", Vector3.UnitY * DrawerChest.NightTable.Height);
        Doors.Inner(room, Plan.Landing, hinges: Facing.West);
        Doors.Small(room, Plan.Gallery, hinges: Facing.North);
    }
}

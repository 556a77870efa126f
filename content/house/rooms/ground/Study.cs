namespace Vedmora.Content;

static class Study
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
        DrawerChest.Desk.Build(room, 33, 25.5f, Facing.South, "study desk");
        Doors.Inner(room, Plan.EastPassage, hinges: Facing.West, DoorLeaves.Oak);
        Doors.Inner(room, Plan.Garage, hinges: Facing.North);
    }
}

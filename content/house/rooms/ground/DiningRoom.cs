namespace Vedmora.Content;

static class DiningRoom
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
        DrawerChest.Sideboard.Build(room, 25, 10.05f, Facing.South, "sideboard drawer");
        Doors.Inner(room, Plan.Hall, hinges: Facing.West, DoorLeaves.Oak, opensTo: 165);
    }
}

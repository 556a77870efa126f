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
        Doors.Inner(room, Plan.Hall, hinges: Facing.West, DoorLeaves.Oak, opensTo: 165);
    }
}

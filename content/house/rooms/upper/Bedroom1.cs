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
        Doors.Inner(room, Plan.Landing, hinges: Facing.West);
        Doors.Small(room, Plan.Gallery, hinges: Facing.North);
    }
}

namespace Vedmora.Content;

static class Scullery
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
        Doors.Small(room, Plan.Garage, hinges: Facing.South);
        Doors.Back(room, Plan.Yard, hinges: Facing.East);
    }
}

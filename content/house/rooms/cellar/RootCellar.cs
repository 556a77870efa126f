namespace Vedmora.Content;

static class RootCellar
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
        Doors.TwoWay(room, Plan.CellarHall, hinges: Facing.North);
    }
}

namespace Vedmora.Content;

static class Kitchen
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
        Doors.Inner(room, Plan.WestPassage, hinges: Facing.West);
    }
}

namespace Vedmora.Content;

static class CellRoom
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
        Doors.Attic(room, Plan.AtticLanding, hinges: Facing.North);
    }
}

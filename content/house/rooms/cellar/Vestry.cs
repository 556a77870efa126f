namespace Vedmora.Content;

static class Vestry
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
        Doors.Old(room, Plan.Crypt, nearX: 29, hinges: Facing.West);
        Doors.Old(room, Plan.Crypt, nearX: 37, hinges: Facing.East);
    }
}

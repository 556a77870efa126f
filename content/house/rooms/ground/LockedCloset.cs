namespace Vedmora.Content;

static class LockedCloset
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
        Doors.Closet(room, Plan.EastPassage, hinges: Facing.North);
    }
}

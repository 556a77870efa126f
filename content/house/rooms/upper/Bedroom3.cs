namespace Vedmora.Content;

static class Bedroom3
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
        Knockables.Put(room, "LitetBordSR3", 1.6f, 1.6f);
        Knockables.Hang(room, "TavlaSR3", 9.5f, 10.8f, Facing.South);
        Beds.Third(room, 7.3f, 2.5f, Facing.South);
        Wardrobe.Red.Build(room, 1.35f, 7.5f, Facing.East, Hung.Right, "bedroom 3 wardrobe");
        Doors.Inner(room, Plan.Landing, hinges: Facing.West);
        Doors.Small(room, Plan.Bathroom, hinges: Facing.South);
    }
}

namespace Vedmora.Content;

static class Bedroom2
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
        Knockables.Put(room, "LampaSR2", 38.8f, 26.5f);
        Beds.Second(room, 37.5f, 19.5f, Facing.East);
        Wardrobe.Oak.Build(room, 27.35f, 19, Facing.East, Hung.Left);
        DrawerChest.ChestOfDrawers.Build(room, 33, 27, Facing.South, "bedroom 2 drawer");
        Doors.Inner(room, Plan.Landing, hinges: Facing.East);
        Doors.Small(room, Plan.Gallery, hinges: Facing.North);
    }
}

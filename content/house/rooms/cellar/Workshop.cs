namespace Vedmora.Content;

static class Workshop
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
        room.Put("Carton", Mishaps.Carton, 10.72f, 15.95f, up: Locker.Height);
        Locker.Build(room, 11.5f, 15.85f, Facing.North);
        Doors.Inner(room, Plan.CellarHall, hinges: Facing.South, DoorLeaves.Cellar);
        GunTable.Build(room, 7, 26.9f, Facing.South);
        WallShelf.Build(room, "workshop", 13.8f, 18.5f, Facing.West);
        ScrewPlates.TwoScrews(room, 0.2f, 20, Facing.East);
    }
}

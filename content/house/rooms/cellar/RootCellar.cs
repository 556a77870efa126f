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
        Coffins.InTheHouse(room, 10, 2.6f);
        CrawlSpaces.Culvert(room, Plan.Workshop);
        Doors.TwoWay(room, Plan.CellarHall, hinges: Facing.North);
        WallShelf.Build(room, "root cellar", 13.8f, 8, Facing.West);
        room.House.Spots["root-cellar shelf"] = room.Put("Spot", 7.8f, 14.3f, Facing.South, up: 1.4f);
    }
}

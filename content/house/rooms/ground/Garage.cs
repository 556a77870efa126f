namespace Vedmora.Content;

static class Garage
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
        WallShelf.Build(room, "garage", 40.2f, 13, Facing.East);
        var car = new Car(room, 46, 14.5f);
        var port = new GaragePort(room, 46, 23.8f);
        var road = room.House[Plan.ForestRoad];
        car.LayRun(port, CarEscape.Build(road, withHer: true), CarEscape.Build(road, withHer: false));
    }
}

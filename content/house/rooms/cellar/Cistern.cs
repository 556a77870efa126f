namespace Vedmora.Content;

static class Cistern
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
        FrontDoor.BuildLever(room, 14.2f, 2, Facing.East);
        PlateBox.Build(room, 14.2f, 6.6f, Facing.East);
        Reservoir.Build(room, 25.8f, 0.2f);
    }
}

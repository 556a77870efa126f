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
    }
}

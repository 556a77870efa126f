namespace Vedmora.Content;

static class UpperBackStairs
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
        WallShelf.Build(room, "upper back stairs", -2, 11.2f, Facing.North);
    }
}

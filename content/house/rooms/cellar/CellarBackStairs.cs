namespace Vedmora.Content;

static class CellarBackStairs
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
    }
}

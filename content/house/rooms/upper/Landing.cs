namespace Vedmora.Content;

static class Landing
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
        Knockables.Put(room, "Galge", 38.8f, 13, Facing.West);
        BearTraps.Set(room, 36.3f, 12.2f, 100);
    }
}

namespace Vedmora.Content;

static class Gallery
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
        Stands.StandForVase(room, 16, 26.8f);
        WallShelf.Build(room, "gallery", 14.2f, 17.5f, Facing.East);
    }
}

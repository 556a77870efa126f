namespace Vedmora.Content;

static class Crypt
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
        room.House.Spots["crypt"] = room.Put("Spot", 33, 0.85f, up: 1.3f);
    }
}

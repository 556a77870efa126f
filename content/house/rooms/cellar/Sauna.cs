namespace Vedmora.Content;

static class Sauna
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
        room.House.Spots["sauna bench"] = room.Put("Spot", 38.4f, 26.4f, Facing.South, up: 0.9f);
    }
}

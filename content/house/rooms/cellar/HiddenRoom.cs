namespace Vedmora.Content;

static class HiddenRoom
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
        room.House.Spots["hidden room"] = room.Put("Spot", 39.1f, 18.2f, Facing.West, up: Tables.Top);
        room.House.Spots["teddy"] = room.Put("Teddy's place", 37, 20.1f, 215, up: 0.75f);
    }
}

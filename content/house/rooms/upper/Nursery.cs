namespace Vedmora.Content;

static class Nursery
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
        Cradle.Build(room, 37.5f, 3, Facing.North - 35);
        room.House.Spots["nursery"] = room.Put(Tables.Side, 39.1f, 9, Facing.West).Child("Spot", Vector3.UnitY * Tables.Top);
    }
}

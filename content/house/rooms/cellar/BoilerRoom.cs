namespace Vedmora.Content;

static class BoilerRoom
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
        Doors.Sauna(room, Plan.Sauna, hinges: Facing.South);
        WallShelf.Build(room, "boiler room", 26.2f, 20, Facing.East);
        SaunaTrap.Build(room, room.House[Plan.Sauna]);
        SecretWays.Door(room, Plan.HiddenRoom, buttonAside: 2);
        SecretWays.WalledUp(room, Plan.Vestry, shelfAside: 2.5f);
    }
}

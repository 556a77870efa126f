namespace Vedmora.Content;

static class SewingRoom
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
        Knockables.Put(room, "ManikinDoll", 22.5f, 3, Facing.East);
        Doors.Inner(room, Plan.Landing, hinges: Facing.West);
        WallShelf.Build(room, "sewing room", 20.2f, 8, Facing.East);
        SecretBookshelf.Build(room, room.DoorwayTo(Plan.Nursery), pictureZ: 8.6f);
    }
}

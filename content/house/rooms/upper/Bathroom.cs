namespace Vedmora.Content;

static class Bathroom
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
        Doors.Inner(room, Plan.Landing, hinges: Facing.East);
        WallShelf.Build(room, "bathroom", 19.8f, 7.5f, Facing.West);
        room.House.Spots["bathtub"] = room.Put(Washroom.Bathtub, 17.95f, 1.15f).Child("Spot", Vector3.UnitY * Washroom.TubFloor);
    }
}

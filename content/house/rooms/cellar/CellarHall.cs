namespace Vedmora.Content;

static class CellarHall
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
        Knockables.Put(room, "LjusstakeCellar", 21.8f, 26.8f);
        FrontDoor.BuildCellarCable(room, 17, 27.8f, Facing.South);
        Safe.Build(room, 15.1f, 17.5f, Facing.East);
        SlidingDoor.Build(room, Plan.Cistern);
    }
}

namespace Vedmora.Content;

static class Kitchen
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
        KitchenUnits.Build(room, 1.02f, 4.8f, Facing.East);
        Fridge.Build(room, 3.8f, 10.08f, Facing.South, Hung.Left);
        Doors.Inner(room, Plan.WestPassage, hinges: Facing.West);
    }
}

namespace Vedmora.Content;

static class AtticLanding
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
        WallShelf.Build(room, "attic west", 20.2f, 9.5f, Facing.East);
        WallShelf.Build(room, "attic east", 28, 14.8f, Facing.South);
    }
}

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
        Stands.BarrelWithCrate(room, 21.3f, 13.5f, 150);
        Knockables.Put(room, "GallerDoor", 29.55f, 7.4f, Facing.West);
        room.Volume("In the attic", 25, 9, new Vector3(9.6f, 4, 11.6f)).With(new turnOffVeyes(), new turnOffFog());
        WallShelf.Build(room, "attic west", 20.2f, 9.5f, Facing.East);
        WallShelf.Build(room, "attic east", 28, 14.8f, Facing.South);
    }
}

namespace Vedmora.Content;

static class Yard
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        var ground = new Box(new(-4, -Plan.Slab, -28), new(40, 0, 0));
        Ground.Lay(room, Tags.Gravel, Materials.Gravel, ground, Woodshed.Site, Box.Around(new(20, 0, -13), new Vector3(2 * Well.Mouth)));

        // Things are heard to land only on a floor, so an unseen one lies over the gravel.
        room.Volume("Landing ground", 18, -14, new Vector3(44, 0.02f, 28)).Tagged(Tags.Floor);
        room.Put("Palisade", 18, -28, up: 4).Add(new BoxCollider(new Vector3(44, 8, 0.4f)));
        room.Put("Palisade", -4, -14, up: 4).Add(new BoxCollider(new Vector3(0.4f, 8, 28)));
        room.Put("Palisade", 40, -14, up: 4).Add(new BoxCollider(new Vector3(0.4f, 8, 28)));
        room.Put("Palisade", -2, 0, up: 4).Add(new BoxCollider(new Vector3(4, 8, 0.4f)));
    }

    static void Fit(Room room)
    {
        Stands.ChurnOnPaving(room, 2.2f, -18.8f);
        Coffins.InTheYard(room, 37.5f, -8);
        WallShelf.Build(room, "yard", 26, -0.2f, Facing.South);
        Well.Build(room, 20, -13, Facing.North);
        Guillotine.Build(room, 32, -19, Facing.North);
        Playhouse.Build(room, 23.5f, -24.75f);
        Woodshed.Build(room);
    }
}

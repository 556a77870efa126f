/*
 * Lays out the yard in the house's coordinates, x from -4 to 40 and z from -28 to 0. Furnish lays
 * the ground and then places scenery, lights, litter and plants; Fit hands positions to the
 * builders of the well, guillotine, playhouse, woodshed and the rest. WellAt serves both steps, so
 * the square marked out in the ground, the lantern beside the well and the well itself move
 * together.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The back yard: moonlit gravel inside a palisade, where she does her washing and her beheading.</summary>
static class Yard
{
    static readonly Vector3 WellAt = new(20, 0, -13);

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        // The top is at y 0. The unseen floor below takes its centre (18, -14) and its 44 by 28
        // extent from this box, so resizing the yard here resizes both.
        var ground = new Box(new(-4, -Plan.Slab, -28), new(40, 0, 0));
        Ground.Lay(room, Tags.Gravel, Gravel, ground, Woodshed.Site, Box.Around(WellAt, new Vector3(2 * Well.Mouth)));

        // Things are heard to land only on a floor, so an unseen one lies over the gravel.
        room.Volume("Landing ground", ground.Centre.X, ground.Centre.Z, ground.Size with { Y = 0.02f }).Tagged(Tags.Floor);

        room.Zone.Ambient = Color.Hex(0x28303E);
        foreach (var piece in new[] { Manor.Back, Manor.Roof, Stockade.Palisade }) piece.BuildOn(room.Put(piece.Name, 0, 0), room.Zone);
        room.Put(Stockade.Forest, 0, 0);
        room.Put(WashingPlace.LanternPost, 35.6f, -15.6f, 240);
        room.Put(WashingPlace.LanternPost.Dimmed(0.3f), 18.6f, -20.4f, 240);
        room.Put(Lamps.Lantern.Dimmed(0.7f), WellAt.X + 1.05f, WellAt.Z + 1.3f, up: 2.7f);
        WashingPlace.Build(room, 8, -23);

        room.Put(Seats.Bench, 20.6f, -0.9f, South);
        room.Put(Lumber.Barrel, 38.5f, -1.3f);
        room.Put(Lumber.Crates, -2.4f, -2, 100);
        room.Put(Lumber.Sacks, -2.8f, -5, 70);
        room.Put(Lumber.Bucket, 17.9f, -11.8f);
        room.Put(Overgrowth.Charm, 32.9f, -2.6f, up: 4.7f);
        room.Put(Overgrowth.Toadstools, 18.6f, -14.3f);
        room.Put(Overgrowth.Toadstools, 27.8f, -23, 90);
        room.FloorRoot((14.5f, -0.4f), (15.4f, -3), (17.8f, -6), (18.2f, -9.5f), (19, -11.8f));
        room.FloorRoot((39.8f, -15), (37, -14.4f), (35, -12), (31.5f, -11.4f));
        room.FloorRoot((-3.8f, -9), (-1, -8.4f), (2, -9.6f), (5, -8.8f));
        // The trail leads from beside the well towards the washing place at (8, -23).
        room.Footprints((19, -15), (17.5f, -19), (15, -22), (12.4f, -24.4f));
        // The heading comes from x so that the puddles do not lie alike: x 24 gives 24 * 9 = 216.
        // Moving one along x therefore also turns it.
        foreach (var (x, z, size) in new[] { (24f, -10f, 4f), (10, -6, 5), (30, -6.5f, 3) })
            room.Spill(Puddle, x, z, size, size * 0.6f, x * 9);
        foreach (var (x, z) in new[] { (19f, -13.6f), (11.5f, -11), (28.5f, -24), (37, -24), (14, -1.8f), (0, -24), (36, -13) })
            room.Spill(MossPatch, x, z, 5, heading: x * 20);
        (float X, float Z)[] weeds =
        [
            (1.5f, -1.4f), (11.5f, -1.4f), (15, -1.3f), (28.5f, -1.4f), (18.3f, -14.6f), (11.4f, -11.4f), (3, -10.5f), (6.5f, -10.4f),
            (26, -20.6f), (28.8f, -25), (30, -21.5f), (35, -23), (36.5f, -14), (13, -22.6f), (18, -26), (24, -7),
            (7, -7), (2, -23),
        ];
        // Same trick as for the puddles, with a larger factor, so that even close neighbours
        // differ: x 11.4 gives 570 and 11.5 gives 575.
        foreach (var (x, z) in weeds) room.Put(Stockade.Weeds, x, z, x * 50);
    }

    static void Fit(Room room)
    {
        Coffins.InTheYard(room, 37.5f, -8);
        WallShelf.Build(room, "yard", 26, -0.2f, South);
        Well.Build(room, WellAt.X, WellAt.Z, North);
        Guillotine.Build(room, 32, -19, North);
        Playhouse.Build(room, 23.5f, -24.75f);
        Woodshed.Build(room);
    }
}

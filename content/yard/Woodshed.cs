/*
 * Builds the woodshed and fills it. Site fixes its ground, and the cabin's size, the shed's centre
 * and the floor are all taken from it. The static pieces are modelled round their own origins, and
 * Build places them in the room's coordinates, so moving Site alone would leave the contents
 * behind.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The woodshed, open to the yard: firewood, the generator, a plank for the taking, and the tunnel's mouth in its floor.</summary>
static class Woodshed
{
    /// <summary>The ground that it covers.</summary>
    public static readonly Box Site = new(new(1, -Plan.Slab, -20), new(10, 0, -12));

    /// <summary>
    /// The shed is put facing east, so its width runs along the room's z and its depth along x.
    /// That is why Size.Z, 8, is the width and Size.X, 9, the depth.
    /// </summary>
    static readonly Cabin Cabin = new(Width: Site.Size.Z, Depth: Site.Size.X, Height: 4.4f, Rise: 2.2f, DoorX: -0.7f, new Gap(3.6f, 3.9f));

    static readonly Piece Shed = new("Woodshed", new Model(m =>
    {
        Cabin.Draw(m, Logs, 0xC0B8B0, RoofTiles, 0x8A8070);
        m.Use(WeatheredWood);
        foreach (var z in new[] { -2, 1.5f }) m.Box(-3.8f, Cabin.Height - 0.1f, z - 0.14f, 3.8f, Cabin.Height + 0.15f, z + 0.14f, 0.02f);
    }))
    { Solids = Cabin.Walls };

    static readonly Piece Generator = Carpentry.Standing("Generator", 2, 1.5f, 1.2f, m =>
    {
        m.Use(Iron).MirrorZ(() => m.Tube([new(-0.95f, 0, 0.52f), new(-0.92f, 1.2f, 0.52f), new(0, 1.3f, 0.52f), new(0.92f, 1.2f, 0.52f),
            new(0.95f, 0, 0.52f)], 0.04f));
        m.Box(-0.95f, 0.08f, -0.5f, 0.95f, 0.18f, 0.5f);
        // Six fins, each 0.05 thick and 0.09 apart, leave gaps of 0.04 in which the block drawn
        // next shows through.
        for (var fin = 0; fin < 6; fin++) m.Box(-0.75f, 0.55f + fin * 0.09f, -0.28f, -0.2f, 0.6f + fin * 0.09f, 0.28f);
        m.Box(-0.68f, 0.18f, -0.22f, -0.27f, 1.1f, 0.22f);
        m.Use(Enamel, 0x4C6848).Rod(new(-0.15f, 0.55f, 0), new(0.85f, 0.55f, 0), 0.37f, sides: 12)
            .Box(0.15f, 0.55f, 0.3f, 0.75f, 1, 0.5f, 0.02f);
        m.Use(Enamel, 0x9A3424).RoundedBox(new(0, 1.3f, 0), new(1.5f, 0.36f, 0.85f), 0.12f)
            .Use(Brass).Cylinder(new(0.4f, 1.47f, 0), 0.09f, 0.07f, 8);
        m.Use(Rust).Rod(new(-0.47f, 0.5f, 0.3f), new(-0.47f, 0.5f, 0.42f), 0.3f, sides: 12);
        // The exhaust ends 1.35 behind the generator. Placed at z -18.6 it comes out at -19.95,
        // right at the shed's side at -20, so the two numbers belong together.
        m.Tube([new(-0.5f, 0.9f, -0.25f), new(-0.5f, 1, -0.75f), new(-0.5f, 2.4f, -0.85f), new(-0.5f, 2.9f, -1.35f)], 0.07f);
        m.Use(Porcelain).Rod(new(0.33f, 0.8f, 0.5f), new(0.33f, 0.8f, 0.52f), 0.11f, sides: 10)
            .Use(Glowing, 0x60E070).Sphere(new(0.6f, 0.8f, 0.5f), 0.04f, 6);
    });

    static readonly Piece ChoppingBlock = Carpentry.Standing("Chopping block", 1.1f, 1.1f, 1.1f, m =>
    {
        // Left without caps, since the top is closed by a polygon of paler wood with the same
        // radius of 0.58.
        m.Use(Bark).Cylinder(default, 0.66f, 1.1f, 10, 0.58f, caps: false);
        m.Use(Birch, 0xC0B0A0).Polygon(ModelBuilder.Ring(Vector3.UnitY * 1.1f, 0.58f, 0.58f), Vector3.UnitY);
    });

    static readonly Piece Woodpile = Carpentry.Standing("Woodpile", 4.2f, 2.4f, 1, m =>
    {
        // The fixed seed gives the same pile each time. An added or removed throw changes the logs
        // that come after it.
        var dice = new Dice(5);
        // Five full rows of ten carry two shorter ones: row 5 stops below 6.5, which makes 7 logs,
        // and row 6 below 5, which makes 5.
        for (var row = 0; row < 7; row++)
            for (var log = 0; log < (row < 5 ? 10 : 14 - row * 1.5f); log++)
            {
                var (radius, end) = (dice.Between(0.14f, 0.24f), dice.Between(0.3f, 0.5f));
                // Odd rows shift by 0.2, half the spacing, so logs lie over the gaps beneath them.
                using var lying = m.At(log * 0.4f - 1.9f + row % 2 * 0.2f, 0.19f + row * 0.34f, 0, pitch: 90);
                using var rolled = m.At(dice.InSphere() * 0.04f, Vector3.UnitY * dice.Between(0, 60));
                // The back ends are level at -0.5 while the front ones vary from 0.3 to 0.5. Only
                // the front gets a cut face, so the pile must stand with its back to a wall.
                m.Use(BirchBark).Cylinder(new(0, -0.5f, 0), radius, 0.5f + end, 7, caps: false);
                m.Use(Birch, Color.Grey(dice.Between(0.55f, 0.85f)))
                    .Polygon(ModelBuilder.Ring(Vector3.UnitY * end, radius, radius, 7), Vector3.UnitY);
            }
    });

    public static void Build(Room room)
    {
        room.Put(Shed, Site.Centre.X, Site.Centre.Z, East);
        Ground.Lay(room, Tags.Floor, AtticBoards, Site, Tunnel.Mouth);
        Knockables.Put(room, "MetalCanOuthouse", 2.9f, -18.1f);
        room.Put(Generator, 8.5f, -18.6f);
        // The lamp's x of 7 is the line of a beam: the shed's centre is at 5.5, and the beam lies
        // 1.5 in front of it.
        room.Put(Lamps.WorkLamp.Dimmed(0.8f), 7, -16, up: Cabin.Height + 0.6f);
        room.Put(Lumber.Besom, 9.4f, -12.6f, West);
        room.Put(Woodpile, 1.75f, -14.4f, East);
        room.Mark(Scratches, 5.4f, -12.2f, South, up: 0.7f, width: 1.3f);
        room.Put(Lumber.Firewood, 10.6f, -18.6f, East);

        var block = room.Put(ChoppingBlock, 6, -19);
        // Just above the block's top of 1.1, so what is laid there doesn't sink in.
        block.Spot("woodshed", Vector3.UnitY * 1.11f);

        // An empty holder takes the lean of 12 degrees, and the plank's own turn is set within it,
        // so either can be changed without working out the other again.
        var againstTheWall = room.Put("Plank's place", 7.9f, -12.65f, up: 1.77f);
        againstTheWall.LocalEuler = new Vector3(12, 0, 0);
        Items.Of(ItemKind.planka).LayOn(againstTheWall).LocalEuler = new Vector3(0, -90, 90);
    }
}

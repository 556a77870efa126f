/*
 * Decorates the house under one root that Build returns switched off. For each entry in Places it
 * makes a group with its own CombineMesh2 and hangs copies of the one Clot model in it. In a
 * nightmare world DownTheWalls then adds stretched copies of Curtain to the rooms with a shell;
 * these go straight under the root, outside the groups that merge.
 */
namespace Vedmora.Content;

/// <summary>Nightmare mode's decoration: blood that runs down the walls, and clots that hang over the pools they have made.</summary>
static class HangingBlood
{
    /// <summary>
    /// Height of the ceiling above a room's own floor. Clot has its origin on the floor and is
    /// drawn up to this height, so it must be placed at floor level.
    /// </summary>
    const float Ceiling = Plan.Storey - Plan.Slab;

    static readonly Model Clot = new(m =>
    {
        // A fixed seed gives the same clot on every run. All places share it, and only the yaw set
        // in Build tells them apart.
        var dice = new Dice(7);
        m.Use(Materials.BloodSplash).Decal(new(0, Ceiling, 0), -Vector3.UnitY, 3.2f, 3.2f)
            .Decal(new(0, 0.03f, 0), Vector3.UnitY, 2, 2, roll: 70);
        m.Use(Materials.Meat, 0xA06060).Ellipsoid(new(0, Ceiling, 0), new(0.75f, 0.3f, 0.6f), 8, lumps: 0.4f);
        m.Use(Materials.Glossy, 0x5A0606);
        for (var i = 0; i < 9; i++)
        {
            // Overwriting Y flattens the random point onto the ceiling while leaving it near the
            // middle of the clot.
            var top = (dice.InSphere() * 0.85f) with { Y = Ceiling };
            var length = dice.Between(0.7f, 2.5f);
            // Drawn downwards from the ceiling: a drip of length 2 has its tip at -2, its bead
            // widest at -1.94 and thins to a thread at -1.72.
            m.Lathe([(0, -length), (0.05f, 0.06f - length), (0.012f, 0.28f - length), (0.025f, -0.45f), (0.13f, 0)], 5, top, crease: 180);
        }
        m.Tube([new(-0.6f, Ceiling, 0.2f), new(-0.3f, Ceiling - 1.1f, 0.3f), new(0.3f, Ceiling - 1.2f, 0.2f), new(0.7f, Ceiling, -0.2f)],
            0.05f);
    });

    /// <summary>A unit square that hangs from its origin.</summary>
    static readonly Model Curtain = new(m => m.Use(Materials.BloodRunning).Quad(new(0, -0.5f, 0), 1, 1));

    static readonly (RoomPlan Room, (float X, float Z)[] Clots)[] Places =
    [
        (Plan.Bedroom1, [(7.5f, 21.5f), (10, 18.5f)]),
        (Plan.Landing, [(4, 13), (14, 12.6f), (20, 13.3f), (34, 13)]),
        (Plan.Gallery, [(16.5f, 24.5f), (20, 17.5f)]),
        (Plan.Bedroom2, [(32, 23)]),
        (Plan.Bedroom3, [(4.5f, 5)]),
        (Plan.Bathroom, [(15.5f, 8.5f)]),
        (Plan.Hall, [(18, 15), (19.5f, 24)]),
        (Plan.LivingRoom, [(5, 23)]),
        (Plan.WestPassage, [(8.5f, 13)]),
        (Plan.Kitchen, [(6, 4.5f)]),
        (Plan.DiningRoom, [(25.5f, 5.5f)]),
        (Plan.Study, [(31, 19.5f)]),
        (Plan.CellarHall, [(18, 17), (19.5f, 25)]),
        (Plan.Workshop, [(6, 20)]),
        (Plan.SewingRoom, [(27.5f, 6.5f)]),
        (Plan.Nursery, [(36.5f, 5)]),
        (Plan.Scullery, [(35, 4.5f)]),
        (Plan.EastPassage, [(32, 13)]),
        (Plan.Garage, [(44, 7), (49.5f, 17)]),
        (Plan.RootCellar, [(7, 5)]),
        (Plan.BoilerRoom, [(31.5f, 23)]),
        (Plan.Vestry, [(30, 11.5f)]),
        (Plan.Crypt, [(34.5f, 4)]),
    ];

    /// <summary>Switched off. Each room's clots are merged when it is switched on.</summary>
    public static SceneObject Build(HouseScene house)
    {
        var all = house.World.Create("Hanging blood").Off();
        foreach (var (plan, clots) in Places)
        {
            var group = all.Child($"Blood in {plan.Name}").With(new CombineMesh2(), new InvinsibleObj());
            // The yaw comes from x, so it varies without dice: 7.5 gives 352.5 degrees, and 10
            // gives 470, which is 110.
            foreach (var (x, z) in clots) group.Child("Clot", house[plan].At(x, z), yaw: 47 * x).Add(new Visual(Clot));
        }
        // The nightmare test is inside the filter, so in an ordinary world no wall is touched,
        // though the clots above are still built.
        foreach (var plan in Plan.Rooms.Where(plan => plan.HasShell && house.World.IsNightmare)) DownTheWalls(all, plan);
        return all;
    }

    static void DownTheWalls(SceneObject all, RoomPlan plan)
    {
        const float Widest = 7, Longest = 3.6f, OffTheWall = 0.03f;
        // Normally the ceiling, but lower where the room's bounds end sooner, so that blood does
        // not start above the room.
        var top = Math.Min(plan.Floor + Ceiling, plan.Bounds.Max.Y - Plan.Slab / 2);
        // Takes wall pieces that pass above the top line and begin more than 1 below it; a shallow
        // strip over an opening is left bare.
        foreach (var side in Shell.Sides)
            foreach (var wall in Shell.Wall(plan, side).Where(wall => wall.Max.Y > top && wall.Min.Y < top - 1))
            {
                var along = side is Facing.North or Facing.South ? Vector3.UnitX : Vector3.UnitZ;
                var length = Vector3.Dot(wall.Size, along);
                // Moves from the wall's centre line out along the way the side faces, with a small
                // gap so the quad does not flicker against the wall.
                var face = wall.Centre with { Y = top } + Vector3.Transform(Vector3.UnitZ, Turn.Yaw(side)) * (Plan.Slab / 4 + OffTheWall);
                var count = (int)MathF.Ceiling(length / Widest);
                // A wall of 15 gets three curtains 5 wide, centred at -5, 0 and 5; one of 1.5 or
                // less gets none. Curtain hangs from its origin, so scaling Y stretches it
                // downwards, and the Min stops it at the wall's foot.
                for (var i = 0; i < count && length > 1.5f; i++)
                    all.Child("Running blood", face + along * length * ((i + 0.5f) / count - 0.5f), side)
                        .With(new Visual(Curtain) { CastsShadow = false })
                        .LocalScale = new Vector3(length / count, Math.Min(Longest, top - wall.Min.Y), 1);
            }
    }
}

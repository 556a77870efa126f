/*
 * Puts furniture into a room together with the loose things that stand on it. Each method places
 * the support first, as a fixed piece or as a knockable of its own, then sets the loose thing at
 * the support's height or marks a named spot there for a vase. The height constants serve both the
 * models and the placing, so the two stay level.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>What the things that can be knocked down stand on, with those things on them.</summary>
static class Stands
{
    const float CounterHeight = 1.5f, PlantStandHeight = 1.55f;

    static readonly Piece Counter = new("Counter", new Model(m =>
    {
        m.Use(Materials.Birch, 0xB8A890).Box(-1.6f, CounterHeight - 0.12f, -0.68f, 1.6f, CounterHeight, 0.65f, 0.03f);
        m.Use(Materials.ChippedWood, 0x93A884).Box(-1.48f, 1.12f, -0.6f, 1.48f, CounterHeight - 0.12f, 0.55f, 0.015f)
            .Box(-1.45f, 0.3f, -0.55f, 1.45f, 0.37f, 0.5f);
        m.Corners(1.42f, 0.5f, () => m.Box(-0.08f, 0, -0.08f, 0.08f, 1.2f, 0.08f, 0.015f));
        m.Use(Materials.Enamel, 0xD0CCB8).LiddedPot(new(0.7f, 0.37f, 0), 0.75f);
        m.Use(Materials.Burlap).Ellipsoid(new(-0.6f, 0.65f, 0), new(0.5f, 0.32f, 0.38f), lumps: 0.2f);
        m.Use(Materials.Porcelain).StackOfPlates(new(1.2f, CounterHeight, -0.35f), 6, 0.28f);
    }))
    { Solids = [Box.Between(-1.6f, 0, -0.68f, 1.6f, CounterHeight, 0.65f)] };

    static readonly Piece PlantStand = new("Plant stand", new Model(m =>
    {
        m.Use(Materials.DarkOak).Box(-0.32f, PlantStandHeight - 0.08f, -0.32f, 0.32f, PlantStandHeight, 0.32f, 0.025f)
            .Box(-0.27f, 0.4f, -0.27f, 0.27f, 0.45f, 0.27f, 0.015f);
        // The legs end at 1.48, just inside the top, which starts at 1.47. That figure is not tied
        // to PlantStandHeight, so change the two together.
        m.Corners(0.22f, 0.22f, () =>
            m.Tube([new(0, 1.48f, 0), new(0.04f, 1.2f, 0.04f), new(0, 0.5f, 0), new(0.09f, 0.02f, 0.09f)], 0.045f, 0.03f));
    }))
    { Solids = [Box.Between(-0.3f, 0, -0.3f, 0.3f, PlantStandHeight, 0.3f)] };

    /// <summary>The three plates are left out at the very edge.</summary>
    public static void CounterWithPlates(Room room, float x, float z, float facing)
    {
        var counter = room.Put(Counter, x, z, facing);
        for (var i = 0; i < 3; i++)
        {
            // The plates come at -1.2, -0.45 and 0.3 along the counter, 0.15 from its edge.
            // ToWorld turns them with the counter; its Y is dropped, since Put takes the height
            // separately.
            var at = counter.ToWorld(new Vector3(-1.2f + 0.75f * i, 0, 0.5f));
            Knockables.Put(room, $"Tallrik{i + 1}", at.X, at.Z, facing, CounterHeight);
        }
    }

    public static void BarrelWithCrate(Room room, float x, float z, float facing)
    {
        room.Put(Lumber.Barrel, x, z);
        // The crate rests on the top of the barrel's first solid, so that box must be the one that
        // reaches the barrel's top.
        Knockables.Put(room, "WoodenBox", x, z, facing, Lumber.Barrel.Solids[0].Max.Y);
    }

    public static void TableWithLamp(Room room, float x, float z)
    {
        Knockables.Put(room, "LitetBordVR", x, z);
        Knockables.Put(room, "LampaVR", x, z, up: PropModels.TableHeight + 0.01f);
    }

    public static void PedestalForVase(Room room, float x, float z) =>
        Knockables.Put(room, "Pedistal", x, z).Spot("vase", Vector3.UnitY * PropModels.PedestalHeight);

    public static void StandForVase(Room room, float x, float z) =>
        room.Put(PlantStand, x, z).Spot("second vase", Vector3.UnitY * PlantStandHeight);
}

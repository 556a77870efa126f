using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The hoist's shaft, from the loft straight down to the cellar: the one fall in the house that kills.</summary>
static class HoistShaft
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Flagstone, Brick, RoughPlanks) { Trim = WeatheredWood, Moulded = false });
        room.Put(LoftThings.ShaftGear, -2, 9, East);
        room.Put(Lamps.Lantern, -1, 10.3f);
        room.Put(Overgrowth.Toadstools, -3.2f, 7.8f);
        room.Put(Decay.HangingWeb, -2.9f, 9, East, up: 13.8f);
    }

    static void Fit(Room room)
    {
        var house = room.House;
        room.Volume("Below the lip", -2, 9, new Vector3(3.6f, 1, 3.6f), up: Plan.Attic - Plan.Cellar - 2.2f)
            .Add(new stratFallTimer { player = house.Player.Controller, Sound1 = house.Sound.Indoors, Sound2 = house.Sound.Cellar });
    }
}

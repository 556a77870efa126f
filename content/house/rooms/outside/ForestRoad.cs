/*
 * Builds the road outside the garage from three models, Ground, Forest and Gable, which Build puts
 * on one object at (Middle, Start). They share its origin, so inside them x is counted from the
 * middle of the road and z from the garage front. GroundAt works out the height of the banks, and
 * the forest floor, stones and trees take their places from it, so a change to its slope moves
 * them together.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The way out: two gravel ruts that run north from the garage between birches and spruces. Only the car ever takes it.</summary>
static class ForestRoad
{
    const float Middle = 46, Start = 24.2f, Length = 72, Verge = 4.6f;

    static readonly Model Ground = new(m =>
    {
        m.Use(ForestFloor).Surface(18, 24, (u, v) => GroundAt(40 * (0.5f - u), v * Length));
        // Lies 0.04 up so that it does not coincide with the forest floor. The half width is about
        // 2.7, inside the 3.6 (Verge - 1) where the banks begin. The tint needs an even number of
        // columns: with 8, the fourth falls exactly on u = 0.5.
        m.Use(Gravel).Surface(8, 36, (u, v) => new((0.5f - u) * (5.4f + Perlin.At(u, v * 20)), 0.04f, v * Length),
            (u, _) => u is 0 or 0.5f or 1 ? Color.Hex(0x707C5C) : Color.White);
        m.Use(ForestFloor).Box(6.2f, -0.2f, -16, 20, 0, 0, without: Faces.Bottom);
        var dice = new Dice(3);
        // i % 2 * 2 - 1 is -1 for even i and 1 for odd, so the lumps alternate between the two
        // sides.
        for (var i = 0; i < 30; i++)
            m.Use(i % 3 == 0 ? Stone : Moss).Ellipsoid(GroundAt(dice.Between(3.6f, 7) * (i % 2 * 2 - 1), dice.Between(2, 45)),
                new Vector3(0.8f, 0.45f, 0.7f) * dice.Between(0.5f, 1.3f), 6, lumps: 0.3f, seed: i);
    });

    static readonly Model Forest = new(m =>
    {
        var dice = new Dice(9);
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = 7f; z < Length; z += dice.Between(3.5f, 6))
            {
                m.Plant(dice.Chance(0.6f) ? Trees.Birches : Trees.Spruces, GroundAt(side * (Verge + dice.Between(1.2f, 2.6f)), z),
                    dice, 0.85f);
                // The spruces between the roadside trees (5.8 to 7.2 out) and the far ones (15 to
                // 19) stop at z 45.
                if (z < 45) m.Plant(Trees.Spruces, GroundAt(side * dice.Between(9.5f, 13), z + 2), dice);
                m.Plant([Trees.FarSpruce], GroundAt(side * dice.Between(15, 19), z), dice, 1.2f);
            }
            for (var x = 1.5f; x < 18; x += 3) m.Plant([Trees.FarSpruce], GroundAt(side * x, Length), dice);
        }
        // Positive x only, because on the other side Gable puts the corner of the house.
        for (var z = -14f; z < 6; z += 4) m.Plant(Trees.Spruces, GroundAt(dice.Between(10.5f, 13), z), dice);
        for (var x = 9f; x < 20; x += 2.5f) m.Plant([Trees.FarSpruce], GroundAt(x, -15), dice);
    });

    /// <summary>The garage's gable, and the corner of the house beside it.</summary>
    static readonly Model Gable = new(m =>
    {
        // Leaves a doorway 8 wide and 4.6 high, from x -4 to 4, which the frame and the concrete
        // sill below repeat.
        m.Use(FaluSiding).MirrorX(() => m.Box(4, 0, -0.1f, 6.2f, 4.6f, 0.12f));
        m.Extrude([(-6.2f, 4.6f), (6.2f, 4.6f), (6.2f, 5.8f), (0, 9.2f), (-6.2f, 5.8f)], -0.1f, 0.12f);
        m.Box(-6.15f, 0, 0, -5.9f, 12.5f, 4.1f).Box(-20, 0, 3.95f, -6, 12.5f, 4.1f).Box(-6.15f, 6, -8, -5.9f, 12.5f, 0);
        m.Use(ChippedWood, 0xD8D4C4).Box(-4.3f, 4.6f, 0.12f, 4.3f, 4.9f, 0.22f).Box(-6.2f, 0, 3.8f, -5.82f, 12.5f, 4.18f).MirrorX(() => m
            .Box(4, 0, 0.12f, 4.3f, 4.6f, 0.22f).Box(5.9f, 0, 0.12f, 6.25f, 5.8f, 0.2f)
            .Beam(new(6.8f, 5.5f, 0.3f), new(0, 9.25f, 0.3f), 0.6f, 0.3f));
        m.Use(Iron).Beam(new(4.9f, 4.46f, 0.1f), new(4.9f, 4.46f, 0.6f), 0.04f, 0.04f)
            .Rod(new(4.9f, 4.9f, 0.1f), new(4.9f, 4.46f, 0.55f), 0.015f);
        m.Use(Concrete).Box(-4, -0.2f, -0.2f, 4, 0.05f, 1.6f);
    });

    public static void Build(Room room)
    {
        (room.Zone.Ambient, room.Zone.Secluded) = (Color.Hex(0x28303E), true);
        var road = room.Put("Road", Middle, Start);
        foreach (var model in new[] { Ground, Forest, Gable }) road.Add(new Visual(model) { Fixed = true, Zone = room.Zone });
        // Hangs by the end of Gable's iron bracket, at x 4.9 and z 0.6 from the same origin, so
        // move the two together.
        room.Put(Lamps.Lantern, Middle + 4.9f, Start + 0.5f, up: 3.6f);
        room.Put("Moonlit clearing", Middle - 2, Start + 9, up: 7)
            .Add(new Light { Color = Color.Hex(0x8CA8D8), Strength = 0.9f, Range = 22 });
    }

    /// <summary>Level under the road, with banks on either side.</summary>
    static Vector3 GroundAt(float x, float z) =>
        new(x, Ease.Ramp(Verge - 1, 10, MathF.Abs(x)) * Ease.Ramp(4, 12, z) * (1 + Perlin.At(x / 6, z / 6)), z);
}

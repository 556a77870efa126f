using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// The manor's front among its birches, for the title screen and the endings. The front door is at the origin, and the drive runs
/// from it along +z. Both scenes build the very same set, so its light is baked only once.
/// </summary>
public static class Grounds
{
    const float HalfWidth = 48, Length = 56, Behind = 14;

    public static readonly Color Moonlit = Color.Hex(0xA4BEE8);

    /// <summary>Leaves and boughs are dear to draw, so only the trees that catch the light have any.</summary>
    static readonly (float X, float Z)[] Birches =
        [(6.5f, 16), (9.5f, 23), (12.5f, 13), (5.8f, 29), (-10.5f, 11), (-16, 12), (-21, 20), (-19, 28)];

    static readonly (float X, float Z)[] Spruces = [(18, 14), (-25, 12), (9, 48), (-10, 53)];

    static readonly (float X, float Z)[] DarkSpruces = [(21, 21), (15, 22), (25, 9), (27, 17), (20, 28), (-28, 22), (-25, 31)];

    static readonly Model Land = new(m =>
    {
        m.Use(ForestFloor).Surface(24, 18, (u, v) => GroundAt(2 * HalfWidth * (0.5f - u), float.Lerp(-Behind, Length, v)));
        m.Use(Gravel).Surface(8, 28, (u, v) => new((0.5f - u) * DriveWidth(v * Length, u), 0.02f, 0.1f + v * Length),
            (u, v) => u is 0 or 1 || (u is 0.5f && v > 0.2f) ? Color.Hex(0x707C5C) : Color.White);
        var dice = new Dice(3);
        for (var i = 0; i < 46; i++)
        {
            var z = dice.Between(4, 42);
            var at = GroundAt((DriveWidth(z, 0) / 2 + dice.Between(0.6f, 5)) * (i % 2 * 2 - 1), z);
            if (i % 3 == 0) m.Use(Stone).Ellipsoid(at, new Vector3(0.7f, 0.4f, 0.6f) * dice.Between(0.5f, 1.2f), 6, lumps: 0.3f, seed: i);
            else
                using (m.At(at.X, at.Y, at.Z, yaw: i * 50, scale: 0.7f)) m.Include(Stockade.Weeds.Model);
        }
    });

    static readonly Model Wood = new(m =>
    {
        var dice = new Dice(12);
        foreach (var (x, z) in Birches) m.Plant(Trees.Birches, GroundAt(x, z), dice, 1.1f);
        foreach (var (x, z) in Spruces) m.Plant(Trees.Spruces, GroundAt(x, z), dice, 1.15f);
        foreach (var (x, z) in DarkSpruces) m.Plant([Trees.FarSpruce], GroundAt(x, z), dice, 1.1f);
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = -Behind; z < Length; z += 4) m.Plant([Trees.FarSpruce], GroundAt(side * dice.Between(30, 38), z), dice, 1.3f);
            for (var x = 26f; x < HalfWidth; x += 3) m.Plant([Trees.FarSpruce], GroundAt(side * x, 2 - Behind), dice, 1.4f);
            for (var x = 4f; x < 30; x += 3.5f) m.Plant([Trees.FarSpruce], GroundAt(side * x, Length - 2), dice);
        }
    });

    /// <summary>A long, low bank that thins to nothing at every edge, so that it shows no line where it meets the ground.</summary>
    static readonly Material Mist = new(Painting.Picture("mist bank", 256, 64, p => p.Fill((u, v) => Color.White with
    {
        A = Ease.Ramp(0, 0.3f, Mottle.Edge(u)) * Ease.Ramp(0, 0.8f, v) * Ease.Ramp(1, 0.8f, v) * (0.7f + Mottle.Clouds(u, v / 2)),
    })))
    { Shading = Shading.Transparent, Glow = 1, TwoSided = true };

    static readonly Model Bank = new(m => m.Use(Mist, Color.Hex(0x7088A4, 0.4f)).Quad(new(0, 1.7f, 0), 34, 3.6f));

    static readonly Clip Drifting = new Clip("Drifting", 60) { Loops = true }
        .Move("", time => Vector3.UnitX * 5 * float.SinPi(time / 30));

    public static void Build(World world)
    {
        var view = world.View;
        var zone = new Zone("Grounds", new Box(new(-HalfWidth, -1, -30), new(HalfWidth, 30, Length))) { Outdoors = true };
        zone.Ambient = Color.Hex(0x262E3C);
        view.Zones.Add(zone);
        (view.Moonlight, view.Backdrop) = (new Vector3(0.3f, -0.4f, 0.86f).Unit(), Color.Hex(0x1B2431));

        var grounds = world.Create("Grounds");
        foreach (var piece in new[] { Manor.Front, Manor.Roof })
            piece.BuildOn(grounds.Child(piece.Name, new Vector3(-Manor.FrontDoorX, 0, -Manor.North)), zone);
        foreach (var model in new[] { Land, Wood }) grounds.Add(new Visual(model) { Fixed = true, Zone = zone });

        // The moon stands behind the house, which would leave its front and the birches black.
        grounds.Child("Light of the clearing", new Vector3(-5, 17, 32)).Add(new Light { Color = Moonlit, Strength = 14, Range = 80 });
    }

    /// <summary>Lays a bank of mist across the drive, which drifts from side to side.</summary>
    public static void MistBank(World world, float x, float z, float yaw = 0) =>
        world.Create("Mist").Child("Bank", new Vector3(x, 0, z), yaw).With(new Visual(Bank) { CastsShadow = false }, Drifting.Playing());

    /// <summary>It widens into a forecourt by the house.</summary>
    static float DriveWidth(float z, float side) => 5.6f + 9 * Ease.Ramp(14, 3, z) + Perlin.At(side, z / 3);

    static Vector3 GroundAt(float x, float z) =>
        new(x, Ease.Ramp(9, 24, MathF.Abs(x)) * Ease.Ramp(12, 24, z) * (1 + Perlin.At(x / 7, z / 7)), z);
}

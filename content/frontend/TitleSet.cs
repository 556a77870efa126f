namespace Vedmora.Content;

/// <summary>What lies behind the menu: the manor at the end of its drive, and Vedmora, much too near.</summary>
static class TitleSet
{
    const float Lap = 48;

    static readonly Vector3 Eye = new(-1.5f, 2.15f, 49), Stands = new(-2.62f, 0, 46.1f);

    static readonly Clip Drift = new Clip("Drift", Lap) { Loops = true }
        .Move("", time => new(0.1f * float.SinPi(2 * time / Lap), 0.03f * float.SinPi(6 * time / Lap),
            0.07f * (float.CosPi(2 * time / Lap) - 1)))
        .Rotate("", time => new(0, 0.7f * float.SinPi(2 * time / Lap), 0.4f * float.SinPi(4 * time / Lap)));

    public static void Build(World world)
    {
        Grounds.Build(world);
        Grounds.MistBank(world, -4, 12);
        Grounds.MistBank(world, 6, 24, yaw: 180);

        var lens = world.Create("Title camera", Eye);
        lens.LocalEuler = new Vector3(-9, 180, 0);
        lens.With(new Camera { FieldOfView = 46, Far = 52 }, Drift.Playing());

        var her = world.Create("Vedmora on the drive", Stands, Turn.YawOf(Eye - Stands) + 6);
        new VedmoraFigure(her).Animate();
        her.KeyLight(new Vector3(0.9f, 3.1f, 1.5f), Color.Hex(0xB8C8E0), 0.6f, 3);

        // It would fall out of the picture, and yet cost something on every pixel of the set.
        foreach (var part in her.Below<Visual>()) part.CastsShadow = false;
    }
}

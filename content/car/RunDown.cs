namespace Vedmora.Content;

/// <summary>The game-over scene in which he comes round against the port, in the glare of the headlamps, and she is at the wheel.</summary>
public sealed class RunDown(Car car, Camera eyes) : Component
{
    /// <summary>The screen goes black 0.7 s into her charge, by when the bumper has to be upon him.</summary>
    const float ChargeSpeed = CarClips.Charge / 0.745f;

    /// <summary>His stare narrows on the windscreen once she is there, and flies open when she comes.</summary>
    static readonly Curve Stare = Clip.Through((7.3f, new(58)), (8.3f, new(24)), (14, new(15)), (17, new(30)),
        (19.7f, new(27)), (20.4f, new(62)));

    /// <summary>He lifts his head from his chest, and cannot hold it straight.</summary>
    static readonly Clip Waking = new Clip("Waking", 21).Rotate("",
        (0, new(38, 8, 14)), (2.5f, new(30, -6, 9)), (4.5f, new(2, 9, -6)), (6.2f, new(-1, -7, 5)), (7.6f, new(-3, 0, 3)),
        (8.6f, new(-4.5f, 2.5f, 2)),
        (14, new(-4.8f, 3, -2)), (17, new(-1.5f, 1, 2)), (19.8f, new(-1.5f, 1, 0)), (20.5f, new(-6, 4, 10)));

    /// <summary>Folded behind the wheel, with her head laid over further and further.</summary>
    static readonly Clip AtTheWheel = new Clip("At the wheel", 14)
        .Rotate("ThighL", _ => new(-80, 0, 0)).Rotate("ThighR", _ => new(-80, 0, 0))
        .Rotate("ShinL", _ => new(-5, 0, 0)).Rotate("ShinR", _ => new(-5, 0, 0)).Rotate("Cloak", _ => new(85, 0, 0))
        .Rotate("ArmL", _ => new(-25, 0, 8)).Rotate("ArmR", _ => new(-25, 0, -8))
        .Rotate("ForearmL", _ => new(-75, 0, 0)).Rotate("ForearmR", _ => new(-75, 0, 0))
        .Rotate("Spine", (0, new(75, 0, 0)), (1.6f, default))
        .Rotate("Head",
            VedmoraMotions.Jerks((0, default), (2.6f, new(0, 0, 16)), (4.2f, new(0, 0, -24)), (5.6f, new(-6, 0, 32)), (9, new(-6, 0, 0))))
        .Rotate("Jaw", (4, default), (6.5f, new(24, 0, 0)))
        .Gripping();

    /// <summary>His own legs, stretched out toward +z.</summary>
    public static readonly Model Legs = new(m => m.MirrorX(() =>
    {
        m.Use(Materials.Wool, 0x3C4658)
            .Tube([new(0.16f, 0.2f, 0), new(0.26f, 0.3f, 0.75f), new(0.38f, 0.13f, 1.45f)], 0.17f, 0.11f, sides: 8);
        using var foot = m.At(0.39f, 0.1f, 1.5f, roll: -24);
        m.Use(Materials.Leather).RoundedBox(new(0, 0.12f, 0.03f), new(0.18f, 0.44f, 0.18f), 0.08f);
    }));

    float time;

    public static void Build(Room room, Car car, SceneObject stops, float x, float z)
    {
        var slumped = room.Put("PlayerendScene3", x, z, Facing.South).Showing(Legs).Off();
        var eyes = slumped.Child("Eyes", Vector3.UnitY * 1.15f).With(Waking.Playing())
            .Add(new Camera { Priority = 1 });
        slumped.With(new RunDown(car, eyes), Stagecraft.Cue(Sounds.Heartbeat, loops: true));

        var seated = car.Root.Child("Vedmora in the car", new Vector3(CarModels.DriverX, -0.42f, 0)).Off();
        seated.LocalScale = new Vector3(0.82f);
        var her = new VedmoraFigure(seated);
        (her.Bat.Active, her.Eyes.Tint) = (false, VedmoraFigure.BurningEyes);
        seated.Add(AtTheWheel.Playing());

        var scene = room.House.The<playerDead>();
        (scene.PlayerendScene3, scene.vedmoraInCar, scene.carSensors) = (slumped, seated, stops);
        (scene.Car, scene.CarStartPos, scene.Motorhuv, scene.carBumper) = (car.Drives, car.Parked, car.Bonnet, car.Bumper);
        (scene.carEngineStart, scene.carEngineSound, scene.carReverseSound, scene.carForwardSound) =
            (car.Starter, car.Idling, car.Reversing, car.Charging);
        (scene.carCrashSound, scene.vedmoraLaughSound) =
            (car.Sound("Running him down", Sounds.CarCrashPort), car.Sound("Her laugh", Sounds.HerCackle));
        scene.carCrashSound.Add(new WhenSwitched(_ => slumped.Get<SoundSource>().Stop()));
    }

    protected override void OnSwitchedOn() => car.Drives.SetSpeed("CarForward", ChargeSpeed);

    protected override void OnFrame() => eyes.FieldOfView = Stare(time += Dt).X;
}

using static Vedmora.Content.CarShape;

namespace Vedmora.Content;

/// <summary>The car in the garage: a hiding place, two item spots and, once it is mended, the second way out.</summary>
public sealed partial class Car
{
    /// <summary>The height at which the lids lie on the body. Through any slit between them, the locked boot could be robbed.</summary>
    const float Wing = 1.46f;

    /// <summary>Nothing solid hangs lower, so it drives over dropped items and they can be fished out from under it.</summary>
    const float Clearance = 0.66f;

    readonly HouseScene house;
    readonly checkTheCar state;

    /// <summary>Parks it nose north.</summary>
    public Car(Room room, float x, float z)
    {
        house = room.House;
        Parked = room.Put("CarStartPos", x, z);
        Root = room.Put("Car", x, z).With(new Visual(CarModels.Body), new Body { Kinematic = true });
        Root.Add(new Obstacle(new(2 * HalfWidth + 0.3f, Eaves, 2 * Reach)) { Centre = Vector3.UnitY * Eaves / 2, Carves = true });
        MakeSolid();
        AddWheels();
        Drives = Root.Add(new ClipPlayer(CarClips.Drives));
        state = house.Controller.Add(new checkTheCar());

        Bonnet = AddBonnet();
        bootLid = AddBoot();
        Bumper = AddBumper();
        AddBrokenDoor();
        AddGloveBox();
        AddEngine();
        AddTank();

        Starter = Sound("Starter", Sounds.CarStarter);
        Idling = Sound("Idling", Sounds.CarIdle);
        Reversing = Sound("Reversing", Sounds.CarReverse);
        Charging = Sound("Charging", Sounds.CarForward);
        AddLamps();
        AddSeat();
    }

    public SceneObject Root { get; }
    public SceneObject Parked { get; }
    public ClipPlayer Drives { get; }
    public ClipPlayer Bonnet { get; }
    public SceneObject Bumper { get; }

    /// <summary>On for as long as the engine runs, so the lamps hang under it.</summary>
    public SceneObject Starter { get; }

    public SceneObject Idling { get; }
    public SceneObject Reversing { get; }
    public SceneObject Charging { get; }

    /// <summary>A sound of the car's that plays when its object is switched on.</summary>
    public SceneObject Sound(string name, SoundClip clip) =>
        Root.Child(name, Vector3.UnitY).With(new SoundSource { Clip = clip, Loops = clip.Seamless, PlaysWhenSwitchedOn = true, Range = 60 })
            .Off();

    static BoxCollider Solid(float x0, float y0, float z0, float x1, float y1, float z1) => new(Box.Between(x0, y0, z0, x1, y1, z1));

    static SceneObject Volume(SceneObject parent, string name, Vector3 centre, Vector3 size) =>
        parent.Child(name, centre).With(new BoxCollider(size) { IsTrigger = true });

    /// <summary>Hollow, so that the look rays get into the bay, the boot and the cabin through their openings and no other way.</summary>
    void MakeSolid()
    {
        // What is dropped into the bay lies on top of the engine, where it can be seen over the wings.
        const float Nose = End + 0.1f, Roof = Eaves + 0.2f, EngineTop = 1.15f;
        Root.With(
            Solid(-HalfWidth, Clearance, BonnetHinge, HalfWidth, EngineTop, Nose),
            Solid(-HalfWidth, Clearance, -Nose, HalfWidth, CarModels.BootFloor, Nose),
            Solid(-HalfWidth, Clearance, CarModels.DashFace, HalfWidth, Waist + 0.05f, BonnetHinge),
            Solid(-1.3f, Waist, 0.95f, 1.3f, Eaves, 1.15f),
            Solid(-1.3f, Eaves, DoorBack, 1.3f, Roof, 0.95f),
            Solid(-HalfWidth, Clearance, DoorBack, -1.25f, Eaves, CarModels.DashFace),
            Solid(-HalfWidth, Clearance, BootHinge, HalfWidth, Waist + 0.05f, DoorBack),
            Solid(-1.3f, Waist, -1.6f, 1.3f, Roof, DoorBack));
        foreach (var (hinge, end) in new[] { (BonnetHinge, Nose), (BootHinge, -Nose) })
            Root.With(
                Solid(-HalfWidth, Clearance, hinge, -1.04f, Wing, end),
                Solid(1.04f, Clearance, hinge, HalfWidth, Wing, end),
                Solid(-HalfWidth, Clearance, end - 0.15f * MathF.Sign(end), HalfWidth, Wing, end));
        Volume(Root, "Car body", Vector3.UnitY, new(2 * HalfWidth, 1, 2 * Reach)).Tagged(Tags.Car);
    }

    void AddWheels()
    {
        foreach (var (end, z) in new[] { ("Front", FrontAxle), ("Rear", RearAxle) })
        {
            var axle = Root.Child($"{end} {CarClips.Axle}", new Vector3(0, WheelRadius, z));
            axle.Child("Right wheel", Vector3.UnitX * 1.22f).Showing(CarModels.Wheel);
            axle.Child("Left wheel", Vector3.UnitX * -1.22f, yaw: 180).Showing(CarModels.Wheel);
        }
    }

    void AddLamps()
    {
        var lamps = Starter.Child("Lamps", -Starter.LocalPosition).With(new Visual(CarModels.Glare) { CastsShadow = false });
        lamps.Child("Beam", new Vector3(0, 1.3f, 2.4f))
            .Add(new Light { Baked = false, Color = Color.Hex(0xFFE4B0), Strength = 2.8f, Range = 24, Cone = 85 });
        lamps.Child("Dials", new Vector3(CarModels.DriverX, 1.65f, 0.5f))
            .Add(new Light { Baked = false, Color = Color.Hex(0xB0E0B8), Strength = 0.1f, Range = 2.5f });
    }
}

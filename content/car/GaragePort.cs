using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The garage's padlocked up-and-over door, and the brick wall that it hides.</summary>
public sealed class GaragePort
{
    const float HalfWidth = BrickWall.Width / 2 + 0.1f, Height = BrickWall.Height + 0.1f, LiftSeconds = 2.6f;

    /// <summary>The padlock hangs at the edge, where a car that stands against the port does not cover it.</summary>
    static readonly Vector3 Staple = new(-HalfWidth + 0.45f, 2, -0.28f);

    /// <summary>About the middle of its lower edge.</summary>
    static readonly Model Leaf = new(m =>
    {
        m.Use(PaintedBoards with { TwoSided = true }, 0x6E8468).Surface(8, 4, (u, v) => new((1 - 2 * u) * HalfWidth, v * Height, 0));
        m.Use(ChippedWood, 0xB4AC94).Box(-0.12f, 0, -0.09f, 0.12f, Height, 0.02f).MirrorX(() =>
        {
            m.Box(HalfWidth - 0.25f, 0, -0.09f, HalfWidth, Height, 0.02f);
            foreach (var y in new[] { 0, Height / 2 - 0.12f, Height - 0.25f }) m.Box(0.12f, y, -0.08f, HalfWidth - 0.25f, y + 0.25f, 0.02f);
            m.Beam(new(0.2f, 0.25f, -0.03f), new(HalfWidth - 0.3f, Height / 2 - 0.12f, -0.03f), 0.07f, 0.2f);
            m.Beam(new(0.2f, Height - 0.25f, -0.03f), new(HalfWidth - 0.3f, Height / 2 + 0.12f, -0.03f), 0.07f, 0.2f);
        });
        m.Use(Iron).Tube([new(-0.4f, 1.5f, -0.02f), new(-0.35f, 1.5f, -0.18f), new(0.35f, 1.5f, -0.18f), new(0.4f, 1.5f, -0.02f)], 0.035f);
        m.Box(-HalfWidth, Staple.Y - 0.12f, -0.12f, Staple.X + 0.5f, Staple.Y + 0.12f, -0.02f, 0.015f)
            .Rod(Staple with { Z = -0.1f }, Staple with { Z = -0.24f }, 0.04f);
        m.Use(Scratches).Decal(new(1.6f, 3, -0.09f), -Vector3.UnitZ, 1.4f, 1.6f)
            .Use(BloodHand).Decal(new(-2.9f, 1.3f, -0.01f), -Vector3.UnitZ, 0.5f, 0.5f);
    });

    static readonly Piece Rails = Carpentry.Loose("Port rails", m => m.Use(Rust).MirrorX(() => m
        .Box(HalfWidth, 0, -0.25f, HalfWidth + 0.12f, Height + 0.1f, 0)
        .Box(HalfWidth, Height - 0.05f, -5, HalfWidth + 0.12f, Height + 0.1f, -0.25f)
        .Box(HalfWidth + 0.03f, Height, -4.9f, HalfWidth + 0.09f, 5.6f, -4.8f)));

    /// <summary>Its foot rises straight up while its head runs in under the ceiling, so it clears a car that stands against it.</summary>
    static readonly Clip Opening = new Clip("garageportOpen", LiftSeconds)
        .Move("", time => Vector3.UnitY * Height * (1 - MathF.Cos(Tilt(time) * Turn.Radians)))
        .Rotate("", time => Vector3.UnitX * -Tilt(time));

    readonly SceneObject frame;

    /// <summary>The place is the middle of the opening, on the north wall's inner face.</summary>
    public GaragePort(Room room, float x, float z)
    {
        frame = room.Put(Rails, x, z);
        room.House.The<openDoors>().garageportAnimHolder = frame.Child("Port", Vector3.UnitZ * -0.06f).Showing(Leaf)
            .Add(new ClipPlayer(Opening));
        frame.Child("Port handle").Tagged("garageport")
            .Add(new BoxCollider(new(2 * HalfWidth, Height, 0.16f)) { Centre = new(0, Height / 2, -0.08f), ShapesPaths = false });
        FixtureParts.Padlock(frame.Child("Garage padlock", Staple - Vector3.UnitY * 0.3f, Facing.South), KeyStyle.Padlock.Lock,
            "hanglockgarage");

        frame.Add(new BoxCollider(new(BrickWall.Width, Height, 1)) { Centre = new(0, Height / 2, 0.52f) });
        Wall = frame.Child("Brick wall", Vector3.UnitZ * 0.02f).Add(new Visual(BrickWall.Whole));
        Breach = frame.Child("Broken wall").Showing(BrickWall.Breached).Off();
        room.DoorwayTo(Plan.ForestRoad).Opening.IsShut = () => !Breach.Active;
    }

    public Visual Wall { get; }
    public SceneObject Breach { get; }

    /// <summary>A cloud of mortar that rolls into the garage when it is switched on.</summary>
    public SceneObject Dust() => frame.Child("Dust", new Vector3(0, 2.2f, -0.4f), Facing.South).With(Cloud(burst: 22, speed: 1.6f)).Off();

    public static Particles Cloud(int burst, float speed) => new(Smoke)
    {
        Burst = burst, Life = 3, Speed = speed, Spread = 1.2f, Drag = 0.9f, Source = new(4.5f, 2.2f, 0.2f),
        Acceleration = new(0, -0.25f, 0),
        Size = (0.9f, 2.4f), Color = (Color.Hex(0xB0A494, 0.5f), Color.Hex(0xB0A494, 0)),
    };

    static float Tilt(float time) => 88 * Ease.Ramp(0, LiftSeconds, time);
}

/*
 * Sets up one scene for several tests: a ramp to an upper floor, a wall with a low gap and a door,
 * a walker, an agent, and a crate at the edge. The constructor wires the chain of events: the
 * walker shoves the crate, the crate falls into the pit, and the pit sets the caption and plays a
 * sound. The door stays shut until a test calls OpenDoor.
 */
namespace Vedmora.Tests;

/// <summary>A small scene with something of everything that the engine does, and no part of the game.</summary>
sealed class TwoStoreys
{
    public const string Notice = "箱子掉下来了";

    /// <summary>
    /// Shared by all scenes, also those that run side by side, so playing it must not alter it.
    /// </summary>
    static readonly Clip Opening = new Clip("open", 1).Rotate("", (0, default), (1, new Vector3(0, -90, 0)));

    public TwoStoreys(World world)
    {
        Show(world.Block(-10, -0.4f, -10, 10, 0, 10), 0x8A7A60);
        Show(world.Ramp(-8, -9.5f), 0xA08050);
        Show(world.Block(-10, 5.6f, 0.5f, 10, 6, 10), 0x8A7A60);

        // Upstairs a wall with a gap to crouch through and a doorway; beyond it a crate on the brink.
        Show(world.Block(-3.2f, 8.1f, 0.5f, -2.8f, 11, 3.5f), 0xB0A890);
        // The piece before this one starts 2.1 above the floor, too low for 2.76 standing but
        // enough for 1.8 crouched. The doorway is left open from z 5.8 to 8.2.
        Show(world.Block(-3.2f, 6, 3.5f, -2.8f, 11, 5.8f), 0xB0A890);
        Show(world.Block(-3.2f, 6, 8.2f, -2.8f, 11, 10), 0xB0A890);
        Door = world.Door(0);
        // Turned by 90, the leaf runs from its hinge at z 8.2 back to 5.8 and fills the doorway.
        Door.Owner.Place(new Vector3(-3, 6, 8.2f), Turn.Yaw(90));
        Show(Door.Owner.With(new ClipPlayer(Opening)).Get<BoxCollider>(), 0x904030);
        // Spans x 8.6 to 9.8 on a floor that ends at 10.
        Crate = world.Crate(new Vector3(9.2f, 6.6f, 2), size: 1.2f);
        Show(Crate.Owner.Get<BoxCollider>(), 0xD0A030);
        Show(world.Block(10, -0.4f, -10, 22, 0, 10), 0x607050);

        Walker = world.Walker(-8, -9.8f);
        Walker.Owner.With(new Shove(), Figure(0x4070C0, 0));
        Agent = world.Agent(4, -6);
        Agent.Owner.Add(Figure(0x40A060, 1.4f));

        Caption = world.Create("canvas").With(new Canvas()).Child("caption", new Vector3(0, 300, 0))
            .With(new Area(600, 60)).Add(new Label());
        Caption.Style = new TextStyle(40);
        world.Block(10, 0, -10, 22, 1, 10, "pit", trigger: true).Owner.Add(new Witness()).Entered = fallen =>
        {
            // Anything else that drops into the pit leaves the caption alone.
            if (fallen.Body != Crate) return;
            Caption.Text = Notice;
            world.Audio.PlayAt(Sounds.DoorOpen, fallen.Owner.Position);
        };

        world.Create("lamp", new Vector3(2, 14, -4)).Add(new Light { Range = 45, Strength = 2, Baked = false });
        var camera = world.Create("camera", new Vector3(9, 15, -19)).With(new Camera());
        camera.LookAt(new Vector3(2, 4, 2));
    }

    public Stroller Walker { get; }
    public Agent Agent { get; }
    public Obstacle Door { get; }
    public Body Crate { get; }
    public Label Caption { get; }

    public void OpenDoor()
    {
        Door.Carves = true;
        Door.Owner.Get<ClipPlayer>().Play(Opening.Name);
    }

    /// <summary>
    /// Draws the box from the collider's own centre and size, so that picture and collision agree.
    /// </summary>
    static void Show(BoxCollider box, uint colour) =>
        box.Owner.Add(new Visual(new Model(m => m.Use(new Material(), colour).Box(box.Centre, box.Size))));

    /// <summary>
    /// The radii are those of a standing walker. A walker's position is its middle and needs no
    /// lift; an agent's is at its feet, hence 1.4.
    /// </summary>
    static Visual Figure(uint colour, float lift) =>
        new(new Model(m => m.Use(new Material(), colour).Ellipsoid(Vector3.UnitY * lift, new Vector3(0.55f, 1.38f, 0.55f))));

    sealed class Shove : Component
    {
        protected override void OnCharacterHit(CharacterHit hit)
        {
            // Only level hits shove, so standing or landing on the crate does not launch it. The
            // velocity is replaced, not added to, which keeps repeated hits from building up
            // speed.
            if (hit.Collider.Body is { } body && hit.MoveDirection.Y == 0) body.Velocity = hit.MoveDirection * 4;
        }
    }
}

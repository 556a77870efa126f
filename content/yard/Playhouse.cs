/*
 * Builds the playhouse and furnishes it. The static pieces and the door's leaf hold the shapes;
 * Build puts the cottage in the room, then hangs the floor, door, padlock, toy lock and table on
 * it as children, placed in the cottage's own coordinates. The door is handed to the scene's
 * PickUp, so that must exist before Build runs. Heart is shared with ToyLock, which puts the same
 * shape on its hatch.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The child's playhouse, padlocked since she went, with the table still laid and a candle that someone keeps lit.</summary>
static class Playhouse
{
    const uint White = 0xD8D4C4;
    const float Boards = 0.04f;

    static readonly Cabin Cabin = new(Width: 7, Depth: 5.2f, Height: 3.9f, Rise: 2.3f, DoorX: -1.6f, new Gap(2.4f, 3.5f));
    /// <summary>
    /// Reads Cabin, so it must stay below it: static fields are set in the order they are written.
    /// This is the front wall's z, 5.2 / 2 = 2.6, and the back wall lies at its negative.
    /// </summary>
    static readonly float Front = Cabin.Depth / 2;

    static readonly Piece Cottage = new("Playhouse", new Model(m =>
    {
        Cabin.Draw(m, PaintedBoards, 0xB8A470, RoofTiles, White);
        m.Use(WideBoards).Box(-3.4f, 0, 0.1f - Front, 3.4f, Boards, Front - 0.01f);
        m.Use(RagRugBlue).Box(-1.2f, Boards, -0.9f, 1.4f, Boards + 0.02f, 0.9f);
        m.Use(PaintedWood, KeyStyle.Playhouse.Colour)
            .Extrude([.. Heart(0.42f).Select(point => (point.X, point.Y + 4.9f))], Front, Front + 0.05f);
        using (m.At(1.6f, 2.3f, Front)) Window(m, 0xB87430, shuttered: true);
        // The same window from indoors, turned round on the wall's inner face. Each side has a
        // pane of its own, so a new x or y must go into both calls.
        using (m.At(1.6f, 2.3f, Front - Cabin.Wall, yaw: 180)) Window(m, 0x16223A, shuttered: false);
        m.Use(Iron).Box(Cabin.DoorX + 1.1f, 1.98f, Front + 0.06f, Cabin.DoorX + 1.38f, 2.12f, Front + 0.16f, 0.015f);
        m.Use(BloodHand).Decal(new(-1.2f, 1.3f, Cabin.Wall - Front), Vector3.UnitZ, 0.3f, 0.34f)
            .Decal(new(-0.7f, 1.6f, Cabin.Wall - Front), Vector3.UnitZ, 0.3f, 0.34f, 20);
    }))
    { Solids = Cabin.Walls };

    static readonly Piece TeaTable = Carpentry.Standing("Tea table", 1.2f, 1, 2, m =>
    {
        m.Use(ChippedWood, White).Corners(0.48f, 0.88f, () => m.TurnedLeg(0.94f, 0.07f))
            .Use(Gingham).Box(-0.6f, 0.92f, -1, 0.6f, 1, 1, 0.02f);
        m.Cup(new(-0.3f, 1, 0.5f)).CoffeePot(new(0.25f, 1, 0.72f));
    });

    static readonly Leaf Door = new("Playhouse door", new Vector3(2.36f, 3.46f, 0.12f), m =>
    {
        // The boards start at 0.04, level with the top of the floor, so the leaf clears it.
        m.Use(ChippedWood, 0x6C8C70).Boards(new Box(new(0, 0.04f, -0.12f), new(2.36f, 3.46f, 0)), 7);
        m.BothFaces(0.12f, () =>
        {
            m.Use(Iron).Strap(0.7f, 1.3f);
            m.Strap(2.9f, 1.3f);
            m.Knob(2.1f, 1.5f, 0.07f);
            m.Box(1.8f, 1.98f, 0, 2.3f, 2.12f, 0.03f);
            using (m.At(1.18f, 2.3f, 0)) m.Use(Matt, 0x080604).Extrude(Heart(0.22f), 0, 0.004f);
        });
    })
    { Opens = Sounds.SmallDoorOpen, Closes = Sounds.SmallDoorClose };

    /// <summary>
    /// Lists one half from the bottom tip up to the notch and mirrors it. The lobes reach 1 to each
    /// side before scaling, so size is half the width: 0.42 gives a heart 0.84 wide.
    /// </summary>
    public static (float X, float Y)[] Heart(float size) =>
        [.. Outlines.Symmetric([(0, -1), (0.75f, -0.15f), (1, 0.35f), (0.85f, 0.75f), (0.5f, 0.88f), (0.2f, 0.75f), (0, 0.45f)])
            .Select(point => (point.X * size, point.Y * size))];

    public static void Build(Room room, float x, float z)
    {
        var (house, cottage) = (room.House, room.Put(Cottage, x, z));
        // Twice the boards' thickness, centred on the ground, puts the collider's top at 0.04,
        // where the drawn floor is.
        cottage.Child("Golv").Tagged(Tags.Floor).Add(new BoxCollider(new Vector3(Cabin.Width, 2 * Boards, Cabin.Depth)));

        var inward = cottage.Child("Doorway", new Vector3(Cabin.DoorX, 0, Front - 0.14f), Facing.South);
        // The hinge stands 1.18 from the doorway's middle, half the leaf's 2.36, so the closed
        // door is centred in the gap of 2.4.
        house.The<PickUp>().playhouseDoor = Door.Hang(inward, new Vector3(1.18f, 0, 0), Hung.Left, new OpenCloseDoors())
            .Tagged("innerdoorLocked");
        // HangPadlock shifts the aimed box back by the same 1.15, which centres it on the doorway
        // and lets its 2.4 span the gap.
        HangPadlock(cottage.Child("Playhouse padlock", new Vector3(Cabin.DoorX + 1.15f, 1.76f, Front + 0.2f)));

        ToyLock.Build(house, cottage.Child("Toy lock", new Vector3(0.9f, Boards, 0.72f - Front)));
        var table = TeaTable.BuildOn(cottage.Child("Tea table", new Vector3(2.68f, Boards, 1)));
        table.Spot("playhouse", new Vector3(-0.1f, 1.01f, -0.35f), Facing.East);
        // From here on things are put in the room, not under the cottage, so they would stay
        // behind if the cottage were turned.
        room.Put(Lamps.WallCandle, x + 3.3f, z - 0.3f, Facing.West, up: 2.4f);
        room.Put(Seats.Stool, x + 2.7f, z - 1.3f, 20, Boards);
        room.Put(Overgrowth.Toadstools, x - 2.6f, z - 1.8f, up: Boards);
        room.Put(Overgrowth.Charm, x - 0.9f, z - 1.2f, 30, up: 5.5f);
    }

    /// <summary>She forces any locked door that she feels, so the padlock reaches across this one at the height of her hand.</summary>
    static void HangPadlock(SceneObject place) => FixtureParts.Padlock(
        place.AimedAt("phpadlock", new(2.4f, 0.2f, 0.1f), new(-1.15f, -0.16f, -0.1f)), KeyStyle.Playhouse.Lock, "phpadlock");

    static void Window(ModelBuilder m, uint light, bool shuttered)
    {
        // The pane is brightest at the middle of its foot and darkens upward and outward: at the
        // top corners 0.8 + 0.2 makes it fully black. Two cells across give the middle a vertex of
        // its own.
        m.Use(Glowing).Surface(2, 2, (u, v) => new((u - 0.5f) * 1.3f, (v - 0.5f) * 1.3f, 0.02f),
            (u, v) => Color.Mix(Color.Hex(light), Color.Black, 0.8f * v + MathF.Abs(u - 0.5f) * 0.4f));
        m.Use(ChippedWood, White).Surround([(0, 0), (0, 0.08f), (0.14f, 0.08f), (0.14f, 0)], default, 1.3f, 1.3f);
        // The bars differ in depth, 0.1 and 0.09, so their faces don't flicker where they cross.
        m.Box(default, new(0.07f, 1.3f, 0.1f)).Box(default, new(1.3f, 0.07f, 0.09f));
        if (shuttered) m.Use(ChippedWood, 0x6C8C70).MirrorX(() => m.Boards(new Box(new(0.82f, -0.75f, 0), new(1.42f, 0.75f, 0.06f)), 3));
    }
}

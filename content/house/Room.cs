namespace Vedmora.Content;

/// <summary>A room being built. Things are put at the plan's x and z, and at a height above the room's floor.</summary>
public sealed class Room(HouseScene house, RoomPlan plan)
{
    public HouseScene House => house;
    public RoomPlan Plan => plan;
    public SceneObject Root { get; } = house.World.Create(plan.Name);
    public Zone Zone { get; } = new(plan.Name, plan.Bounds) { Outdoors = plan.Outdoors };

    public Vector3 At(float x, float z, float up = 0) => new(x, plan.Floor + up, z);

    /// <summary>Gives the room its floor, walls, ceiling and door frames.</summary>
    public void Line(Finish finish) => Root.Child("Lining").Add(new Visual(Shell.LiningOf(plan, finish)) { Fixed = true, Zone = Zone });

    /// <summary>A barred window on the inner face of a wall, facing into the room.</summary>
    public SceneObject Window(float x, float z, float facing) => Put(Windows.Tall, x, z, facing, Windows.Sill);

    /// <summary>An empty object.</summary>
    public SceneObject Put(string name, float x, float z, float facing = Facing.North, float up = 0) =>
        Root.Child(name, At(x, z, up), facing);

    public SceneObject Put(Piece piece, float x, float z, float facing = Facing.North, float up = 0) =>
        piece.BuildOn(Put(piece.Name, x, z, facing, up));

    /// <summary>Fixes something to the ceiling, or so far below it.</summary>
    public SceneObject Hang(Piece piece, float x, float z, float facing = Facing.North, float down = 0) =>
        Put(piece, x, z, facing, plan.Height - Content.Plan.Slab - down);

    /// <summary>A trigger volume standing on the floor, or so far above it.</summary>
    public SceneObject Volume(string name, float x, float z, Vector3 size, float up = 0) =>
        Put(name, x, z, up: up).With(new BoxCollider(Box.Standing(size)) { IsTrigger = true });

    /// <summary>The way from this room into another; of two, the one nearer the given x.</summary>
    public Doorway DoorwayTo(RoomPlan other, float nearX = 0) =>
        house.Doorways.Where(doorway => doorway.Way.Joins(plan, other)).MinBy(doorway => Math.Abs(doorway.Way.X - nearX))
        ?? throw new ArgumentException($"No way leads from {plan.Name} to {other.Name}.", nameof(other));
}

namespace Vedmora.Content;

/// <summary>A room on the plan: the lines down the middle of its walls, and the code that furnishes it.</summary>
public sealed class RoomPlan(string name, float floor, (float From, float To) x, (float From, float To) z, Action<Room> furnish)
{
    public string Name => name;

    /// <summary>The height of its floor.</summary>
    public float Floor => floor;

    public (float From, float To) X => x;
    public (float From, float To) Z => z;
    public Action<Room> Furnish => furnish;
    public float Height { get; init; } = Plan.Storey;
    public bool Outdoors { get; init; }

    /// <summary>False where the room's own code builds its floor, walls and ceiling.</summary>
    public bool HasShell { get; init; } = true;

    /// <summary>From the underside of its floor to its ceiling.</summary>
    public Box Bounds => new(new(x.From, floor - Plan.Slab / 2, z.From), new(x.To, floor + Height - Plan.Slab / 2, z.To));

    public override string ToString() => name;
}

/// <summary>The hole that a way makes in a wall.</summary>
public sealed record Gap(float Width, float Height, float Sill = 0)
{
    public static readonly Gap Arch = new(2.8f, 4.3f), Door = new(2.4f, 4), Crawl = new(2, 2.1f), Window = new(2.4f, 2.6f, 1.4f);

    /// <summary>A hole without a frame, for what should not look like a door.</summary>
    public static readonly Gap Hidden = Door with { Framed = false };

    public bool Framed { get; init; } = true;
}

/// <summary>A way between two rooms, at a point on the wall that they share.</summary>
public sealed record Way(RoomPlan From, RoomPlan To, float X, float Z, Gap Gap)
{
    /// <summary>The height of the floor that it stands on.</summary>
    public float Floor => Math.Max(From.Floor, To.Floor);

    /// <summary>The yaw of someone walking through it from the first room into the second.</summary>
    public float Heading => X == From.X.To ? Facing.East : X == From.X.From ? Facing.West : Z == From.Z.To ? Facing.North : Facing.South;

    public bool Joins(RoomPlan a, RoomPlan b) => (From == a && To == b) || (From == b && To == a);

    /// <summary>The hole, flat in the middle of the wall.</summary>
    public Box Bounds => Box.Around(new Vector3(X, Floor + Gap.Sill + Gap.Height / 2, Z),
        Heading is Facing.East or Facing.West ? new Vector3(0, Gap.Height, Gap.Width) : new Vector3(Gap.Width, Gap.Height, 0));
}

/// <summary>A way as built. Its frame stands on the floor in the middle of the hole, facing from the first room into the second.</summary>
public sealed record Doorway(Way Way, SceneObject Frame, Opening Opening);

/// <summary>A flight of stairs rising southward from a room into the one above, between two x lines.</summary>
public sealed record Flight(RoomPlan Below, RoomPlan Above, float West, float East)
{
    public const float Head = 15, Foot = 25;

    /// <summary>The stairwell, flat in the middle of the floor above.</summary>
    public Box Well => new(new(West, Above.Floor - Plan.Slab / 2, Head), new(East, Above.Floor - Plan.Slab / 2, Foot));
}

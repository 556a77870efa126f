namespace Vedmora.Content;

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

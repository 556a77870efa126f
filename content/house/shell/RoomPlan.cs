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

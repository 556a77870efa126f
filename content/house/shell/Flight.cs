namespace Vedmora.Content;

/// <summary>A flight of stairs rising southward from a room into the one above, between two x lines.</summary>
public sealed record Flight(RoomPlan Below, RoomPlan Above, float West, float East)
{
    public const float Head = 15, Foot = 25;

    /// <summary>The stairwell, flat in the middle of the floor above.</summary>
    public Box Well => new(new(West, Above.Floor - Plan.Slab / 2, Head), new(East, Above.Floor - Plan.Slab / 2, Foot));
}

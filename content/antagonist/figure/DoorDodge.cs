namespace Vedmora.Content;

/// <summary>Draws her figure back while a door that opens toward her swings by, which would otherwise sweep through her.</summary>
public sealed class DoorDodge(IReadOnlyList<Doorway> doorways) : Component
{
    const float Girth = 0.6f, DodgeSpeed = 9, ReturnSpeed = 2;

    Obstacle[] leaves = [];
    Vector3 offset;

    protected override void OnStart() => leaves = [.. doorways.SelectMany(doorway => doorway.Frame.Below<Obstacle>())];

    protected override void OnAfterFrame()
    {
        var here = Owner.Parent!.Position;
        var wanted = Vector3.Zero;
        foreach (var leaf in leaves)
            if (leaf.Owner.Tag == Tags.Untagged) wanted += OutOfTheWay(leaf, here);

        var most = (wanted == Vector3.Zero ? ReturnSpeed : DodgeSpeed) * Dt;
        offset = Vector3.Distance(offset, wanted) <= most ? wanted : offset + (wanted - offset).Unit() * most;
        Owner.Position = here + offset;
    }

    /// <summary>Straight out from the hinge, for as long as the leaf is moving and has not gone well past her.</summary>
    static Vector3 OutOfTheWay(Obstacle leaf, Vector3 here)
    {
        var (door, fromHinge) = (leaf.Owner, here - leaf.Owner.Position);
        var shortBy = leaf.Size.X + Girth - fromHinge.Length();
        var onTheSwingSide = Vector3.Dot(fromHinge, door.Parent!.Forward) > 0;
        var passed = Vector3.Dot(fromHinge, door.Forward) < -Girth;
        if (shortBy <= 0 || !onTheSwingSide || passed || door.Maybe<ClipPlayer>()?.Playing is null) return default;
        return fromHinge.Flat().Unit() * shortBy;
    }
}

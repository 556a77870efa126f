namespace Vedmora.Game;

/// <summary>The template of a loose item, and the size of the box that it fills. Its origin is in the middle of its underside.</summary>
public sealed record Droppable(Template Template, Vector3 Size);

/// <summary>
/// Where things leave the hand: a little ahead of the eye, drawn back and turned until they are clear of walls and furniture.
/// </summary>
public sealed class DropPoint : Component
{
    const int Distances = 5, Headings = 6;
    const float BelowEye = 0.3f, Margin = 0.04f;

    /// <summary>In the tunnel a plank fits only along the slope.</summary>
    static readonly float[] Tilts = [0, 20, -20];

    public SceneObject eye;
    public float ahead = 1.3f;

    public SceneObject Drop(Droppable thing)
    {
        MoveClear(thing.Size / 2 + new Vector3(Margin));
        return World.Spawn(thing.Template, Owner.Position - Owner.Up * thing.Size.Y / 2, Owner.Rotation);
    }

    void MoveClear(Vector3 half)
    {
        var yaw = Turn.YawOf(eye.Right) - 90;
        var forward = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(yaw));
        var below = eye.Position - Vector3.UnitY * BelowEye;
        foreach (var tilt in Tilts)
            for (var step = 0; step < Distances; step++)
                for (var heading = 0; heading < Headings; heading++)
                {
                    var place = below + forward * ahead * (1 - step / (Distances - 1f));
                    Owner.Place(place, Turn.Euler(0, yaw + heading * 180f / Headings, tilt));
                    if (IsClear(eye.Position, place) && Fits(half)) return;
                }
        // Too long for the place: stood on end, it takes no more floor than the player does.
        var floor = World.Physics.Raycast(below, -Vector3.UnitY, half.X, out var hit, Layers.AllButPlayer) ? hit.Distance : half.X;
        Owner.Place(below + Vector3.UnitY * (half.X - floor), Turn.Euler(0, yaw, 90));
    }

    bool Fits(Vector3 half)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            if (!IsClear(Owner.Position, Owner.ToWorld(half * side))) return false;
        }
        return true;
    }

    /// <summary>Looks past the aiming volumes of other items, which stop rays but not things.</summary>
    bool IsClear(Vector3 from, Vector3 to)
    {
        const float Past = 0.01f;
        while (World.Physics.Linecast(from, to, out var hit, Layers.AllButPlayer))
        {
            if (!hit.Collider.IsTrigger) return false;
            if (Vector3.Distance(hit.Point, to) <= Past) break;
            from = hit.Point + (to - from).Unit() * Past;
        }
        return true;
    }
}

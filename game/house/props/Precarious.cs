namespace Vedmora.Game;

/// <summary>
/// The trigger volume round a piece that stands still until the player or a dart brushes it, and then goes over.
/// It falls away from whatever touched it if there is room, and otherwise the nearest way where there is, so it always reaches the floor.
/// </summary>
public sealed class Precarious : Component
{
    const int Ways = 12, Slips = 4;
    const float SecondsToFall = 1.6f, LeastDrop = 0.3f, Upright = 0.3f;
    const float TippingSpeed = 1.3f, SlidingSpeed = 2.6f, Hop = 0.9f, Tumble = 3;

    /// <summary>Of the piece, whose origin is at its foot.</summary>
    public Vector3 size;

    /// <summary>It stands on something, and is swept off it and not tipped over.</summary>
    public bool perched;

    readonly List<RayHit> hits = [];
    bool knocked;

    /// <summary>
    /// Physics steps since it was stood up, counted to two. What it is stood up over, such as a dart lying at its foot, is met in
    /// the first; that did not touch it, and would otherwise knock it down each time the furniture reset puts it back.
    /// </summary>
    int steps;

    protected override void OnPhysicsStep() => steps = Math.Min(steps + 1, 2);

    protected override void OnEnter(Collider other)
    {
        if (knocked || steps < 2 || other.Tag is not (Tags.Player or Tags.Dart)) return;
        knocked = true;
        var body = Owner.Above<Body>()!;

        // It must not come to rest against the player, or pin him in a corner.
        body.Owner.LetThrough(other);
        body.Owner.Maybe<Obstacle>()?.Enabled = false;
        body.Kinematic = false;
        Run(GoOver(body, (body.Owner.Position - other.Owner.Position).Flat().Unit()));
    }

    /// <summary>One that rocks back or catches on something would never be heard or put back, so it slips again another way.</summary>
    Routine GoOver(Body body, Vector3 away)
    {
        var (piece, stood) = (body.Owner, body.Owner.Position.Y);
        for (var slip = 0; slip < Slips && (perched ? piece.Position.Y > stood - LeastDrop : piece.Up.Y > Upright); slip++)
        {
            var way = WayToFall(piece, away);

            // The squatter the piece, the harder it has to be tipped.
            var speed = perched ? SlidingSpeed : TippingSpeed * (1 + size.X / size.Y);
            body.Velocity = way * speed + Vector3.UnitY * Hop;
            body.Spin = Vector3.Cross(Vector3.UnitY, way) * (perched ? Tumble : 2 * speed / size.Y);
            away = Vector3.Transform(way, Turn.Yaw(110));
            yield return Wait.Seconds(SecondsToFall);
        }
    }

    Vector3 WayToFall(SceneObject piece, Vector3 away)
    {
        var (best, bestScore) = (piece.Forward, float.MinValue);
        for (var i = 0; i < Ways; i++)
        {
            var way = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(360f * i / Ways));
            var score = Vector3.Dot(way, away) + 20 * ShareClear(piece, way);
            if (score > bestScore) (best, bestScore) = (way, score);
        }
        return best;
    }

    /// <summary>How much of the room that it needs in a direction is free, from 0 to 1.</summary>
    float ShareClear(SceneObject piece, Vector3 way)
    {
        const float Ankle = 0.4f, Flight = 2, Spare = 0.7f;
        var needed = (perched ? Flight : size.Y + size.X / 2) + Spare;
        var middle = piece.Position + Vector3.UnitY * (perched ? size.Y / 2 : Ankle);
        var across = Vector3.Cross(Vector3.UnitY, way) * size.X / 2;
        var clear = needed;
        for (var side = -1; side <= 1; side++) clear = Math.Min(clear, Free(piece, middle + across * side, way, needed));
        var staysOnItsPerch = perched && Free(piece, middle + way * Spare, -Vector3.UnitY, size.Y) < size.Y;
        return staysOnItsPerch ? 0 : clear / needed;
    }

    float Free(SceneObject piece, Vector3 from, Vector3 way, float length)
    {
        World.Physics.RaycastAll(from, way, length, hits, Layers.AllButPlayer & Layers.AllButVedmora);
        return hits.Where(hit => hit.Object != piece).Select(hit => hit.Distance).DefaultIfEmpty(length).Min();
    }
}

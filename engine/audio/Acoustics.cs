namespace Vedmora.Engine;

/// <summary>How a sound arrives: from which direction, over what length of way, and through how much (1 is a shut door).</summary>
internal readonly record struct Arrival(Vector3 Direction, float Distance, float Muffling)
{
    const float FullWithin = 2, HalvedAfter = 8, ThroughADoor = 0.52f;

    /// <summary>The share of its strength that is left.</summary>
    public float Strength => MathF.Pow(ThroughADoor, Muffling) / (1 + Math.Max(0, Distance - FullWithin) / HalvedAfter);
}

/// <summary>The ways that sound takes to the listener: from room to room by the openings, or straight through walls and floors.</summary>
internal sealed class Acoustics(View view)
{
    const float ShutDoor = 1, Doorway = 0.08f, Wall = 1.25f, PerUnitOfHeight = 0.045f;

    /// <summary>A door or a switch sits in the wall itself, and belongs to the side from which it is heard.</summary>
    const float WallDepth = 0.4f;

    /// <summary>Feet stand on the boundary between two storeys, and belong to the upper one.</summary>
    static readonly Vector3 OffTheFloor = new(0, 0.3f, 0);

    readonly Dictionary<Opening, Way> ways = [];
    readonly Queue<Opening> spreading = [];
    Vector3 ear;
    Zone? room;

    public bool Outdoors => room?.Outdoors ?? false;

    /// <summary>Finds the best way from the ear to every opening, with the doors as they stand now.</summary>
    public void ListenFrom(Vector3 position)
    {
        ear = position;
        room = ZoneNear(ear);
        ways.Clear();
        if (room is null) return;
        Cross(room, new Way(ear, default));
        while (spreading.TryDequeue(out var opening))
        {
            Cross(opening.A, ways[opening]);
            Cross(opening.B, ways[opening]);
        }
    }

    public Arrival From(Vector3 source)
    {
        var direct = new Arrival((source - ear).Unit(), Vector3.Distance(source, ear), 0);
        var zone = ZoneNear(source + OffTheFloor - direct.Direction.Flat() * WallDepth);
        if (zone == room || zone is null || room is null || (zone.Outdoors && room.Outdoors)) return direct;

        var best = direct with { Muffling = Wall + PerUnitOfHeight * MathF.Abs(source.Y - ear.Y) };
        foreach (var opening in zone.Openings)
        {
            if (!ways.TryGetValue(opening, out var way)) continue;
            var round = way.On(source, 0).Arrival;

            // Half the doorway's bearing and half the true one, so that the ear tells both where a thing is and where it will come in.
            if (round.Strength > best.Strength) best = round with { Direction = (round.Direction + direct.Direction).Unit() };
        }
        return best;
    }

    void Cross(Zone zone, Way from)
    {
        foreach (var opening in zone.Openings)
        {
            var shut = opening.Glazed || (opening.IsShut?.Invoke() ?? false);
            var way = from.On(opening.Bounds.Nearest(from.Point), shut ? ShutDoor : Doorway);
            if (ways.TryGetValue(opening, out var known) && known.Arrival.Strength >= way.Arrival.Strength) continue;
            ways[opening] = way;
            spreading.Enqueue(opening);
        }
    }

    Zone? ZoneNear(Vector3 point)
    {
        var (nearest, least) = (default(Zone), float.MaxValue);
        foreach (var zone in view.Zones)
        {
            var distance = Vector3.DistanceSquared(zone.Bounds.Nearest(point), point);
            if (distance < least) (nearest, least) = (zone, distance);
        }
        return nearest;
    }

    /// <summary>A way from the ear as far as a point.</summary>
    readonly record struct Way(Vector3 Point, Arrival Arrival)
    {
        public Way On(Vector3 next, float muffling) => new(next, new Arrival(
            Arrival.Direction == Vector3.Zero ? (next - Point).Unit() : Arrival.Direction,
            Arrival.Distance + Vector3.Distance(Point, next),
            Arrival.Muffling + muffling));
    }
}

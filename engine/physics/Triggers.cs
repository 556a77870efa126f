namespace Vedmora.Engine;

/// <summary>Keeps track of what is in which trigger volume. Only what has moved is looked at, so a still house costs nothing.</summary>
internal sealed class Triggers(Physics physics)
{
    /// <summary>Whatever goes farther than this in one step, beyond its own speed, was put there and crossed nothing on the way.</summary>
    const float Leap = 2.5f;

    /// <summary>No volume is thin enough to be skipped by a shorter move.</summary>
    const float Creep = 0.03f;

    readonly HashSet<(int, int)> known = [];
    readonly List<Meeting> lasting = [], entering = [], staying = [], leaving = [];

    /// <summary>Those that entered in the last step: one that only passed through leaves in this, even if it has stopped.</summary>
    int firstRecent;

    readonly List<Piece> near = [];

    public void Find(List<Collider> moved)
    {
        entering.Clear();
        foreach (var collider in moved)
            if (collider.Id != 0 && (collider.Stirred || collider.Mover is not null)) FindEntries(collider);
        FindLeavers();
        firstRecent = lasting.Count;
        lasting.AddRange(entering);
    }

    /// <summary>Leaving comes first, so that stepping from one zone into the next ends in the second.</summary>
    public void Tell()
    {
        foreach (var meeting in leaving) meeting.Tell(static (component, other) => component.OnLeave(other));
        foreach (var meeting in entering) meeting.Tell(static (component, other) => component.OnEnter(other));
        foreach (var meeting in staying) meeting.Tell(static (component, other) => component.OnStay(other));
    }

    void FindEntries(Collider collider)
    {
        var (bounds, travel) = (collider.MeasuredBounds, TravelOf(collider));
        var swept = bounds.Including(bounds.Min - travel).Including(bounds.Max - travel);
        FindEntriesAmong(physics.Volumes, collider, swept);
        if (collider.IsTrigger) FindEntriesAmong(physics.Solids, collider, swept);
    }

    void FindEntriesAmong(PieceGrid grid, Collider collider, Box swept)
    {
        grid.Find(swept, near);
        foreach (var piece in near)
        {
            var other = piece.Collider;
            var meeting = collider.IsTrigger ? new Meeting(collider, other) : new Meeting(other, collider);
            if (!CanMeet(collider, other) || known.Contains(meeting.Key) || !Reaches(collider, piece)) continue;
            known.Add(meeting.Key);
            entering.Add(meeting);
        }
    }

    void FindLeavers()
    {
        staying.Clear();
        leaving.Clear();
        var kept = 0;
        for (var i = 0; i < lasting.Count; i++)
        {
            var meeting = lasting[i];
            var (first, second) = (meeting.First, meeting.Second);
            var unchanged = i < firstRecent && !first.HasMoved && !second.HasMoved;
            if (meeting.Stands && (unchanged || Overlap(first, second)))
            {
                if (kept++ != i) lasting[kept - 1] = meeting;
                if (HearsStay(first) || HearsStay(second)) staying.Add(meeting);
                continue;
            }
            known.Remove(meeting.Key);
            leaving.Add(meeting);
        }
        lasting.RemoveRange(kept, lasting.Count - kept);
    }

    static bool HearsStay(Collider collider) => collider.Owner.HearsStay || collider.Carrier is { Owner.HearsStay: true };

    /// <summary>A volume notices at once whatever can move, but scenery only when one of the two has stirred.</summary>
    static bool CanMeet(Collider one, Collider other) =>
        one.Owner != other.Owner && (one.Mover is null || one.Mover != other.Mover)
        && (one.Stirred || other.Stirred || (one.IsTrigger && other.Mover is not null) || (other.IsTrigger && one.Mover is not null));

    /// <summary>Whether it overlaps the piece now, or ran into it on its way here.</summary>
    static bool Reaches(Collider collider, Piece piece)
    {
        var travel = TravelOf(collider) - TravelOf(piece.Collider);
        foreach (var own in collider.Pieces)
        {
            if (Overlap(own, piece)) return true;
            if (travel.LengthSquared() <= Creep * Creep) continue;
            if (own.Shape.Moved(-travel).Sweep(travel, piece.Shape, out var share, out _) && share > 0) return true;
        }
        return false;
    }

    static bool Overlap(Collider one, Collider other)
    {
        foreach (var own in one.Pieces)
            foreach (var piece in other.Pieces)
                if (Overlap(own, piece)) return true;
        return false;
    }

    static bool Overlap(Piece one, Piece other) => one.Bounds.Overlaps(other.Bounds) && one.Shape.Overlaps(other.Shape);

    static Vector3 TravelOf(Collider collider)
    {
        if (!collider.HasMoved || collider.SteppedAt is not { } before) return default;
        var travel = collider.MeasuredBounds.Centre - before;
        return travel.Length() <= Leap + (collider.Carrier?.Velocity.Length() ?? 0) * Clock.Step ? travel : default;
    }
}

namespace Vedmora.Engine;

public sealed partial class Agent
{
    /// <summary>How far the destination may drift, as a share of the way there, before the way is found anew.</summary>
    const float Drift = 0.15f;

    /// <summary>How far along its way it stops short of an obstacle: within arm's reach of a door.</summary>
    const float HoldingDistance = 1.3f;

    /// <summary>An obstacle nearer than this to its middle has closed on it, and it walks out instead of waiting.</summary>
    const float Girth = 0.15f;

    readonly List<Vector3> corners = [];
    int nextCorner;
    Vector3? plannedFor;
    int? plannedVersion;

    /// <summary>The level length of the way that is left.</summary>
    float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, feet);
            for (var i = nextCorner; i < corners.Count; from = corners[i++]) length += (corners[i] - from).Flat().Length();
            return length;
        }
    }

    void Plan(WalkGrid floor)
    {
        if (plannedVersion == floor.Version && !HasDrifted()) return;
        (plannedFor, plannedVersion) = (Destination, floor.Version);
        floor.FindPath(cell, feet, Destination ?? feet, corners);
        nextCorner = 1;
    }

    bool HasDrifted()
    {
        if (Destination == plannedFor) return false;
        if (Destination is not { } wanted || plannedFor is not { } planned) return true;
        var way = RemainingDistance + (planned - corners[^1]).Flat().Length();
        return Vector3.Distance(wanted, planned) > Math.Clamp((way - StoppingDistance) * Drift, 0.02f, 3);
    }

    Obstacle? ObstacleAhead(WalkGrid floor)
    {
        if (nextCorner >= corners.Count) return null;
        var around = floor.Figure(feet, Girth).Bounds.Grown(HoldingDistance + Patience);
        foreach (var obstacle in World.Navigation.Obstacles)
            if (obstacle.Holds && obstacle.Bounds.Overlaps(around) && RunsInto(floor, obstacle)) return obstacle;
        return null;
    }

    bool RunsInto(WalkGrid floor, Obstacle obstacle)
    {
        if (floor.Figure(feet, Girth).Overlaps(obstacle.Shape)) return false;
        var (from, left) = (feet, HoldingDistance + (obstacle == HeldBy ? Patience : 0));
        for (var i = nextCorner; i < corners.Count && left > 0; from = corners[i++])
        {
            var leg = corners[i] - from;
            if (floor.Figure(from, Girth).Sweep(leg.Unit() * MathF.Min(left, leg.Length()), obstacle.Shape, out _, out _)) return true;
            left -= leg.Length();
        }
        return false;
    }

    /// <summary>The middle of a door, which a look from any side meets clear of the frame; of something wider, a part nearby.</summary>
    Vector3 MiddleOf(Obstacle obstacle)
    {
        const float HalfADoor = 1.2f;
        var inner = Vector3.Max(obstacle.Shape.Half - new Vector3(HalfADoor), default);
        return obstacle.Shape.ToWorld(Vector3.Clamp(obstacle.Shape.ToLocal(feet), -inner, inner));
    }
}

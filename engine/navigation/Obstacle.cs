namespace Vedmora.Engine;

/// <summary>A box in the agents' way. Carving, it changes their paths; otherwise they plan through it and are held, facing it.</summary>
public sealed class Obstacle(Vector3 size) : Component, IFollowsPose
{
    /// <summary>
    /// It carves only once it has been still for this many steps, and holds until then.
    /// Otherwise a door would seal its doorway as it began to open, and send whoever opened it the other way round.
    /// </summary>
    const int StepsToSettle = 12;

    /// <summary>Less than an agent's radius: better to brush an open door than to find no way past it.</summary>
    const float Margin = 0.42f;

    readonly List<int> closed = [];
    WalkGrid? carvedFrom;
    int unsettled;
    bool moved, isNew;

    public Vector3 Size => size;
    public Vector3 Centre { get; init; }

    public bool Carves
    {
        get;
        set
        {
            if (value && !field && !isNew) unsettled = StepsToSettle;
            field = value;
        }
    }

    internal Convex Shape { get; private set; }
    internal Box Bounds { get; private set; }
    internal bool Holds => carvedFrom is null;

    void IFollowsPose.PoseChanged() => moved = true;

    protected internal override void OnSwitchedOn()
    {
        (moved, isNew, unsettled) = (true, true, 0);
        Owner.Follow(this);
        World.Navigation.Obstacles.Add(this);
    }

    protected internal override void OnSwitchedOff()
    {
        Owner.Unfollow(this);
        World.Navigation.Obstacles.Remove(this);
        Uncarve();
    }

    internal void Step()
    {
        if (moved) Measure();
        if (unsettled > 0) unsettled--;
        isNew = false;
    }

    internal void Apply(WalkGrid grid)
    {
        if (moved) Measure();
        if (!Carves || unsettled > 0) Uncarve();
        else if (carvedFrom is null) (carvedFrom = grid).Carve(Shape, Margin, closed);
    }

    internal void Uncarve()
    {
        carvedFrom?.Restore(closed);
        carvedFrom = null;
    }

    void Measure()
    {
        moved = false;
        var shape = new Convex(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(size * Owner.Scale) / 2);
        if (shape == Shape) return;
        (Shape, Bounds) = (shape, shape.Bounds);
        Uncarve();
        if (!isNew) unsettled = StepsToSettle;
    }
}

namespace Vedmora.Engine;

/// <summary>A shape on an object: solid, or a trigger volume that only reports contacts. It follows the object's pose and scale.</summary>
public abstract class Collider : Component, IFollowsPose
{
    /// <summary>A prop that settles by less than this after the scene has loaded is still where it was put.</summary>
    const float Settling = 0.2f;

    List<Collider>? ignored;
    Box restingBounds;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Outdate();
        }
    }

    public bool IsTrigger { get; init; }

    /// <summary>Lets rays and particles meet a trigger volume, which they otherwise pass through.</summary>
    public bool IsTarget { get; init; }

    /// <summary>False for what opens, moves or goes, so that paths are found without it. Those under a body never count.</summary>
    public bool ShapesPaths { get; init; } = true;

    public string Tag => Owner.Tag;

    /// <summary>The body on this object or on the nearest parent that has one.</summary>
    public Body? Body => Owner.Above<Body>() is { Exists: true } body ? body : null;

    public Box Bounds
    {
        get
        {
            if (IsLive) World.Physics.CatchUp();
            else Measure();
            return MeasuredBounds;
        }
    }

    internal Piece[] Pieces { get; private set; } = [];
    internal Box MeasuredBounds { get; private set; }

    /// <summary>New each time it is switched on, which is what ends its old contacts without a word.</summary>
    internal int Id { get; private set; }

    /// <summary><see cref="Body"/>, remembered.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The body, character or agent that it is a part of. The parts of one do not meet each other.</summary>
    internal SceneObject? Mover { get; private set; }

    /// <summary>It has left the place where the scene put it, or came after the scene had loaded.</summary>
    internal bool Stirred { get; private set; }

    internal bool IsOutdated { get; set; }

    /// <summary>It has moved or appeared since the last physics step.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>Where it was at the end of the last physics step, if it was on.</summary>
    internal Vector3? SteppedAt { get; set; }

    /// <summary>Lets two solid shapes pass through each other, or makes them solid to each other again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (other == this || Ignores(other) == ignore) return;
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    public bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    /// <summary>The point of the shape that is nearest to another point; that point itself when it is inside.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var nearest = new Gap(float.MaxValue, default, Bounds.Centre);
        foreach (var piece in Pieces)
            if (Convex.Sphere(point, 0).GapTo(piece.Shape) is var gap && gap.Distance < nearest.Distance) nearest = gap;
        return nearest.Distance <= 0 ? point : nearest.Point;
    }

    void IFollowsPose.PoseChanged() => Outdate();

    protected internal override void OnSwitchedOn()
    {
        Id = World.Physics.NextId();
        SteppedAt = null;
        Owner.Follow(this);
        Measure();
        (restingBounds, Stirred) = (MeasuredBounds, !World.Physics.IsLoading);
        Rehome();
    }

    protected internal override void OnSwitchedOff()
    {
        Id = 0;
        Owner.Unfollow(this);
        World.Physics.Withdraw(this);
        Hand(to: null);
    }

    internal override void OnReparented() => Rehome();

    /// <summary>Has the colliders on and below an object look again for whatever carries them.</summary>
    internal static void RehomeAll(SceneObject root)
    {
        foreach (var collider in root.Below<Collider>()) collider.Rehome();
    }

    /// <summary>Brings the pieces to where the object is.</summary>
    internal void Measure()
    {
        if (Pieces.Length == 0) Pieces = [.. Enumerable.Range(0, CountPieces()).Select(_ => new Piece(this))];
        var all = new Box(Owner.Position, Owner.Position);
        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Shape = ShapeOf(i);
            var bounds = Pieces[i].Bounds = Pieces[i].Shape.Bounds;
            all = i == 0 ? bounds : all.Including(bounds);
        }
        MeasuredBounds = all;
        if (Stirred) return;
        if (Carrier is not null && World.Physics.IsLoading) restingBounds = all;
        Stirred = Vector3.Distance(all.Min, restingBounds.Min) > Settling || Vector3.Distance(all.Max, restingBounds.Max) > Settling;
    }

    private protected Vector3 Stretch => Vector3.Abs(Owner.Scale);

    private protected virtual int CountPieces() => 1;

    private protected abstract Convex ShapeOf(int piece);

    private protected void Outdate()
    {
        if (Id != 0 && !IsOutdated) World.Physics.Outdate(this);
    }

    void Rehome()
    {
        if (Id == 0) return;
        Hand(to: Body);
        Mover = Carrier?.Owner ?? Owner.Above<Character>()?.Owner ?? Owner.Above<Agent>()?.Owner;
        Outdate();
    }

    void Hand(Body? to)
    {
        if (to == Carrier) return;
        if (!IsTrigger)
        {
            Carrier?.Release(this);
            to?.Carry(this);
        }
        Carrier = to;
    }

    void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(static gone => !gone.Exists);
        if (ignore) ignored.Add(other);
        else ignored.Remove(other);
        Carrier?.Rebuild();
    }
}

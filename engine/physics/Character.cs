namespace Vedmora.Engine;

/// <summary>A capsule about its object's position that slides along walls and climbs steps and ramps. It never tilts or scales.</summary>
public sealed partial class Character : Collider
{
    readonly List<CharacterHit> hits = [];

    /// <summary>The height of the point it last stood on, from which the next step up is measured.</summary>
    float footing;

    public float Radius { get; init; } = 0.5f;

    /// <summary>Growing lifts it clear of the floor.</summary>
    public float Height
    {
        get;
        set
        {
            if (IsLive && value > field) MakeRoomBelow((value - field) / 2);
            field = value;
            Outdate();
        }
    } = 2;

    public float StepHeight { get; init; } = 0.45f;
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really took it.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether it could grow to that height where it stands without meeting a ceiling.</summary>
    public bool HasRoomFor(float height) => !Sweep(LookAround(height - Height), Vector3.UnitY * (height - Height), out _);

    public void Move(Vector3 travel)
    {
        if (!IsLive) return;
        var origin = LookAround(travel.Length());
        var start = PushedClear(origin);
        hits.Clear();
        var walking = IsGrounded && travel.Y <= 0;
        var at = Walk(start, travel.Flat(), walking);
        at = travel.Y > 0 ? Rise(at, travel.Y) : Descend(at, -travel.Y, walking);
        Velocity = Dt > 0 ? (at - start) / Dt : default;
        if (at != origin) Owner.Position += at - origin;
        for (var i = 0; i < hits.Count; i++) World.Tell(Owner, hits[i], static (component, hit) => component.OnCharacterHit(hit));
    }

    protected internal override void OnCreate()
    {
        Owner.SmoothWith(Owner);
        RehomeAll(Owner);
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Velocity = default;
    }

    private protected override Convex ShapeOf(int piece) => CapsuleAt(Owner.Position + Centre);

    Convex CapsuleAt(Vector3 centre) => Convex.Capsule(centre, Radius, Height);

    void MakeRoomBelow(float room)
    {
        if (Sweep(LookAround(room), -Vector3.UnitY * room, out var floor)) Owner.Position += Vector3.UnitY * room * (1 - floor.Share);
    }

    /// <summary>The level part of a move. What blocks it is tried as a step, and the try is kept if it gets farther.</summary>
    Vector3 Walk(Vector3 from, Vector3 travel, bool mayStep)
    {
        var slid = Slide(from, travel, out var blocked);
        if (!blocked || !mayStep) return slid;

        var told = hits.Count;
        var raised = Advance(from, Vector3.UnitY * StepHeight);
        var across = Slide(raised, travel, out _);
        hits.RemoveRange(told, hits.Count - told);
        var drop = Vector3.UnitY * (from.Y - across.Y - Slop * 2);
        if (Vector3.Dot(across - slid, travel.Unit()) <= Convex.Touch || !Sweep(across, drop, out var tread)) return slid;
        return IsFooting(tread) && tread.Gap.Point.Y <= footing + StepHeight + Slop ? across + drop * tread.Share : slid;
    }

    /// <summary>Goes up slopes at full level speed, and along walls with whatever part of the move does not point into them.</summary>
    Vector3 Slide(Vector3 at, Vector3 wish, out bool blocked)
    {
        blocked = false;
        var (travel, lastWall) = (wish, Vector3.Zero);
        for (var turn = 0; turn < MostTurns && travel.LengthSquared() > 1e-10f; turn++)
        {
            if (!Sweep(at, travel, out var stop)) return at + travel;
            Note(stop, wish);
            at += travel * stop.Share;
            wish *= 1 - stop.Share;
            var normal = stop.Gap.Normal;
            if (normal.Y >= Walker.SteepestFloor)
            {
                var level = travel.Flat() * (1 - stop.Share);
                travel = level with { Y = -Vector3.Dot(level, normal) / normal.Y };
                continue;
            }
            blocked = true;
            var wall = normal.Flat().Unit();
            travel = wish - wall * MathF.Min(0, Vector3.Dot(wish, wall));
            if (Vector3.Dot(travel, lastWall) < -1e-4f && Vector3.Dot(wall, lastWall) < 0.99f) break;
            lastWall = wall;
        }
        return at;
    }

    Vector3 Rise(Vector3 at, float height)
    {
        IsGrounded = false;
        var travel = Vector3.UnitY * height;
        if (!Sweep(at, travel, out var ceiling)) return at + travel;
        Note(ceiling, travel);
        return at + travel * ceiling.Share;
    }

    /// <summary>A walker reaches a step farther down than it falls, and so keeps its feet on stairs. Steep faces shed it.</summary>
    Vector3 Descend(Vector3 at, float depth, bool walking)
    {
        var reach = -Vector3.UnitY * (depth + StepHeight);
        if (walking && Sweep(at, reach, out var ground) && IsFooting(ground)) return Land(at + reach * ground.Share, ground);

        IsGrounded = false;
        var (travel, top) = (-Vector3.UnitY * depth, at.Y);
        for (var turn = 0; turn < MostTurns; turn++)
        {
            if (!Sweep(at, travel, out ground)) return at + travel;
            at += travel * ground.Share;
            var wedged = turn == MostTurns - 1 && top - at.Y < Slop;
            if (wedged || IsFooting(ground)) return Land(at, ground);
            travel *= 1 - ground.Share;
            travel -= ground.Gap.Normal * Vector3.Dot(travel, ground.Gap.Normal);
        }
        return at;
    }

    Vector3 Land(Vector3 at, in Stop ground)
    {
        IsGrounded = true;
        footing = ground.Gap.Point.Y;
        Note(ground, -Vector3.UnitY);
        return at;
    }

    void Note(in Stop stop, Vector3 travel) =>
        hits.Add(new CharacterHit(stop.Piece.Collider, stop.Gap.Point, stop.Gap.Normal, travel.Unit()));
}

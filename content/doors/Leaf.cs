namespace Vedmora.Content;

/// <summary>The side that a leaf's hinges are on, for one who stands where it opens to. The value is the way it reaches along x.</summary>
public enum Hung { Left = -1, Right = 1 }

/// <summary>
/// A kind of hinged leaf, for a doorway or a piece of furniture. It is modelled from the foot of its hinge edge along +x,
/// with the face that it opens toward at z = 0.
/// </summary>
public sealed class Leaf(string name, Vector3 size, Action<ModelBuilder> shape)
{
    const float RattleDegrees = 0.7f, TouchMargin = 0.12f;

    readonly Model rightHung = new(shape), leftHung = new(m =>
    {
        using (m.Scaled(-1, 1, 1)) shape(m);
    });

    public Vector3 Size => size;
    public SoundClip? Opens { get; init; }
    public SoundClip? Closes { get; init; }

    /// <summary>How long its swings take. The closing sound knocks when the second is over.</summary>
    public (float Open, float Close) Seconds { get; init; } = (0.45f, 0.38f);

    /// <summary>She has to walk round it.</summary>
    public bool StandsInHerWay { get; init; } = true;

    /// <summary>The bare leaf: a model and a collider, and no way to move.</summary>
    public SceneObject Hang(SceneObject frame, Vector3 hinge, Hung side) => frame.Child(name, hinge).With(
        new Visual(side == Hung.Right ? rightHung : leftHung),
        new BoxCollider(size) { Centre = Centre(side), ShapesPaths = false },
        new SoundSource { Range = 30 });

    /// <summary>A working door of the given kind, closed.</summary>
    public SceneObject Hang<T>(SceneObject frame, Vector3 hinge, Hung side, T door, float opensTo = 92) where T : Component, IDoor
    {
        var (state, kind) = (door.Door, door.Door.Kind);
        var leaf = Hang(frame, hinge, side).Tagged(kind.ClosedTag);
        var clips = leaf.Add(new ClipPlayer(Opening(kind.OpenClip, side, opensTo), Closing(kind.CloseClip)));
        (state.doorOpen, state.doorClose) = (Opens, Closes);
        if (StandsInHerWay) state.Innerdoor = leaf.Add(ObstacleOf(side));
        if (kind.Yields is Yielding.ToPlayer or Yielding.ToPlayerUntilHeReturns)
            leaf.Add(new BoxCollider(size + new Vector3(2 * TouchMargin)) { Centre = Centre(side), IsTrigger = true });
        if (kind.LockedClip is { } rattle)
        {
            clips.Learn(Rattle(rattle));
            (state.doorLockedLjud, state.doorUnLockedLjud) = (Sounds.DoorLocked, kind == DoorKind.Small ? null : Sounds.DoorUnlock);
        }
        return leaf.With(door);
    }

    public Obstacle ObstacleOf(Hung side) => new(size) { Centre = Centre(side) };

    public Clip Opening(string clip, Hung side, float degrees) => Motions.Swing(clip, new(0, -(int)side * degrees, 0), Seconds.Open);

    public Clip Closing(string clip) => Motions.Swing(clip, default, Seconds.Close);

    Vector3 Centre(Hung side) => size / 2 * new Vector3((int)side, 1, -1);

    static Clip Rattle(string clip)
    {
        const float Length = 0.6f, Shakes = 3;
        return new Clip(clip, Length).Rotate("", time => Vector3.UnitY * RattleDegrees * MathF.Sin(time / Length * Shakes * MathF.Tau));
    }
}

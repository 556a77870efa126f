namespace Vedmora.Engine;

/// <summary>A value over a clip's time in seconds.</summary>
public delegate Vector3 Curve(float time);

/// <summary>
/// Movement of an object and its named descendants ("" is the object itself). Values are relative to the rest pose,
/// the one they were built in, so one clip serves every door. A clip holds no state of a run.
/// </summary>
public sealed class Clip(string name, float length)
{
    internal enum Channel { Position, Rotation, Scale }

    internal List<(string Target, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Act)> Events { get; } = [];

    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>Seconds over which it always eases in from the present pose, so that a door told twice to shut does not jump.</summary>
    public float LeadIn { get; init; }

    /// <summary>An offset along the parent's axes.</summary>
    public Clip Move(string target, Curve offset) => Track(target, Channel.Position, offset);

    public Clip Move(string target, params (float Time, Vector3 Offset)[] keys) => Move(target, Through(keys));

    /// <summary>Euler degrees about the target's own axes.</summary>
    public Clip Rotate(string target, Curve degrees) => Track(target, Channel.Rotation, degrees);

    public Clip Rotate(string target, params (float Time, Vector3 Degrees)[] keys) => Rotate(target, Through(keys));

    public Clip Scale(string target, Curve factor) => Track(target, Channel.Scale, factor);

    public Clip Scale(string target, params (float Time, Vector3 Factor)[] keys) => Scale(target, Through(keys));

    /// <summary>Calls back with the clip player's object each time the clip passes a moment going forward.</summary>
    public Clip At(float time, Action<SceneObject> act)
    {
        Events.Add((time, act));
        return this;
    }

    /// <summary>A curve that flows through its keys without overshooting, at rest at the first, the last and every turning point.</summary>
    public static Curve Through(params (float Time, Vector3 Value)[] keys)
    {
        var slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            for (var axis = 0; axis < 3; axis++)
                if (before[axis] * after[axis] > 0) slopes[i][axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }
        return time =>
        {
            if (time <= keys[0].Time) return keys[0].Value;
            var next = 1;
            while (next < keys.Length && keys[next].Time < time) next++;
            if (next == keys.Length) return keys[^1].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var carried = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
            return Vector3.Lerp(from.Value, to.Value, Ease.Smooth(t)) + carried;
        };
    }

    Clip Track(string target, Channel channel, Curve curve)
    {
        Tracks.Add((target, channel, curve));
        return this;
    }
}

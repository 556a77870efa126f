namespace Vedmora.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    internal enum For { Frame, Seconds, RealSeconds, PhysicsStep, OtherRoutine }

    Wait(For kind, float duration = 0, RunningRoutine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    internal For Kind { get; }
    internal float Duration { get; }
    internal RunningRoutine? Other { get; }

    public static Wait Frame => new(For.Frame);

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait PhysicsStep => new(For.PhysicsStep);

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(For.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(For.RealSeconds, seconds);

    /// <summary>Lets a routine write <c>yield return Run(other)</c> to wait until the other is over.</summary>
    public static implicit operator Wait(RunningRoutine other) => new(For.OtherRoutine, other: other);
}

namespace Vedmora.Engine;

/// <summary>Game time, which can be slowed and stopped, and real time, which cannot.</summary>
public sealed class Clock
{
    public const float Step = 1 / 60f;

    /// <summary>A frame that took longer counts as this long: after a hitch the game goes on rather than catching up.</summary>
    public const float LongestFrame = 0.1f;

    float frameDelta;
    double unstepped;

    public float Scale { get; set; } = 1;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The length of the running step in game time: <see cref="Step"/> in a physics step, else the frame's.</summary>
    public float Delta { get; private set; }

    /// <summary>How far the present lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealTime += RealDelta;
        Delta = frameDelta = RealDelta * Scale;
        Time += frameDelta;
        unstepped += frameDelta;
    }

    internal bool TakeStep()
    {
        var due = unstepped >= Step;
        if (due) unstepped -= Step;
        Delta = due ? Step : frameDelta;
        return due;
    }
}

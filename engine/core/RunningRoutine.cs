/*
 * Carries an iterator from one yielded wait to the next: Resume runs it and notes the new wait,
 * which IsDue then tests on each pass.
 */
namespace Vedmora.Engine;

/// <summary>A started routine.</summary>
public sealed class RunningRoutine
{
    readonly Component host;
    readonly Routine steps;
    readonly int life;
    bool finished;
    Wait wait;
    double due;
    long waitingSince;

    internal RunningRoutine(Component host, Routine steps) => (this.host, this.steps, life) = (host, steps, host.Owner.Life);

    /// <summary>
    /// Life is compared with the number noted at the start, so a changed one ends the routine even
    /// if its object is live.
    /// </summary>
    public bool IsOver => finished || !host.Exists || host.Owner.Life != life;

    public void Stop() => finished = true;

    /// <summary>
    /// The order of the cases matters: a wait for another routine can end in the frame it began,
    /// but a timed one, even of 0 seconds, takes at least until the next frame.
    /// </summary>
    internal bool IsDue(Clock clock, bool afterPhysicsStep) => afterPhysicsStep ? wait.Kind == Wait.For.PhysicsStep : wait.Kind switch
    {
        Wait.For.OtherRoutine => wait.Other!.IsOver,
        _ when waitingSince == clock.Frame => false,
        Wait.For.Seconds => clock.Time >= due,
        Wait.For.RealSeconds => clock.RealTime >= due,
        _ => wait.Kind == Wait.For.Frame,
    };

    internal void Resume(Clock clock)
    {
        // Frame times are floats; without a little slack a wait of whole frames would often take one more.
        const double Slack = 1e-5;
        try
        {
            if (!steps.MoveNext())
            {
                finished = true;
                return;
            }
        }
        catch (Exception fault) when (!host.World.Strict)
        {
            finished = true;
            host.World.Report(host, fault);
            return;
        }
        wait = steps.Current;
        waitingSince = clock.Frame;
        due = (wait.Kind == Wait.For.RealSeconds ? clock.RealTime : clock.Time) + wait.Duration - Slack;
    }
}

/*
 * Runs each routine to its first wait at once and keeps it only if it is still going; later passes
 * resume what is due.
 */
namespace Vedmora.Engine;

/// <summary>The world's waiting routines, resumed in the order in which they were started.</summary>
internal sealed class Routines(Clock clock)
{
    readonly List<RunningRoutine> waiting = [];

    public RunningRoutine Start(Component host, Routine steps)
    {
        var routine = new RunningRoutine(host, steps);
        if (host.Owner.IsLive) routine.Resume(clock);
        else routine.Stop();
        if (!routine.IsOver) waiting.Add(routine);
        return routine;
    }

    public void ResumeDue(bool afterPhysicsStep)
    {
        // The count is fixed beforehand: routines started by a resumed one join the end and wait
        // for the next pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
            if (waiting[i] is { IsOver: false } routine && routine.IsDue(clock, afterPhysicsStep)) routine.Resume(clock);
        waiting.RemoveAll(static routine => routine.IsOver);
    }
}

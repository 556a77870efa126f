using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vedmora.Desktop;

/// <summary>Work that needs the OpenGL context, left by workers and finalisers for the drawing thread to do by and by.</summary>
sealed class GlChores
{
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(2);

    readonly ConcurrentQueue<Action> waiting = [];

    /// <summary>Like the context, it belongs to the process; there is none while no window is open.</summary>
    public static GlChores? OfTheWindow { get; set; }

    public void Add(Action chore) => waiting.Enqueue(chore);

    public void DoSome()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Allowance && waiting.TryDequeue(out var chore)) chore();
    }
}

namespace Vedmora.Desktop;

/// <summary>Spreads work over the processors, but for one that is left to the window.</summary>
static class Workers
{
    static readonly ParallelOptions Most = new()
    {
        TaskScheduler = TaskScheduler.Default,
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1),
    };

    public static void For(int count, Action<int> work) => Parallel.For(0, count, Most, work);

    public static void Each<T>(IReadOnlyList<T> items, Action<T> work) => For(items.Count, i => work(items[i]));
}

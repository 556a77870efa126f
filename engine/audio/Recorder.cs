using System.Collections.Concurrent;

namespace Vedmora.Engine;

/// <summary>Synthesises clips on threads of its own, so that neither a frame nor the speakers ever wait for a recipe.</summary>
internal sealed class Recorder : IDisposable
{
    // Two queues with a thread each: a footstep that is due now must not wait behind a minute of music.
    readonly BlockingCollection<SoundClip> now = [], later = [];

    public Recorder(Log log)
    {
        foreach (var orders in new[] { now, later })
            new Thread(() => Work(orders, log)) { Name = "Sound synthesis", IsBackground = true }.Start();
    }

    public void Order(SoundClip clip, bool urgent)
    {
        if (clip.Ready is null) (urgent ? now : later).Add(clip);
    }

    public void Dispose()
    {
        now.CompleteAdding();
        later.CompleteAdding();
    }

    static void Work(BlockingCollection<SoundClip> orders, Log log)
    {
        foreach (var clip in orders.GetConsumingEnumerable().TakeWhile(_ => !orders.IsAddingCompleted))
        {
            try
            {
                clip.Synthesise();
            }
            catch (Exception fault)
            {
                log.Error($"The sound {clip.Name} could not be made: {fault}");
            }
        }
    }
}

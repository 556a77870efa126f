using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vedmora.Desktop;

/// <summary>
/// Plays a world on the machine's sound device, from a thread of its own so that a slow frame or a scene load is not heard.
/// Without a device the game is silent and synthesises nothing.
/// </summary>
public sealed class Speakers : IDisposable
{
    /// <summary>The stream holds two buffers. One of them must outlast a pause for garbage collection.</summary>
    const int BufferFrames = 1536;

    /// <summary>Longer clips, the music and ambience, are made only once a scene carries them.</summary>
    const float LongestEffect = 8;

    /// <summary>What the device's own panning leaves of a stream in the middle. The mixer has panned already.</summary>
    const float CentrePanLoss = 0.6875f;

    readonly Mixer? mixer;
    readonly Thread? feeder;
    volatile bool closing;

    public Speakers(World world)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            world.Log.Warn("There is no sound device; the game will be silent.");
            return;
        }
        mixer = new Mixer(world);
        foreach (var clip in Sounds.All.Where(clip => clip.Seconds <= LongestEffect)) mixer.Prepare(clip);
        feeder = new Thread(() => Feed(mixer)) { Name = "Speakers", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public void Dispose()
    {
        if (feeder is null || closing) return;
        closing = true;
        feeder.Join();
        mixer?.Dispose();
        Raylib.CloseAudioDevice();
    }

    /// <summary>ALSA would fill the terminal with a complaint for every device that it tries and misses.</summary>
    static unsafe void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    unsafe void Feed(Mixer from)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(SoundClip.Rate, sampleSize: 32, channels: 2);
        var buffer = new float[BufferFrames * 2];
        Raylib.SetAudioStreamVolume(stream, 1 / CentrePanLoss);
        Raylib.PlayAudioStream(stream);
        while (!closing)
        {
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                Thread.Sleep(2);
                continue;
            }
            from.Render(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, BufferFrames);
        }
        Raylib.UnloadAudioStream(stream);
    }
}

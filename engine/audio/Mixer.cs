using System.Runtime.InteropServices;

namespace Vedmora.Engine;

/// <summary>
/// Turns a world's sounds into stereo as they are heard from its camera. The game's thread tells it what plays and where;
/// any one thread may <see cref="Render"/>, and keeps the sound going however long a frame takes.
/// </summary>
public sealed partial class Mixer : IDisposable
{
    public const int Voices = 64;

    const int BlockFrames = 256;
    const float Ceiling = 0.95f, LimiterRecovery = 1 / (0.25f * SoundClip.Rate);

    readonly World world;
    readonly Acoustics acoustics;
    readonly Voice[] voices = [.. Enumerable.Range(0, Voices).Select(_ => new Voice())];
    readonly Vector3[] block = new Vector3[BlockFrames];
    readonly Reverb room = new(seconds: 0.9f, size: 0.6f);
    readonly Recorder recorder;
    readonly Lock gate = new();

    // Its own, not the world's: a game must go the same way whether or not anyone is listening.
    readonly Dice dice = new(1);
    float peak;

    /// <summary>Starts listening to a world, taking up whatever is already playing there.</summary>
    public Mixer(World world)
    {
        this.world = world;
        acoustics = new Acoustics(world.View);
        recorder = new Recorder(world.Log);
        world.Audio.Mixer = this;
        foreach (var source in world.All<SoundSource>())
        {
            if (source.IsPlaying) Start(new Emission(source.Clip!, source, IsLead: true));
            else if (source.Clip is { } clip) Prepare(clip);
        }
    }

    /// <summary>Has a clip synthesised in the background, so that it is there when it is first played.</summary>
    public void Prepare(SoundClip clip) => recorder.Order(clip, urgent: false);

    /// <summary>Fills a buffer with the next samples, left and right by turns.</summary>
    public void Render(Span<float> stereo)
    {
        for (var frames = MemoryMarshal.Cast<float, Vector2>(stereo); !frames.IsEmpty;)
        {
            var mixed = block.AsSpan(0, Math.Min(BlockFrames, frames.Length));
            mixed.Clear();
            lock (gate)
                foreach (var voice in voices) voice.MixInto(mixed);
            for (var i = 0; i < mixed.Length; i++) frames[i] = Limited(new Vector2(mixed[i].X, mixed[i].Y) + room.Next(mixed[i].Z));
            frames = frames[mixed.Length..];
        }
    }

    public void Dispose()
    {
        world.Audio.Mixer = null;
        recorder.Dispose();
    }

    internal void Start(Emission emission)
    {
        recorder.Order(emission.Clip, urgent: true);
        lock (gate)
        {
            var spare = voices[0];
            foreach (var voice in voices)
            {
                // The same clip twice in one instant would only be the same clip twice as loud.
                if (voice.Fresh && voice.Emission == emission) return;
                if (voice.Worth < spare.Worth) spare = voice;
            }
            spare.Start(emission, 1 + emission.Clip.Variation * dice.Between(-1, 1));
        }
    }

    internal void Release(SoundSource source, bool leadOnly)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Emission.Source == source && (voice.Emission.IsLead || !leadOnly)) voice.Release();
    }

    internal void SceneEnded()
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Emission.Source is null) voice.Release();
    }

    /// <summary>Turns everything down at once for a peak, and slowly up again.</summary>
    Vector2 Limited(Vector2 frame)
    {
        peak = Math.Max(Math.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), Math.Max(Ceiling, peak - peak * LimiterRecovery));
        return frame * (Ceiling / peak);
    }
}

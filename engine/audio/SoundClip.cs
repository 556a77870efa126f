namespace Vedmora.Engine;

/// <summary>
/// A sound: a recipe, synthesised when its samples are first needed, so a game without speakers never runs it.
/// It holds no state of a run and is shared by all worlds. Without a recipe it is a silence of that length.
/// </summary>
public sealed class SoundClip(string name, float seconds, Action<Tape>? record = null)
{
    /// <summary>Samples a second, of every clip and of the mixer.</summary>
    public const int Rate = 32000;

    readonly Lock recording = new();
    volatile short[]? samples;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>How loud its loudest moment is, in decibels below full scale.</summary>
    public float Level { get; init; } = -20;

    /// <summary>Its end runs into its start without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>For ambience: each ear hears another part of the loop, which puts it all round the listener.</summary>
    public bool Surrounds { get; init; }

    /// <summary>Each playing is up to this share faster or slower, so that a door or a step never sounds quite the same twice.</summary>
    public float Variation { get; init; }

    /// <summary>The samples if they have been made; never waits.</summary>
    internal short[]? Ready => samples;

    /// <summary>The samples, in mono. The first caller pays for making them.</summary>
    public ReadOnlySpan<short> Synthesise()
    {
        lock (recording)
        {
            if (samples is not null) return samples;
            var tape = new Tape(seconds, Seamless, new Dice(name.Aggregate(7, (seed, letter) => seed * 31 + letter)));
            record?.Invoke(tape);
            return samples = tape.Master(Level);
        }
    }

    /// <summary>Writes the clip as a WAV file.</summary>
    public void Save(string path) => Wav.Write(path, Synthesise(), channels: 1);

    public override string ToString() => name;
}

namespace Vedmora.Engine;

/// <summary>What a recipe records onto, layer by layer. A seamless tape is a ring: what runs over its end comes in at its start.</summary>
public sealed class Tape(float seconds, bool seamless, Dice dice)
{
    const float Overlap = 0.4f;

    readonly Signal track = new(seconds);

    public float Seconds => seconds;

    /// <summary>The length that a signal must have to be laid as a <see cref="Bed"/>.</summary>
    public float Lap => seconds + Overlap;

    /// <summary>The clip's own chance, the same on every run.</summary>
    public Dice Dice => dice;

    /// <summary>A value a little off, by up to that share of itself.</summary>
    public float About(float value, float spread = 0.1f) => value * dice.Between(1 - spread, 1 + spread);

    /// <summary>Lays a signal on the tape from a time on, scaled so that its peak is the given one.</summary>
    public Tape Add(float at, Signal signal, float peak = 1)
    {
        Lay(Signal.Count(at), signal, peak / signal.Peak);
        return this;
    }

    /// <summary>Lays something steady all the way round, its end blended into its start.</summary>
    public Tape Bed(Signal signal, float peak = 1)
    {
        var blended = Signal.Count(Overlap);
        for (var i = 0; i < blended; i++)
        {
            var gain = MathF.Sin(MathF.PI / 2 * i / blended);
            signal.Samples[i] *= gain;
            signal.Samples[^(i + 1)] *= gain;
        }
        return Add(0, signal, peak);
    }

    /// <summary>Lays a signal at even intervals over the whole tape; each is made anew from its number.</summary>
    public Tape Repeat(int times, Func<int, Signal> make, float peak = 1, float from = 0)
    {
        for (var n = 0; n < times; n++) Add(from + seconds * n / times, make(n), About(peak, 0.15f));
        return this;
    }

    /// <summary>Strews signals at random times and strengths between two moments.</summary>
    public Tape Scatter(int times, float from, float to, Func<Signal> make, float peak = 1)
    {
        for (var n = 0; n < times; n++) Add(dice.Between(from, to), make(), peak * dice.Between(0.35f, 1));
        return this;
    }

    /// <summary>Treats everything that has been recorded so far.</summary>
    public Tape Through(Func<Signal, Signal> treat)
    {
        var treated = treat(track.Padded(Overlap));
        Array.Clear(track.Samples);
        Lay(0, treated, 1);
        return this;
    }

    public Tape Echo(float ring, float wet) => Through(all => all.Echo(ring, wet));

    /// <summary>The finished clip: free of rumble, at the stated level, its highest peaks rounded off rather than cut.</summary>
    internal short[] Master(float level)
    {
        const float Knee = 0.6f, Headroom = 0.35f, HardestPush = 1.6f;
        Through(all => all.High(28));
        if (!seamless) track.Fade(0.0005f, Math.Min(seconds / 8, 1));
        var gain = Math.Min(MathF.Pow(10, level / 20) / Loudness(), HardestPush / track.Peak);
        if (track.Peak < 1e-9f) gain = 0;
        return Array.ConvertAll(track.Samples, sample =>
        {
            var size = MathF.Abs(sample * gain);
            if (size > Knee) size = Knee + Headroom * MathF.Tanh((size - Knee) / Headroom);
            return (short)MathF.Round(MathF.CopySign(size, sample) * short.MaxValue);
        });
    }

    /// <summary>The mean power of the loudest fifth of a second, with the bass discounted as the ear and small speakers do.</summary>
    float Loudness()
    {
        var heard = track.Padded(0).High(130, 0.55f).Samples;
        var window = Signal.Count(0.2f);
        double sum = 0, most = Signal.Dust;
        for (var i = 0; i < heard.Length; i++)
        {
            sum += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);
    }

    void Lay(int start, Signal signal, float gain)
    {
        var samples = track.Samples;
        var count = seamless ? signal.Samples.Length : Math.Min(signal.Samples.Length, samples.Length - start);
        for (int i = 0, at = start % samples.Length; i < count; i++)
        {
            samples[at] += signal.Samples[i] * gain;
            if (++at == samples.Length) at = 0;
        }
    }
}

namespace Vedmora.Engine;

/// <summary>A stretch of sound being worked on. Each treatment changes it and hands it on, so that they chain.</summary>
public sealed class Signal(float seconds)
{
    /// <summary>Fed to every filter, so that its memory never decays into the subnormal numbers that processors crawl through.</summary>
    internal const float Dust = 1e-18f;

    internal const int Rate = SoundClip.Rate;

    /// <summary>The natural logarithm of the 60 decibels by which a sound has fallen when it counts as gone.</summary>
    internal const float Gone = 6.9f;

    public float[] Samples { get; } = new float[Math.Max(1, Count(seconds))];
    public float Seconds => seconds;

    internal float Peak
    {
        get
        {
            var peak = Dust;
            foreach (var sample in Samples) peak = Math.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public Signal Low(Contour cutoff, float sharpness = 0.7f) => Filter(cutoff, sharpness, Vector3.UnitX);

    public Signal Band(Contour centre, float sharpness = 1) => Filter(centre, sharpness, Vector3.UnitY);

    public Signal High(Contour cutoff, float sharpness = 0.7f) => Filter(cutoff, sharpness, Vector3.UnitZ);

    /// <summary>Raises one band over the rest, as a hollow body does.</summary>
    public Signal Boost(Contour centre, float sharpness, float by) => Filter(centre, sharpness, new Vector3(1, 1 + by, 1));

    public Signal Shape(Contour loudness)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= loudness.At(Share(i));
        return this;
    }

    /// <summary>Rises softly from nothing and sinks back to it.</summary>
    public Signal Swell() => Fade(seconds / 2, seconds / 2);

    public Signal Fade(float fadeIn, float fadeOut)
    {
        var (rise, fall) = (Math.Min(Count(fadeIn), Samples.Length), Math.Min(Count(fadeOut), Samples.Length));
        for (var i = 0; i < rise; i++) Samples[i] *= Ease.Smooth((float)i / rise);
        for (var i = 0; i < fall; i++) Samples[^(i + 1)] *= Ease.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Starts at once and dies away over its length, as anything struck does.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        var (gain, kept) = (1f, MathF.Exp(-Gone / Samples.Length));
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain *= kept;
        return Fade(attack, seconds / 10);
    }

    /// <summary>Beats so many times a second; at a depth of 1 it is silent between the beats.</summary>
    public Signal Throb(Contour perSecond, float depth = 1)
    {
        var phase = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            phase = (phase + perSecond.At(Share(i)) / Rate) % 1;
            var open = 4 * phase * (1 - phase);
            Samples[i] *= 1 - depth + depth * open * open;
        }
        return this;
    }

    /// <summary>Overdrives it: 2 is warm, 10 is torn.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak;
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    public Signal Backwards()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Its first so many seconds, made up with silence if it is shorter.</summary>
    public Signal Take(float length)
    {
        var taken = new Signal(length);
        Samples.AsSpan(0, Math.Min(Samples.Length, taken.Samples.Length)).CopyTo(taken.Samples);
        return taken;
    }

    /// <summary>A longer signal: this one in a hall that rings for so many seconds.</summary>
    public Signal Echo(float ring, float wet)
    {
        var hall = new Reverb(ring, size: 1.3f);
        var echoed = Padded(ring);
        foreach (ref var sample in echoed.Samples.AsSpan()) sample = sample * (1 - wet) + hall.Next(sample).X * wet;
        return echoed;
    }

    internal static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    internal float Share(int index) => (float)index / Samples.Length;

    internal Signal Padded(float silence) => Take(seconds + silence);

    /// <summary>A state-variable filter, which stays stable while it is swept; the mix is of its low, band and high outputs.</summary>
    Signal Filter(Contour frequency, float sharpness, Vector3 mix)
    {
        const int RetuneEvery = 32;
        float damping = 1 / sharpness, tuning = 0, scale = 0, first = 0, second = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency.At(Share(i)) / Rate, 1e-4f, 0.47f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var high = (Samples[i] + (i % 2 == 0 ? Dust : 0) - (damping + tuning) * first - second) * scale;
            var band = tuning * high + first;
            var low = tuning * band + second;
            (first, second) = (band + tuning * high, low + tuning * band);
            Samples[i] = mix.X * low + mix.Y * damping * band + mix.Z * high;
        }
        return this;
    }
}

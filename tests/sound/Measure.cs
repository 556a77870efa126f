namespace Vedmora.Tests;

/// <summary>A level meter.</summary>
static class Measure
{
    public static float Strength(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float Decibels(float strength) => 20 * MathF.Log10(strength + 1e-9f);

    /// <summary>From each sample to the next: the more treble, the larger.</summary>
    public static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (before, after) => after - before);
}

/*
 * Synthesises each clip in the catalogue, in parallel, and gathers what Faults finds wrong with
 * its samples. Names must be distinct as well.
 */
namespace Vedmora.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_clip_is_its_own_audible_and_clean_and_every_loop_is_seamless()
    {
        Assert.Empty(Sounds.All.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}")));
        Assert.Distinct(Sounds.All.Select(clip => clip.Name));
    }

    static IEnumerable<string> Faults(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Synthesise().ToArray(), sample => sample / (float)short.MaxValue);
        // The loudest fifth of a second is measured, so a short sound is not marked down for the
        // silence around it.
        var loudest = Measure.Decibels(samples.Chunk(SoundClip.Rate / 5).Max(part => Measure.Strength(part)));
        if (loudest < clip.Level - 6) yield return $"reaches only {loudest:F0} dB";
        if (samples.Max(MathF.Abs) > 0.96f) yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.002f) yield return "has an offset";
        if (!clip.Seamless && MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.002f) yield return "clicks at an end";
        if (!clip.Seamless) yield break;

        // A seam is a kink sharper than any in the sound just before and after it.
        const int Near = 400;
        // The end is laid before the beginning, as a loop plays it: index 399 is the last sample
        // and 400 the first. The kinks at these two span the join and are compared with the
        // sharpest of the rest; the small constant spares near silence.
        float[] joined = [.. samples[^Near..], .. samples[..Near]];
        var kinks = Enumerable.Range(1, joined.Length - 2).ToLookup(i => i is Near - 1 or Near,
            i => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));
        if (kinks[true].Max() > 1.5f * kinks[false].Max() + 1e-4f) yield return "has a seam";
    }
}

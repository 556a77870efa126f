namespace Vedmora.Engine;

/// <summary>A voice: pulses from the vocal folds, and breath, shaped by the resonances of a mouth.</summary>
/// <param name="Size">Against a man's: a smaller throat has higher resonances.</param>
/// <param name="Breath">0 is a clean note, 1 a whisper.</param>
/// <param name="Rasp">How unevenly the folds close: age at 0.2, a scream or a growl at 1.</param>
/// <param name="Quaver">The tremble in the pitch, as a share of it.</param>
public sealed record Throat(float Size, float Breath, float Rasp, float Quaver = 0.01f)
{
    const int RetuneEvery = 32;
    static readonly float[] Bandwidths = [90, 110, 170, 250];

    /// <summary>The resonances above those that the mouth moves; without them a voice sounds as if behind a blanket.</summary>
    static readonly float[] ThroatFormants = [4600, 5900];

    /// <summary>Sounds a run of vowels (a, e, i, o, u, ä, ö, and m for closed lips), gliding from each to the next.</summary>
    public Signal Say(Tape tape, float seconds, Contour pitch, string vowels)
    {
        var voice = Folds(tape, seconds, pitch);
        var mouths = vowels.Select(Mouth).ToList();
        for (var n = 0; n < Bandwidths.Length; n++) Resonate(voice, [.. mouths.Select(mouth => mouth[n] / Size)], Bandwidths[n]);
        foreach (var formant in ThroatFormants) Resonate(voice, formant / Size, formant / 9);
        if (vowels.Contains('m')) voice.Low([.. vowels.Select(vowel => vowel == 'm' ? 1300f : 4500)], 0.5f);
        return voice.Fade(0.012f, Math.Min(0.06f, seconds / 3));
    }

    /// <summary>The same mouth without a note in it.</summary>
    public Signal Whisper(Tape tape, float seconds, string vowels) =>
        (this with { Breath = 1 }).Say(tape, seconds, 45, vowels).High(350 / Size).Swell();

    static Vector4 Mouth(char vowel) => vowel switch
    {
        'a' => new(730, 1150, 2500, 3500),
        'e' => new(480, 1900, 2550, 3550),
        'i' => new(300, 2250, 2950, 3650),
        'o' => new(500, 850, 2450, 3400),
        'u' => new(330, 780, 2300, 3350),
        'ä' => new(680, 1680, 2450, 3500),
        'ö' => new(470, 1380, 2350, 3400),
        'm' => new(270, 1050, 2250, 3300),
        _ => throw new ArgumentException($"No mouth makes '{vowel}'.", nameof(vowel)),
    };

    Signal Folds(Tape tape, float seconds, Contour pitch)
    {
        const float OpenShare = 0.62f;
        var folds = new Signal(seconds);
        var (drift, tremble, roughness) = (new Wander(tape.Dice, 7), new Wander(tape.Dice, 2), new Wander(tape.Dice, 13));
        var (phase, step, force, odd, lastAir) = (1f, 0f, 1f, false, 0f);
        for (var i = 0; i < folds.Samples.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                // A strained voice closes harder on every other pulse, and so growls an octave under its note.
                var rasp = Rasp * (0.65f + 0.35f * roughness.At(i));
                var vibrato = MathF.Sin(MathF.Tau * 6 * i / Signal.Rate + 2 * tremble.At(i));
                var note = pitch.At(folds.Share(i)) * (1 + Quaver * (vibrato + drift.At(i)));
                (phase, odd) = (phase - 1, !odd);
                step = tape.About(note, 0.006f + 0.09f * rasp) / Signal.Rate;
                force = tape.About(odd ? 1 : 1 - 0.7f * rasp, 0.05f + 0.5f * rasp);
            }

            // The slope of the air flow: it swells, then is cut off as the folds snap shut, within one sample's rounding.
            var open = phase / OpenShare;
            var pulse = (2 * open - 3 * open * open) * Math.Clamp((OpenShare - phase) / step, 0, 1);
            var air = tape.Dice.Between(-1, 1);
            var breath = (air - lastAir * 0.45f) * (open < 1 ? 1 : 1 - 0.5f * (1 - Breath + Rasp * Rasp));
            lastAir = air;
            folds.Samples[i] = pulse * force * (1 - Breath) + breath * Breath * 0.45f;
        }
        return folds;
    }

    void Resonate(Signal voice, Contour formant, float bandwidth)
    {
        var kept = MathF.Exp(-MathF.PI * bandwidth * (1 + Breath * 0.7f) / Size / Signal.Rate);
        float turn = 0, drag = kept * kept, last = 0, before = 0;
        for (var i = 0; i < voice.Samples.Length; i++)
        {
            if (i % RetuneEvery == 0) turn = 2 * kept * MathF.Cos(MathF.Tau * Math.Min(formant.At(voice.Share(i)) / Signal.Rate, 0.45f));
            (last, before) = (voice.Samples[i] * (1 - turn + drag) + turn * last - drag * before, last);
            voice.Samples[i] = last;
        }
    }
}

using System.Globalization;

namespace Vedmora.Engine;

/// <summary>The band: a bowed string, a plucked one, a music box, a bell, and a way of writing tunes for them.</summary>
public static class Instruments
{
    /// <summary>The pitch of a note such as "D4", "C#5" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    /// <summary>
    /// Plays a tune such as "D4:2 F4 - A4:0.5": notes and rests, each a beat long unless it says otherwise.
    /// The instrument is given each note's pitch and seconds.
    /// </summary>
    public static Tape Tune(this Tape tape, float at, float beat, string score, Func<float, float, Signal> play, float peak = 1)
    {
        foreach (var written in score.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':')))
        {
            var seconds = beat * (written.Length > 1 ? float.Parse(written[1], CultureInfo.InvariantCulture) : 1);
            if (written[0] != "-") tape.Add(at + tape.Dice.Next() * 0.015f, play(Pitch(written[0]), seconds), tape.About(peak, 0.15f));
            at += seconds;
        }
        return tape;
    }

    /// <summary>A string's sawtooth, never quite steady in pitch.</summary>
    public static Signal Saw(this Tape tape, float seconds, Contour pitch, float vibrato = 0)
    {
        const int RetuneEvery = 32;
        var saw = new Signal(seconds);
        var drift = new Wander(tape.Dice, 3);
        var (phase, step, quiver) = (tape.Dice.Next(), 0f, tape.About(MathF.Tau * 5.3f / Signal.Rate));
        for (var i = 0; i < saw.Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var bend = 0.003f * drift.At(i) + vibrato * MathF.Sin(quiver * i) * Math.Min(1, 1.5f * i / Signal.Rate);
                step = pitch.At(saw.Share(i)) * (1 + bend) / Signal.Rate;
            }
            if ((phase += step) >= 1) phase -= 1;

            // The jump is rounded off over two samples, or its overtones would fold back out of tune.
            var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
            saw.Samples[i] = 2 * phase - 1 + after * after - before * before;
        }
        return saw;
    }

    /// <summary>A bowed string on a wooden body, with the hiss of the hair in it.</summary>
    public static Signal Bow(this Tape tape, float seconds, Contour pitch, float vibrato = 0.006f, float attack = 0.25f)
    {
        var bowed = tape.Flutter(tape.Saw(seconds, pitch, vibrato), 18, 0.12f);
        foreach (ref var sample in bowed.Samples.AsSpan()) sample *= 1 + tape.Dice.Between(-0.22f, 0.22f);
        return bowed.Boost(280, 5, 2).Boost(470, 6, 2.5f).Boost(1050, 7, 1.5f).Boost(1550, 4, -0.6f).Boost(2500, 3, 1.8f).Low(3600)
            .Fade(Math.Min(attack, seconds / 2), Math.Min(attack * 1.5f, seconds / 2));
    }

    /// <summary>A plucked string: a burst of noise that goes round and round and grows duller.</summary>
    public static Signal Pluck(this Tape tape, float seconds, float pitch, float brightness = 2500)
    {
        var period = Signal.Rate / pitch - 0.5f;
        var (whole, part, kept) = ((int)period, period % 1, MathF.Exp(-Signal.Gone / (seconds * pitch)));
        var plucked = tape.Noise(1 / pitch).Low(brightness).Padded(seconds);
        var wave = plucked.Samples;
        for (var i = whole + 2; i < wave.Length; i++)
            wave[i] += kept * (wave[i - whole] * (1 - part) + wave[i - whole - 1] + wave[i - whole - 2] * part) / 2;
        return plucked.High(pitch / 2).Boost(240, 3, 1).Fade(0.001f, seconds / 5);
    }

    /// <summary>A tooth of a music box's comb, a little out of tune with its neighbour.</summary>
    public static Signal Tine(this Tape tape, float pitch, float seconds = 2.6f) => Partials(seconds, tape.About(pitch, 0.004f),
        [(1, 1, 1), (1.004f, 0.3f, 0.9f), (2, 0.08f, 0.4f), (6.27f, 0.3f, 0.14f), (17.5f, 0.2f, 0.03f)]);

    /// <summary>A cast bell: the hum an octave down, and the minor third that makes it mournful.</summary>
    public static Signal Bell(this Tape tape, float seconds, float pitch) => Partials(seconds, tape.About(pitch, 0.002f),
    [
        (0.5f, 0.5f, 1), (1, 0.8f, 0.7f), (1.006f, 0.4f, 0.7f), (1.19f, 0.7f, 0.55f), (1.5f, 0.3f, 0.4f), (2, 0.9f, 0.4f),
        (2.51f, 0.35f, 0.25f), (2.66f, 0.3f, 0.2f), (3.01f, 0.4f, 0.18f), (4.1f, 0.3f, 0.12f), (5.43f, 0.25f, 0.07f), (6.8f, 0.2f, 0.04f),
    ]);

    static Signal Partials(float seconds, float pitch, ReadOnlySpan<(float Ratio, float Gain, float Life)> partials)
    {
        var sum = new Signal(seconds);
        foreach (var (ratio, gain, life) in partials)
        {
            if (pitch * ratio > 0.45f * Signal.Rate) continue;
            var kept = Math.Exp(-Signal.Gone / (seconds * life * Signal.Rate));
            var turn = Complex.FromPolarCoordinates(kept, Math.Tau * pitch * ratio / Signal.Rate);
            var wave = new Complex(gain, 0);
            var audible = Math.Min(sum.Samples.Length, Signal.Count(seconds * life * 1.5f));
            for (var i = 0; i < audible; i++, wave *= turn) sum.Samples[i] += (float)wave.Imaginary;
        }
        return sum.Fade(0.0005f, seconds / 8);
    }
}

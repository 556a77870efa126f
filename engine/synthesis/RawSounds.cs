namespace Vedmora.Engine;

/// <summary>The raw matter of sound effects: solids, air, grit and water.</summary>
public static class RawSounds
{
    /// <summary>A solid thing whose lowest mode has about that pitch: the bigger, the lower.</summary>
    public static Resonator Thing(this Tape tape, Stuff stuff, float pitch) => new(tape, stuff, tape.About(pitch, 0.06f));

    public static Signal Noise(this Tape tape, float seconds)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan()) sample = tape.Dice.Between(-1, 1);
        return noise;
    }

    /// <summary>Separate ticks, most of them faint and a few strong: gravel, splinters, sparks.</summary>
    public static Signal Grains(this Tape tape, float seconds, Contour perSecond)
    {
        var grains = new Signal(seconds);
        for (var i = 0; i < grains.Samples.Length; i++)
            if (tape.Dice.Chance(perSecond.At(grains.Share(i)) / Signal.Rate))
                grains.Samples[i] = MathF.Pow(tape.Dice.Between(-1, 1), 3);
        return grains;
    }

    /// <summary>Makes a signal's loudness unsteady, changing about so many times a second.</summary>
    public static Signal Flutter(this Tape tape, Signal signal, float perSecond, float depth)
    {
        var wander = new Wander(tape.Dice, perSecond);
        for (var i = 0; i < signal.Samples.Length; i++) signal.Samples[i] *= 1 + depth * wander.At(i);
        return signal;
    }

    /// <summary>A pure tone.</summary>
    public static Signal Tone(this Tape tape, float seconds, Contour pitch)
    {
        var tone = new Signal(seconds);
        var phase = 0.0;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            tone.Samples[i] = (float)Math.Sin(phase);
            phase += Math.Tau * pitch.At(tone.Share(i)) / Signal.Rate;
        }
        return tone;
    }

    /// <summary>The weight of a blow: a low tone that sags as it dies, roughened so that it is not a drum machine's.</summary>
    public static Signal Thud(this Tape tape, float seconds, float pitch) =>
        tape.Flutter(tape.Tone(seconds, [pitch * 1.5f, pitch, pitch * 0.9f, pitch * 0.8f, pitch * 0.75f, pitch * 0.7f]), pitch * 2, 0.6f)
            .Decay(0.003f).Drive(1.6f);

    /// <summary>Something swung through the air.</summary>
    public static Signal Whoosh(this Tape tape, float seconds, Contour pitch) => tape.Noise(seconds).Band(pitch, 2).Low(pitch * 3).Swell();

    /// <summary>Cloth moving on cloth.</summary>
    public static Signal Rustle(this Tape tape, float seconds, float pitch = 2200) =>
        tape.Flutter(tape.Flutter(tape.Grains(seconds, 3500), 17, 0.95f), 55, 0.85f).Band(pitch, 0.6f).Low(pitch * 2.5f).Swell();

    /// <summary>Wind that rises in pitch as it rises in strength. Sharpness makes it whistle.</summary>
    public static Signal Wind(this Tape tape, float seconds, float pitch, float sharpness, float gustsPerSecond = 0.3f)
    {
        const int StepsPerSecond = 20;
        var gusts = new Wander(tape.Dice, gustsPerSecond);
        var force = new float[(int)(seconds * StepsPerSecond) + 2];

        // It ends as it began, so that a loop does not drop from a gust into a lull.
        for (var n = 0; n < force.Length; n++)
            force[n] = float.Lerp(gusts.At(n * Signal.Rate / StepsPerSecond), force[0], MathF.Pow((float)n / force.Length, 6));
        Contour pitches = [.. force.Select(gust => pitch * (1 + 0.35f * gust))];
        return tape.Noise(seconds).Band(pitches, sharpness).Low(pitches * 2).Shape([.. force.Select(gust => MathF.Exp(gust))]);
    }

    /// <summary>A drop or a bubble, which rings upward as it nears the surface.</summary>
    public static Signal Bubble(this Tape tape, float lowest, float highest)
    {
        var pitch = lowest * MathF.Pow(highest / lowest, tape.Dice.Next());
        return tape.Tone(0.02f + 45 / pitch, [pitch, pitch * tape.Dice.Between(1.3f, 1.9f)]).Decay();
    }

    /// <summary>Something wet pressed or torn.</summary>
    public static Signal Squelch(this Tape tape, float seconds, Contour pitch) =>
        tape.Flutter(tape.Grains(seconds, [1500, 700, 200]), 45, 0.9f).Band(pitch, 3).Drive(2).Fade(0.008f, seconds * 0.7f);

    /// <summary>Pulses so many times a second, a little unevenly: the firing of an engine, the teeth of a gear.</summary>
    public static Signal Pulses(this Tape tape, float seconds, Contour perSecond, float unevenness)
    {
        var pulses = new Signal(seconds);
        for (float due = 0, gap; due < pulses.Samples.Length; due += gap)
        {
            // A late pulse does not delay the next, so the two ends of a loop stay in step.
            gap = Signal.Rate / perSecond.At(pulses.Share((int)due));
            var at = (int)(due + gap * tape.Dice.Next() * unevenness / 2);
            if (at < pulses.Samples.Length) pulses.Samples[at] = tape.About(1, unevenness);
        }
        return pulses;
    }
}

namespace Vedmora.Engine;

/// <summary>One solid thing with its own modes of vibration, and the ways of making it sound: struck, dropped, rubbed, strained.</summary>
public sealed class Resonator
{
    const float Highest = 0.44f * Signal.Rate;

    readonly Tape tape;
    readonly Stuff stuff;
    readonly (float Pitch, float Ring, float Gain)[] modes;

    internal Resonator(Tape tape, Stuff stuff, float pitch)
    {
        (this.tape, this.stuff) = (tape, stuff);
        modes = [.. Enumerable.Range(0, stuff.Modes).Select(Mode).Where(mode => mode.Pitch < Highest)];

        (float Pitch, float, float) Mode(int n)
        {
            // The last few modes straggle far upward and fade, or the sound would end at a wall in the treble.
            var rank = n == 0 ? 0 : (n + Dice.Between(-0.45f, 0.45f)) / stuff.Modes;
            var ratio = 1 + (stuff.Reach - 1) * (MathF.Pow(rank, 1.6f) + 1.5f * MathF.Pow(rank, 8));
            var gain = Dice.Between(0.3f, 1) * (Dice.Chance(0.5f) ? 1 : -1) * (1 - 0.8f * MathF.Pow(rank, 5)) / MathF.Pow(ratio, 0.2f);

            // A thing radiates its lowest notes poorly: the air just slips round it.
            gain *= Math.Min(1, pitch * ratio / 170);
            return (pitch * ratio, tape.About(stuff.Ring, 0.3f) / MathF.Pow(ratio, stuff.Damping), gain);
        }
    }

    Dice Dice => tape.Dice;

    /// <summary>One blow. A hardness of 0 is a padded fist, 1 is steel.</summary>
    public Signal Strike(float hardness = 0.7f) => Blows(hardness, [(0, 1)]);

    /// <summary>Dropped: each bounce comes sooner and weaker than the last.</summary>
    public Signal Bounce(float firstGap, int times, float hardness = 0.8f)
    {
        var blows = new List<(float, float)>();
        for (var (at, gap, force) = (0f, firstGap, 1f); blows.Count < times; (at, gap) = (at + tape.About(gap, 0.25f), gap * 0.68f))
        {
            blows.Add((at, force));
            force *= Dice.Between(0.5f, 0.8f);
        }
        return Blows(hardness, blows);
    }

    /// <summary>Shaken or tumbling: so many blows at uneven times and of uneven force.</summary>
    public Signal Rattle(float seconds, int times, float hardness = 0.8f) => Blows(hardness,
        [.. Enumerable.Range(0, times).Select(n => ((n + Dice.Next() * 0.8f) * seconds / times, Dice.Between(0.25f, 1)))]);

    /// <summary>Stick and slip, so many slips a second: slow is a groaning board, fast a squealing hinge.</summary>
    public Signal Creak(float seconds, Contour slips, float unevenness = 0.06f)
    {
        var pushes = new Signal(seconds);
        var (grip, force) = (new Wander(Dice, 14), new Wander(Dice, 9));
        for (var at = 0f; at < pushes.Samples.Length - 1;)
        {
            // Shared between two samples, or a fast creak would step from pitch to pitch.
            var (whole, push) = ((int)at, tape.About(1, 0.25f) * (1 + 0.7f * force.At(at)));
            pushes.Samples[whole] += push * (1 - (at - whole));
            pushes.Samples[whole + 1] += push * (at - whole);
            at += tape.About(Signal.Rate / slips.At(pushes.Share(whole)), unevenness / 2) * (1 + unevenness * grip.At(at));
        }
        return Ring(pushes.Fade(seconds / 5, seconds / 4).High(250));
    }

    /// <summary>Dragged over something rough.</summary>
    public Signal Scrape(float seconds, Contour pressure, float brightness = 3000) =>
        Ring(tape.Flutter(tape.Grains(seconds, 2500), 35, 0.7f).Low(brightness).Shape(pressure).Fade(0.02f, 0.03f));

    /// <summary>Lets any signal set the thing ringing.</summary>
    public Signal Ring(Signal pushes)
    {
        var input = pushes.Padded(stuff.Ring);
        var rung = new Signal(input.Seconds);
        foreach (var (pitch, ring, gain) in modes)
        {
            var (sine, cosine) = Math.SinCos(Math.Tau * pitch / Signal.Rate);
            var kept = Math.Exp(-Signal.Gone / (ring * Signal.Rate));
            double feed = gain * sine, turn = 2 * kept * cosine, drag = kept * kept, last = 0, before = 0;
            for (var i = 0; i < rung.Samples.Length; i++)
            {
                (last, before) = (input.Samples[i] * feed + Signal.Dust - drag * before + turn * last, last);
                rung.Samples[i] += (float)last;
            }
        }
        var grit = stuff.Grit * 0.4f * rung.Peak / input.Peak;
        for (var i = 0; i < rung.Samples.Length; i++) rung.Samples[i] += input.Samples[i] * grit;
        return rung.Fade(0, stuff.Ring / 4);
    }

    Signal Blows(float hardness, List<(float At, float Force)> blows)
    {
        const float Contact = 0.03f;
        var pushes = new Signal(blows.Max(blow => blow.At) + 2 * Contact);
        foreach (var (at, force) in blows)
        {
            // No two surfaces meet cleanly: the first push is followed by a brief chatter.
            var chatter = tape.Noise(Contact).Decay(0).Samples;
            chatter[0] = 4;
            for (var i = 0; i < chatter.Length; i++) pushes.Samples[Signal.Count(at) + i] += chatter[i] * force;
        }
        return Ring(pushes.Low(250 * MathF.Pow(52, hardness), 0.55f));
    }
}

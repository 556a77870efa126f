namespace Vedmora.Content;

/// <summary>Combustion engines: a row of bangs down a pipe, and the sheet metal that they shake.</summary>
static class Engines
{
    extension(Tape t)
    {
        /// <summary>An engine firing so many times a second into a pipe of that pitch.</summary>
        public Signal Exhaust(float seconds, Contour firings, float pipe)
        {
            var bangs = t.Pulses(seconds, firings, 0.35f).Low(130, 0.5f);

            // Each bang is a burst of rushing gas, not a clean push.
            foreach (ref var sample in bangs.Samples.AsSpan()) sample *= 1 + t.Dice.Between(-2.2f, 2.2f);
            return bangs.Boost(pipe, 4, 3).Boost(pipe * 2.9f, 4, 4).Boost(pipe * 5.2f, 3, 3).High(45).Drive(2.5f).Low(2600, 0.5f);
        }

        public Tape Engine(float at, float seconds, Contour firings, Contour loudness, float pipe = 88, float peak = 1) => t
            .Add(at, t.Exhaust(seconds, firings, pipe).Shape(loudness).Fade(0.03f, 0.1f), peak)
            .Add(at, t.Saw(seconds, firings * 9).Band(1100).Shape(loudness).Fade(0.1f, 0.1f), peak * 0.06f);

        /// <summary>Sheet metal folding.</summary>
        public Tape Crumple(float at, float seconds, float peak = 1) => t
            .Slam(at, Stuff.Tin, 62, peak, 0.9f).Add(at, t.Noise(seconds).Low([5000, 700]).Decay(), peak * 0.6f)
            .Add(at, t.Thing(Stuff.Tin with { Ring = 0.2f }, 140).Ring(t.Grains(seconds, [500, 120, 20]).Shape([1, 0.2f])).Drive(2),
                peak * 0.7f);

        public Tape CarDoor(float at, float peak = 1) =>
            t.Slam(at, Stuff.Tin with { Ring = 0.2f, Damping = 0.6f }, 78, peak, 0.55f).Latch(at - 0.03f, 560, peak * 0.45f);
    }
}

namespace Vedmora.Content;

/// <summary>The gestures that many sounds are made of. Each is laid on the tape at a time, with a strength.</summary>
static class Foley
{
    static readonly Stuff Pebble = Stuff.Stone with { Ring = 0.02f };
    static readonly Stuff Tissue = new(Modes: 10, Reach: 3, Ring: 0.14f, Damping: 0.8f, Grit: 0.3f);

    extension(Tape t)
    {
        public Tape Knock(float at, Stuff stuff, float pitch, float peak = 1, float hardness = 0.8f) =>
            t.Add(at, t.Thing(stuff, pitch).Strike(hardness), peak);

        /// <summary>A blow with weight behind it.</summary>
        public Tape Slam(float at, Stuff stuff, float pitch, float peak = 1, float hardness = 0.6f) =>
            t.Knock(at, stuff, pitch, peak, hardness).Add(at, t.Thud(0.26f, Math.Min(pitch, 120)), peak * 0.3f);

        public Tape Rattle(float at, Stuff stuff, float pitch, float seconds, int times, float peak = 1) =>
            t.Add(at, t.Thing(stuff, pitch).Rattle(seconds, times), peak);

        public Tape Scrape(float at, Stuff stuff, float pitch, float seconds, float peak = 1, float brightness = 3000) =>
            t.Add(at, t.Thing(stuff, pitch).Scrape(seconds, [0.3f, 1, 0.7f, 0.9f, 0.3f], brightness), peak);

        /// <summary>A sprung catch: it gives, then snaps home.</summary>
        public Tape Latch(float at, float pitch = 900, float peak = 0.6f) =>
            t.Knock(at, Stuff.Latch, pitch * 1.3f, peak * 0.45f).Knock(at + t.About(0.055f, 0.3f), Stuff.Latch, pitch, peak, 0.95f);

        /// <summary>A dry hinge, and the leaf that carries its voice.</summary>
        public Tape Hinge(float at, float seconds, Contour slips, float peak = 0.5f, float leaf = 190) =>
            t.Add(at, t.Thing(Stuff.Wood with { Modes = 22, Reach = 20, Grit = 0.3f }, leaf).Creak(seconds, slips).Low(5000), peak);

        /// <summary>Iron turning on iron.</summary>
        public Tape Squeal(float at, float seconds, Contour slips, float peak = 0.5f) =>
            t.Add(at, t.Thing(Stuff.Iron with { Ring = 0.3f, Grit = 0.25f }, 380).Creak(seconds, slips, 0.025f).Low(6000), peak);

        /// <summary>Timber under a load.</summary>
        public Tape Groan(float at, float seconds, Contour slips, float peak = 0.5f) =>
            t.Add(at, t.Thing(Stuff.Panel with { Ring = 0.14f, Grit = 0.2f }, 105).Creak(seconds, slips, 0.16f).Low(2800), peak);

        public Tape KeyTurn(float at, float peak = 0.7f) => t
            .Rattle(at, Stuff.Latch, 2100, 0.12f, 5, peak * 0.35f).Scrape(at + 0.14f, Stuff.Latch, 900, 0.15f, peak * 0.25f)
            .Latch(at + 0.28f, 520, peak).Knock(at + 0.34f, Stuff.Panel, 110, peak * 0.4f);

        /// <summary>A handle wrenched at a door that will not give.</summary>
        public Tape Shake(Stuff leaf, float pitch, int times)
        {
            var (door, handle) = (t.Thing(leaf, pitch), t.Thing(Stuff.Latch, pitch * 5));
            for (var n = 0; n < times; n++)
            {
                var at = 0.16f * n + t.Dice.Between(0, 0.03f);
                t.Add(at, handle.Rattle(0.07f, 3), 0.7f).Add(at + 0.06f, door.Strike(), t.About(0.8f, 0.25f));
            }
            return t;
        }

        public Tape Cloth(float at, float seconds, float peak = 0.5f, float pitch = 2000) => t.Add(at, t.Rustle(seconds, pitch), peak);

        public Tape Swish(float at, float seconds, float peak = 0.5f, float pitch = 500) =>
            t.Add(at, t.Whoosh(seconds, [pitch * 0.5f, pitch * 0.8f, pitch * 1.7f, pitch * 0.7f]), peak);

        /// <summary>Something limp and heavy coming down on boards.</summary>
        public Tape Slump(float at, float peak = 1, float pitch = 75) => t
            .Slam(at, Stuff.Panel, pitch, peak, 0.3f).Add(at, t.Noise(0.16f).Band(600, 0.5f).Low(2200).Decay(0.004f), peak * 0.4f);

        public Tape Flesh(float at, float seconds = 0.25f, float peak = 1) => t
            .Add(at, t.Noise(0.08f).Band(1100, 0.6f).Decay(), peak * 0.8f).Add(at, t.Thud(0.2f, 120), peak * 0.7f)
            .Add(at + 0.01f, t.Squelch(seconds, [700, 1900, 1200]), peak * 0.45f);

        /// <summary>Wood or bone giving way.</summary>
        public Tape Splinter(float at, float seconds, float peak = 1, float pitch = 260) => t
            .Knock(at, Stuff.Wood, pitch * 1.4f, peak, 1)
            .Add(at, t.Thing(Stuff.Wood with { Ring = 0.05f }, pitch).Ring(t.Grains(seconds, [700, 200, 90, 20]).Shape([1, 0.2f])), peak);

        /// <summary>Breaking, and the pieces skittering away.</summary>
        public Tape Shards(float at, Stuff stuff, float seconds, float peak = 1) => t
            .Add(at, t.Noise(0.22f).High(2200).Decay(), peak * 0.7f)
            .Scatter(7, at, at + 0.05f, () => t.Thing(stuff, t.About(1700, 0.6f)).Strike(1), peak * 0.6f)
            .Scatter(10, at + 0.06f, at + seconds / 2, () => t.Thing(stuff, t.About(2900, 0.5f)).Bounce(0.09f, 3, 1), peak * 0.35f)
            .Scatter(5, at + seconds / 2, at + seconds, () => t.Thing(stuff, t.About(4200, 0.3f)).Bounce(0.05f, 2, 1), peak * 0.12f);

        public Tape Debris(float at, float seconds, float peak = 0.4f) => t
            .Add(at, t.Grains(seconds, [1400, 400, 80, 10]).Band(2200, 0.5f).Shape([1, 0.5f, 0.2f]), peak * 0.6f)
            .Scatter(6, at, at + seconds * 0.6f, () => t.Thing(Stuff.Stone, t.About(330, 0.5f)).Bounce(0.1f, 3), peak);

        /// <summary>A thing let fall on a wooden floor: its own voice over the boards'.</summary>
        public Tape Drop(Stuff stuff, float pitch, float firstGap, int bounces, float weight, float at = 0) =>
            t.Add(at, t.Thing(stuff, pitch).Bounce(firstGap, bounces, 0.9f)).Slam(at, Stuff.Panel, 105, weight, 0.5f);

        public Tape Slosh(float at, float seconds, float peak = 0.5f) => t
            .Add(at, t.Flutter(t.Noise(seconds), 16, 0.8f).Band([400, 900, 500, 700], 2).Swell(), peak * 0.5f)
            .Scatter((int)(seconds * 30), at, at + seconds, () => t.Bubble(250, 1100), peak);

        public Tape Crunch(float at, float seconds, float peak, float pitch) => t
            .Add(at, t.Flutter(t.Grains(seconds, [3500, 2200, 500, 60]), 60, 0.8f).Band(pitch, 0.6f).Fade(0.012f, seconds * 0.8f), peak)
            .Scatter(5, at, at + seconds * 0.6f, () => t.Thing(Pebble, t.About(pitch / 2, 0.5f)).Strike(1), peak / 3);

        /// <summary>The weight under a shock: a great drum in a great hall.</summary>
        public Tape Boom(float at, float peak = 1) => t
            .Add(at, t.Thud(1.8f, 52), peak * 0.6f).Add(at, t.Thing(Stuff.Panel with { Ring = 1.6f }, 52).Strike(0.45f), peak);

        /// <summary>A fistful of strings a semitone or less apart, all bowed at once.</summary>
        public Tape Cluster(float at, float seconds, Contour pitch, int players, Contour loudness, float peak, float attack = 0.015f)
        {
            for (var n = 0; n < players; n++)
            {
                var own = pitch * (MathF.Pow(2, n * 0.7f / 12) * (n % 3 == 2 ? 1.414f : 1));
                t.Add(at, t.Bow(seconds, own, 0.014f, attack).Throb(t.About(13, 0.2f), 0.4f).Shape(loudness), peak / MathF.Sqrt(players));
            }
            return t;
        }

        /// <summary>Two valves shutting, each with a knock above its thud, or small speakers would play nothing.</summary>
        public Tape Heartbeat(float at, float peak) => t
            .Add(at, t.Thud(0.2f, 66).Low(260), peak).Knock(at, Tissue, 105, peak * 0.8f, 0)
            .Add(at + 0.27f, t.Thud(0.15f, 80).Low(260), peak * 0.6f).Knock(at + 0.27f, Tissue, 135, peak * 0.6f, 0.05f);

        /// <summary>What her foot does on any floor: the wet slap of the sole, the click of the nails, and the hem dragged after.</summary>
        public Tape BareFoot() => t
            .Add(0.004f, t.Noise(0.11f).Band(t.About(2400, 0.2f), 0.7f).Decay(), 0.42f)
            .Rattle(t.About(0.11f, 0.2f), Stuff.Plastic with { Ring = 0.03f }, 1900, 0.06f, 3, 0.3f).Cloth(0.18f, 0.45f, 0.16f, 2000);

        /// <summary>A sharp hiss of air: through teeth, a nozzle or a valve.</summary>
        public Tape Hiss(float at, float seconds, Contour pitch, float peak = 0.5f) =>
            t.Add(at, t.Flutter(t.Noise(seconds), 25, 0.25f).Band(pitch, 1.6f).Fade(seconds / 8, seconds * 0.7f), peak);
    }
}

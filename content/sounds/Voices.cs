namespace Vedmora.Content;

/// <summary>The cast's throats, and what they do with them.</summary>
static class Voices
{
    /// <summary>Vedmora: very old, and larger than a woman should be.</summary>
    public static readonly Throat Her = new(Size: 0.92f, Breath: 0.3f, Rasp: 0.42f, Quaver: 0.022f);

    public static readonly Throat HerShriek = new(Size: 0.8f, Breath: 0.35f, Rasp: 0.95f, Quaver: 0.03f);
    public static readonly Throat Player = new(Size: 1, Breath: 0.45f, Rasp: 0.4f);
    public static readonly Throat Follower = new(Size: 1.22f, Breath: 0.45f, Rasp: 1, Quaver: 0.03f);
    public static readonly Throat Child = new(Size: 0.72f, Breath: 0.4f, Rasp: 0.05f, Quaver: 0.012f);

    extension(Tape t)
    {
        public Tape Breath(float at, Throat throat, float seconds, string vowels, float peak) => t
            .Add(at, throat.Whisper(t, seconds, vowels), peak);

        public Tape Gasp(float at, float peak) => t.Add(at, Player.Whisper(t, 0.4f, "aäe").Shape([1, 1, 0.4f]), peak);

        public Tape Grunt(float at, float seconds, float peak) =>
            t.Add(at, Player.Say(t, seconds, [175, 150, 118, 90], "aöu").Shape([1, 0.8f, 0.35f, 0.1f]), peak);

        /// <summary>A cry torn at the edges, doubled by a second voice a little off its pitch.</summary>
        public Tape Scream(float at, Throat throat, float seconds, Contour pitch, string vowels, float peak = 1) => t
            .Add(at, throat.Say(t, seconds, pitch, vowels).Drive(3).Boost(3200, 1.1f, 3.5f).Low(8000).Fade(0.03f, seconds * 0.45f), peak)
            .Add(at, throat.Say(t, seconds, pitch * 0.71f, vowels).Drive(2).Fade(0.06f, seconds * 0.55f), peak * 0.45f);

        /// <summary>
        /// One breath of laughter: each syllable a puff of air and a note that leaps and falls, slower and weaker as the breath runs out.
        /// A throat of twice the depth laughs along under it.
        /// </summary>
        public Tape Laugh(float at, int syllables, float pace, Contour pitch, string vowels, float peak = 1)
        {
            for (var n = 0; n < syllables; n++)
            {
                var share = n / (syllables - 1f);
                var (note, force) = (t.About(pitch.At(share), 0.04f), peak * t.About(1 - 0.55f * share * share, 0.15f));
                var length = pace * (n == syllables - 1 ? 2.2f : 0.68f);
                Contour tune = [note * 0.95f, note * 1.08f, note, note * 0.8f];
                t.Breath(at, Her, pace * 0.75f, vowels, force * 0.3f)
                    .Add(at + pace * 0.3f, Her.Say(t, length, tune, vowels).Shape([0.7f, 1, 0.6f, 0.15f]).Drive(1.5f)
                        .Boost(3300, 1, 1.5f), force)
                    .Add(at + pace * 0.3f, Follower.Say(t, length, tune * 0.5f, vowels).Shape([0.7f, 1, 0.5f, 0.1f]), force * 0.3f);
                at += t.About(pace, 0.07f) * (1 + 0.25f * share);
            }
            return t;
        }

        /// <summary>Words too soft to make out.</summary>
        public Tape Whispering(float from, float to, Throat throat, float peak)
        {
            for (var at = from; at < to; at += t.Dice.Between(0.16f, 0.38f))
            {
                if (t.Dice.Chance(0.4f)) t.Hiss(at, t.About(0.16f, 0.4f), t.Dice.Chance(0.5f) ? 6500 : 3300, peak * 0.45f);
                var (length, vowels) = (t.About(0.28f, 0.3f), t.Dice.Pick(["oa", "ie", "äi", "uö", "ea", "ao"]));
                t.Breath(at + 0.07f, throat, length, vowels, t.About(peak, 0.4f));
            }
            return t;
        }
    }
}

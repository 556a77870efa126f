namespace Vedmora.Game;

/// <summary>What the sound components do with the source on their own object.</summary>
static class Fading
{
    extension(SceneObject owner)
    {
        public SoundSource Speaker => owner.Get<SoundSource>();
    }

    extension(SoundSource source)
    {
        /// <summary>Raises the volume by a step, but not past a level, and tells whether it has got there.</summary>
        public bool RiseTo(float level, float step) => (source.Volume = Math.Min(level, source.Volume + step)) >= level;

        /// <summary>Lowers the volume by a step, but not past a level, and tells whether it has got there.</summary>
        public bool FallTo(float level, float step) => (source.Volume = Math.Max(level, source.Volume - step)) <= level;

        /// <summary>Lowers the volume by a step and stops the source once it is silent, which it tells.</summary>
        public bool FadeOut(float step)
        {
            if (!source.FallTo(0, step)) return false;
            if (source.IsPlaying) source.Stop();
            return true;
        }

        /// <summary>Starts or stops the source when the wish differs from what was last done, and gives the wish back.</summary>
        public bool Obey(bool wanted, bool done)
        {
            if (wanted && !done) source.Play();
            if (!wanted && done) source.Stop();
            return wanted;
        }
    }
}

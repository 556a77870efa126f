namespace Vedmora.Content;

/// <summary>Keeps a sound in time with a motion.</summary>
static class SoundedMotion
{
    /// <summary>So far into the motion, the sound is played from where the moving thing then is.</summary>
    public static Clip Sounding(this Clip motion, float time, SoundClip sound) =>
        motion.At(time, thing => thing.World.Audio.PlayAt(sound, thing.Position));
}

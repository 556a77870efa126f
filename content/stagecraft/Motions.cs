namespace Vedmora.Content;

/// <summary>The plain movements of doors, lids and levers, and the sounds that go with any movement.</summary>
public static class Motions
{
    /// <summary>
    /// Turns a thing, or a part of it, from wherever it is to some degrees off its rest.
    /// It is all lead-in, so a door that is told to do what it has done stays still.
    /// </summary>
    public static Clip Swing(string name, Vector3 degrees, float seconds, string part = "") =>
        new Clip(name, seconds) { LeadIn = seconds }.Rotate(part, _ => degrees);

    /// <summary>A player that starts the clip as soon as its object is switched on.</summary>
    public static ClipPlayer Playing(this Clip motion) => new(motion) { Default = motion.Name };

    /// <summary>So far into the motion, the sound is played from where the moving thing then is.</summary>
    public static Clip Sounding(this Clip motion, float time, SoundClip sound) =>
        motion.At(time, thing => thing.World.Audio.PlayAt(sound, thing.Position));

    /// <summary>The same through the thing's own source, so that the sound moves with it and stops when it goes.</summary>
    public static Clip Voicing(this Clip motion, float time, SoundClip sound) =>
        motion.At(time, thing => thing.Get<SoundSource>().PlayOnce(sound));
}

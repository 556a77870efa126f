namespace Vedmora.Content;

/// <summary>What every staged scene needs.</summary>
public static class Stagecraft
{
    /// <summary>A player that starts the clip as soon as its object is switched on.</summary>
    public static ClipPlayer Playing(this Clip clip) => new(clip) { Default = clip.Name };

    /// <summary>A lamp that is not seen, for a face that the set would leave dark.</summary>
    public static Light KeyLight(this SceneObject parent, Vector3 at, Color color, float strength, float range) =>
        parent.Child("Key light", at).Add(new Light { Baked = false, Color = color, Strength = strength, Range = range });

    /// <summary>A sound without a bearing, which starts as its object is switched on.</summary>
    public static SoundSource Cue(SoundClip clip, bool loops = false) =>
        new() { Clip = clip, Loops = loops, Placed = false, PlaysWhenSwitchedOn = true };
}

/*
 * Plays one breath at a time through the owner's speaker, each call replacing the last, as the
 * follower starts, hunts, gives up or freezes.
 */
namespace Vedmora.Game;

/// <summary>The follower's breathing: slow as she wanders, fast as she hunts.</summary>
public sealed class maniacBreath : Component
{
    public SoundClip breathSlow, breathFast, hurt, freezed;

    public void maniacBreathSlow() => Breathe(breathSlow);

    public void maniacBreathFast() => Breathe(breathFast);

    public void maniachurt() => Breathe(hurt);

    public void maniafreezed() => Breathe(freezed);

    protected override void OnStart() => maniacBreathSlow();

    /// <summary>
    /// Whether a breath repeats comes from the clip's own Seamless, not from the caller.
    /// </summary>
    void Breathe(SoundClip clip)
    {
        (Owner.Speaker.Clip, Owner.Speaker.Loops) = (clip, clip.Seamless);
        Owner.Speaker.Play();
    }
}

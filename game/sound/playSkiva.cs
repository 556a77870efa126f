namespace Vedmora.Game;

/// <summary>Plays the record (skiva) on the living room's record player.</summary>
public sealed class playSkiva : Component
{
    public SoundClip scarySound;

    public void SkivLjud() => Owner.Speaker.PlayOnce(scarySound);
}

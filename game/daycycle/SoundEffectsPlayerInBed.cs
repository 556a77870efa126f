/*
 * Puts startText into the owner's speaker, replacing the clip set there, and plays it.
 */
namespace Vedmora.Game;

/// <summary>Sounds each day's title.</summary>
public sealed class SoundEffectsPlayerInBed : Component
{
    public SoundClip startText;

    public void startTextSound()
    {
        Owner.Speaker.Clip = startText;
        Owner.Speaker.Play();
    }
}

/*
 * Starts the clip in playerFalling, while playerFallingNot only clears a flag; OnFrame does the
 * fading, up in about 0.45 seconds and down in 0.5.
 */
namespace Vedmora.Game;

/// <summary>The wind that rises in the player's ears while he falls.</summary>
public sealed class playerFallingSound : Component
{
    const float RiseRate = 2.2f, FallRate = 2;

    public SoundClip fallWindSound;

    public bool soundPlaying, fadingSound;

    public void playerFalling()
    {
        // A repeated call in mid-fall ends here, so the clip does not start over.
        if (soundPlaying) return;
        Owner.Speaker.Clip = fallWindSound;
        Owner.Speaker.Play();
        soundPlaying = fadingSound = true;
    }

    public void playerFallingNot() => soundPlaying = false;

    protected override void OnFrame()
    {
        if (!soundPlaying) Owner.Speaker.FallTo(0, FallRate * Dt);
        else if (fadingSound && Owner.Speaker.RiseTo(1, RiseRate * Dt)) fadingSound = false;
    }
}

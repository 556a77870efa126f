namespace Vedmora.Game;

/// <summary>The background music, which falls silent for as long as the follower hunts.</summary>
public sealed class fadeMusic : Component
{
    public const float Full = 0.3f;

    const float Rate = 0.2f;

    public bool playMusic, musicOn, momHunting;

    /// <summary>Set once the music has fallen silent, until it is back at the full.</summary>
    public bool stopFade;

    protected override void OnFrame()
    {
        musicOn = Owner.Speaker.Obey(playMusic, musicOn);
        if (momHunting == stopFade) return;
        if (!momHunting) (playMusic, stopFade) = (true, !Owner.Speaker.RiseTo(Full, Rate * Dt));
        else if (Owner.Speaker.FallTo(0, Rate * Dt)) (playMusic, stopFade) = (false, true);
    }
}

namespace Vedmora.Game;

/// <summary>The music of the follower's hunt, which takes over from the background music and hands back afterwards.</summary>
public sealed class FadeHuntMusic : Component
{
    const float Full = 0.5f, Swell = 0.3f, Ebb = 0.1f;

    public SoundClip huntingMusic, fightQuillavenMusic, headHuntMusic, bookMusic;
    public fadeMusic musicHolder;

    public bool playMusic, musicOn, momHunt;

    /// <summary>Set once the music has swelled to the full, until it has ebbed away again.</summary>
    public bool stopFade;

    public void fightQuillaven() => Owner.Speaker.Clip = fightQuillavenMusic;

    public void NotfightQuillaven() => Owner.Speaker.Clip = huntingMusic;

    public void headHuntStarts() => Owner.Speaker.Clip = headHuntMusic;

    public void bookMusicStarts() => (Owner.Speaker.Clip, Owner.Speaker.Loops) = (bookMusic, false);

    protected override void OnStart() => NotfightQuillaven();

    protected override void OnFrame()
    {
        musicOn = Owner.Speaker.Obey(playMusic, musicOn);
        if (momHunt == stopFade) return;
        musicHolder.momHunting = momHunt;
        if (momHunt) (playMusic, stopFade) = (true, Owner.Speaker.RiseTo(Full, Swell * Dt));
        else if (Owner.Speaker.FallTo(0, Ebb * Dt)) stopFade = playMusic = false;
    }
}

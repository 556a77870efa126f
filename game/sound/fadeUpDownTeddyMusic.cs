namespace Vedmora.Game;

/// <summary>The music box that plays while the player holds her teddy.</summary>
public sealed class fadeUpDownTeddyMusic : Component
{
    public bool playerCaught, startFade, musicOn, startMusic;

    protected override void OnFrame()
    {
        if (!playerCaught)
        {
            AlarmMusic.Follow(Owner.Speaker, startFade, ref startMusic, ref musicOn, Dt);
            return;
        }
        musicOn = startMusic = false;
        if (Owner.Speaker.FadeOut(AlarmMusic.Linger * Dt)) startFade = playerCaught = false;
    }
}

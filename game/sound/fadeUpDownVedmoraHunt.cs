/*
 * While playerCaught or vedmoraDead is set, a fade to silence overrides the shared chase rule, and
 * only once silent does it clear the flags for the next chase.
 */
namespace Vedmora.Game;

/// <summary>The music of her chase in nightmare mode.</summary>
public sealed class fadeUpDownVedmoraHunt : Component
{
    const float CutByHerBlow = 1.05f;

    public bool playerCaught, vedmoraSmackPlayer, vedmoraDead, startFade, musicOn, startMusic;

    protected override void OnFrame()
    {
        if (!playerCaught && !vedmoraDead)
        {
            AlarmMusic.Follow(Owner.Speaker, startFade, ref startMusic, ref musicOn, Dt);
            return;
        }
        musicOn = startMusic = false;
        // From the full 0.7 this takes about two thirds of a second after her blow, 14 seconds
        // otherwise.
        if (!Owner.Speaker.FadeOut((playerCaught && vedmoraSmackPlayer ? CutByHerBlow : AlarmMusic.Linger) * Dt)) return;
        if (playerCaught) vedmoraSmackPlayer = false;
        else vedmoraDead = false;
        startFade = playerCaught = false;
    }
}

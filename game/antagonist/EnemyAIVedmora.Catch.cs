namespace Vedmora.Game;

// A player she sees within her reach has lost the day.
public sealed partial class EnemyAIVedmora
{
    const float BlowLands = 0.6f, BloodShows = 0.3f;

    /// <summary>The crouch button and what it hangs under.</summary>
    public playerCrawl playerHukaKnapp;
    public SceneObject playerHukaKnappParent;

    public soundEffects playerSounds;
    public playerInBeartrap bloodOverlays;
    public spiderControll Spider;

    /// <summary>The full catch, with the blow; only it can drag the player out of a coffin or the car.</summary>
    public bool playerCaughtLastTime;

    public float attackDistance = ReachOnFloor;

    /// <summary>The day is lost; by her hand; by a fall or a bite.</summary>
    public bool playerGetCaught, attackingPlayer, playerFallDeath;

    /// <summary>Another killer got there first.</summary>
    public bool dontHitPlayer;

    public Routine Playercaught()
    {
        if (IsOutOfAction || playerInHole) yield break;
        Halt();
        if (playerHidingUnderBed)
        {
            LookUnderBed();
            yield break;
        }
        if (!playerCaughtLastTime)
        {
            Seize();
            IdleOnceStopped();
            VedmoraGonnaSmack = false;
            yield break;
        }

        var inTheOpen = !IsShutIn;
        var fromCar = playerHidingInCar;
        if (inTheOpen) playerNearVedmora = VedmoraGonnaSmack = false;
        else DragOut();
        if (dontHitPlayer)
        {
            Idle();
            yield break;
        }

        Strike();
        if (fromCar) StopTheCar();
        if (inTheOpen && Spider.Owner.IsLive) Spider.vedmoraCaughtPlayer();
        yield return Wait.Seconds(BlowLands);
        if (inTheOpen) playerSounds.playerGetHit();
        yield return Wait.Seconds(BloodShows);
        bloodOverlays.playerHit();
        if (!inTheOpen) VedmoraGonnaSmack = false;
        if (fromCar) engineOffSound.Active = false;
        Halt();
    }

    void TryToCatch()
    {
        if (playerGetCaught || !seePlayer || distance >= attackDistance || !IsUpAndAbout || IsShutIn || playerInHole) return;
        playerGetCaught = attackingPlayer = true;
        Run(Playercaught());
        FaceAtOnce(playerPos);
    }

    void Seize()
    {
        playerHukaKnapp.standUp();
        playerHukaKnappParent.Active = false;
        var victim = Player.Get<playerCaught>();
        victim.startFOV = victim.vedmoraTakePlayer = true;
    }

    void Strike()
    {
        Seize();
        animationHolder.CrossFade(VedmoraClips.Hit);
        if (World.IsNightmare) VedmoraHuntMusicHolder.vedmoraSmackPlayer = VedmoraHuntMusicHolder.playerCaught = true;
    }
}

namespace Vedmora.Game;

// The spider's bite, its own death, and what the end of a day does to it.
public sealed partial class spiderControll
{
    const float SecondsToLeap = 1, SecondsOverHim = 7;

    public EnemyAIVedmora Vedmora;
    public playerInBeartrap gameController;
    public playerCrawl playerHukaKnapp;
    public SceneObject playerHukaKnappParent;

    /// <summary>Where it leaps to when it has bitten: over the fallen player.</summary>
    public SceneObject spiderPlayerPosition;

    /// <summary>Vedmora got to the player first.</summary>
    public bool playerCaught;

    public bool SpiderBitePlayer, spiderDead, soundAttackPlayed;

    public void attack()
    {
        Show("attack");
        playerDead();
    }

    public void playerDead()
    {
        if (spiderDead || SpiderBitePlayer) return;
        foodCollider.Active = huntPlayer = false;
        SpiderBitePlayer = Vedmora.playerGetCaught = Vedmora.playerFallDeath = true;
        // Left set while she is on her feet, this would cut her next knock-out short.
        if (Vedmora.IsKnockedOut) Vedmora.restart.playerFallDead = true;
        Show("attack");
        playerHukaKnapp.standUp();
        playerHukaKnappParent.Active = false;
        if (!soundAttackPlayed)
        {
            soundAttackPlayed = true;
            soundEffectHolder.spiderAttackPlayer();
            gameController.playerBiten();
        }
        Run(spiderToStartPos());
    }

    public Routine spiderToStartPos()
    {
        if (spiderDead) yield break;
        yield return Wait.Seconds(SecondsToLeap);
        spiderParent.Place(spiderPlayerPosition);
        yield return Wait.Seconds(SecondsOverHim);
        spiderParent.Place(spiderStartPosition);
        LieInWait();
    }

    public void vedmoraCaughtPlayer()
    {
        if (spiderDead) return;
        playerCaught = true;
        LieInWait();
    }

    public void vedmoraCaughtPlayerReset()
    {
        spiderParent.Place(spiderStartPosition);
        playerCaught = huntPlayer = false;
        idle();
    }

    public void spiderIsDead()
    {
        if (spiderDead) return;
        Show("die");
        spiderDead = true;
        SpiderBitePlayer = soundSeePlayed = soundAttackPlayed = false;
        Switch.Off(foodCollider, playerCollider, spiderTrigger2, leavetrigger);
        if (!Vedmora.ragdollSpawn) Vedmora.playerHaveTeddy = Vedmora.spiderIsDead = true;
        soundEffectHolder.spiderDie();
    }

    void LieInWait()
    {
        SpiderBitePlayer = soundSeePlayed = soundAttackPlayed = spiderTrigger2.Active = false;
        spiderInNest = inactivateSpiderTrigger.Active = true;
        idle();
    }
}

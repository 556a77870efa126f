namespace Vedmora.Game;

// A dart, a shot, the blast or the car leaves a ragdoll in her place until vedmoraRestart brings her back.
public sealed partial class EnemyAIVedmora
{
    const float StaggerTime = 3, StaggerClipSpeed = 0.8f;

    /// <summary>Her visible body.</summary>
    public SceneObject vedmoraDisaper;

    /// <summary>She sinks down; she is thrown.</summary>
    public Template vedmoraRagdoll, vedmoraForceRagdoll;

    public VedmoraGoneText vedmoraGoneNormalText1, vedmoraGoneEasyText1, vedmoraGoneHardText1, vedmoraGoneExtremeText1;
    public VedmoraGoneText vedmoraGoneNormalShotText, vedmoraGoneEasyShotText, vedmoraGoneHardShotText, vedmoraGoneExtremeShotText;
    public vedmoraRestart restart;
    public playerDead gameOver;

    public bool hitByArrow, hitByGun, hitByCar;

    /// <summary>The hit has been taken.</summary>
    public bool ragdollSpawn;

    public Routine vedmoraHitByArrow()
    {
        yield return Wait.Seconds(StaggerTime);
        vedmoraHitByCar();
    }

    public void vedmoraHitByCar() =>
        Fall(vedmoraRagdoll, vedmoraGoneNormalText1, vedmoraGoneEasyText1, vedmoraGoneHardText1, vedmoraGoneExtremeText1);

    public void vedmoraHitByGun() =>
        Fall(vedmoraForceRagdoll, vedmoraGoneNormalShotText, vedmoraGoneEasyShotText, vedmoraGoneHardShotText, vedmoraGoneExtremeShotText);

    /// <summary>Clears all that a knock-out left on her, so that she can hunt, and be hit, again.</summary>
    public void Recover()
    {
        Owner.Tag = Tags.Vedmora;
        hitByArrow = hitByGun = hitByCar = bastuKilled = ragdollSpawn = false;
        PutToRest(Unrest.Hunt);
        vedmoraStandBesideCar = false;
        ForgetTheSauna();
        hitByPepperStart = vedmoraPepperReact = false;
        EndBlindness();
        ResumePatrol();

        // Her grief for the spider is spent; for the teddy she comes back running.
        if (spiderIsDead) playerHaveTeddy = spiderIsDead = false;
        if (!playerHaveTeddy) return;
        navComponent.Speed = vedmorasVarSpeed;
        SetStepRate(vedmorasAnimSpeed);
    }

    void TakeKnockOut()
    {
        if (!hitByArrow && !hitByGun && !hitByCar) return;
        VedmoraHuntMusicHolder.vedmoraDead = true;
        if (ragdollSpawn) return;
        ragdollSpawn = true;
        huntPlayer = false;
        Halt();
        if (hitByArrow || !hitByGun) Owner.Tag = Tags.Untagged;
        if (hitByArrow) Stagger();
        else if (hitByGun) vedmoraHitByGun();
        else vedmoraHitByCar();
    }

    /// <summary>The wait runs on the game controller: the end of a day switches her off and on, and she must still fall.</summary>
    void Stagger()
    {
        Halt();
        animationHolder.SetSpeed(VedmoraClips.ArrowHit, StaggerClipSpeed);
        animationHolder.CrossFade(VedmoraClips.ArrowHit);
        restart.Run(vedmoraHitByArrow());
    }

    void Fall(Template ragdoll, params ReadOnlySpan<VedmoraGoneText> noticeByDifficulty)
    {
        // Shot while the sauna's heat is already taking her, she still falls only once.
        if (gameOver.endSceneRunning || !vedmoraDisaper.Active) return;
        World.Spawn(ragdoll, Owner);
        vedmoraDisaper.Active = false;
        if (!World.IsPractice) noticeByDifficulty[(int)World.Difficulty].textOnOff = true;
    }
}

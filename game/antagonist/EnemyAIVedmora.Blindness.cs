namespace Vedmora.Game;

// Pepper spray takes her sight and her touch for a while. She reels, then walks on blind.
public sealed partial class EnemyAIVedmora
{
    public const float BlindTime = 30;

    /// <summary>What shows that she is blind.</summary>
    public SceneObject vedmoraLock;

    public SceneObject vedmoraCloseTrigger;

    /// <summary>She is blind; she is still reeling; she has begun to reel.</summary>
    public bool hitByPepper, hitByPepperStart, vedmoraPepperReact;

    public float blindTimer = BlindTime;

    public void vedmoraHitByPepper()
    {
        Halt();
        animationHolder.CrossFade(VedmoraClips.PepperHit);
    }

    public void pepperAnimDone() => newNav();

    /// <summary>Gives her back her eye and her body, however the blindness ends. In practice she has no body to get back.</summary>
    public void EndBlindness()
    {
        hitByPepper = false;
        vedmoraEye.Enabled = true;
        body.Enabled = !World.IsPractice;
        vedmoraLock.Active = vedmoraCloseTrigger.Active = false;
    }

    void EndureBlindness()
    {
        if (hitByPepper) StayBlind();
        if (!hitByPepperStart || animationHolder.IsPlaying(VedmoraClips.PepperHit)) return;
        hitByPepperStart = false;
        pepperAnimDone();
    }

    void StayBlind()
    {
        huntPlayer = seePlayer = vedmoraIsFollow = playerNearVedmora = false;
        SetChaseMusic(false);
        vedmoraLock.Active = true;
        body.Enabled = vedmoraEye.Enabled = false;
        blindTimer -= Dt;
        if (blindTimer < 0)
        {
            EndBlindness();

            // She reels once more as her sight returns, and it is the end of a reeling that sets her walking.
            (blindTimer, vedmoraPepperReact, hitByPepperStart) = (BlindTime, false, true);
        }
        if (vedmoraPepperReact) return;
        vedmoraPepperReact = true;
        vedmoraHitByPepper();
    }
}

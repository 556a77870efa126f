namespace Vedmora.Game;

// Her two paces, the clips that go with them, and turning.
public sealed partial class EnemyAIVedmora
{
    public const float PatrolSpeed = 1.2f, PatrolAnimSpeed = 0.9f;

    const float ChaseStoppingDistance = 2;

    /// <summary>The clip for this stop has been chosen.</summary>
    public bool stopWalk;

    void MatchClipToPace()
    {
        if (!navComponent.IsMoving)
        {
            if (stopWalk) return;
            stopWalk = true;
            if (attackingPlayer || VedmoraSearch || huntPlayer) return;
            animationHolder.CrossFade(vedmoraHearPlayer || vedmoraHearObject ? VedmoraClips.Look : VedmoraClips.Idle);
            return;
        }

        stopWalk = false;
        if (vedmoraIsFollow && seePlayer)
        {
            Walk();
            SetStepRate(vedmorasAnimSpeed);
            navComponent.StoppingDistance = ChaseStoppingDistance;
        }
        else if (!vedmoraIsFollow && !IsAtDoor && !droppingBeartrap)
        {
            Walk();
            Stroll();
        }
    }

    void Stroll()
    {
        navComponent.Speed = PatrolSpeed;
        SetStepRate(PatrolAnimSpeed);
    }

    /// <summary>A door that she is busy with keeps her standing.</summary>
    void Hurry()
    {
        if (!IsAtDoor) navComponent.Speed = vedmorasVarSpeed;
        SetStepRate(vedmorasAnimSpeed);
    }

    void Halt() => navComponent.Speed = 0;

    void StandIdle()
    {
        Halt();
        Idle();
    }

    void Walk() => animationHolder.CrossFade(VedmoraClips.Walk);

    void Idle() => animationHolder.CrossFade(VedmoraClips.Idle);

    void WalkOrIdle() => animationHolder.CrossFade(navComponent.IsMoving ? VedmoraClips.Walk : VedmoraClips.Idle);

    void IdleOnceStopped()
    {
        if (!navComponent.IsMoving) Idle();
    }

    void SetStepRate(float rate) => animationHolder.SetSpeed(VedmoraClips.Walk, rate);

    // She turns on her heels only: her origin is on the floor, so looking up at something would tip her over backwards.
    Vector3 LevelWithHer(SceneObject thing) => thing.Position with { Y = Owner.Position.Y };

    void TurnToward(SceneObject thing) => Owner.TurnToward(LevelWithHer(thing), speed * Dt);

    void FaceAtOnce(SceneObject thing) => Owner.LookAt(LevelWithHer(thing));
}

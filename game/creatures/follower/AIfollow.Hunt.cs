/*
 * Runs the chase in steps that OnFrame calls in turn once distance is measured: LoseSight counts
 * down the time she stays on him, Decide swings or follows, FollowOrGiveUp sets the target or ends
 * the hunt, and LookForPlayer refills the count. Looking comes after deciding, so Decide works
 * with the PlayerVisible of the frame before. No step here raises seePlayer; a glimpse only
 * prolongs a hunt begun elsewhere.
 */
namespace Vedmora.Game;

// Following the player, swinging at him and losing him.
public sealed partial class AIfollow
{
    const float SightOfAHiddenPlayer = 4, KeptDistance = 4.5f, SwingBeat = 1.2f, UntilTheBlow = 0.5f, Bewilderment = 5;

    /// <summary>Where she looks for the player from, along its forward axis.</summary>
    public SceneObject yellowRay1;

    public float yellowRayLenght, seeRange = 10, attackRange = 4, RobotRotatespeed = 0.1f;

    public bool seePlayer, FollowPlayer, stopFollow, PlayerVisible, maniacSeePlayer;
    public bool attackingPlayer, startHittingPlayer, stopHittingPlayer, stopAndAttackPlayer;
    public bool playerHiding, reduseraTimerHiding, seeLockerDoor, ManiacSeeLocker, ManiacOpenLocker;

    /// <summary>Seconds for which she stays on him without another glimpse.</summary>
    public float playerVisibleTimer;

    /// <summary>One blow at a time, however many frames ask for it.</summary>
    bool blowComing;

    /// <summary>She stands for a while, then turns on her target.</summary>
    public Routine stopAndAttack()
    {
        yield return Wait.Seconds(3);
        // Tested after the wait, so that an overlapping run ends here while an earlier one still
        // holds the flag up.
        if (stopAndAttackPlayer) yield break;
        if (target is not null) Owner.LookAt(target.Position with { Y = Owner.Position.Y });
        stopAndAttackPlayer = true;
        yield return Wait.Seconds(6);
        stopAndAttackPlayer = false;
    }

    /// <summary>
    /// If this cuts attackPlayer short in its wait, a blowComing left true would keep Swing from
    /// starting another blow.
    /// </summary>
    protected override void OnSwitchedOff() => blowComing = false;

    void LoseSight()
    {
        // attackingPlayer still holds the last frame's answer here, since Decide clears it later;
        // a swing in that frame holds the count.
        if (!seePlayer || attackingPlayer) return;
        playerVisibleTimer -= Dt;
        if (playerVisibleTimer > 0) return;
        (seePlayer, playerVisibleTimer) = (false, SightSeconds);
        World.Log.Write("Timer på 0");
    }

    /// <summary>A swing stops her forgetting him, so it must end as soon as he is gone: into a coffin, behind a door, to bed.</summary>
    void Decide()
    {
        attackingPlayer = false;
        if (playerHiding)
        {
            DecideAtHidingPlace();
            return;
        }
        reduseraTimerHiding = false;
        if (!seePlayer) return;
        if (CanReachPlayer())
        {
            if (!seeLockerDoor) Swing();
        }
        else if (distance < seeRange)
        {
            followPlayer();
            FollowPlayer = true;
        }
    }

    void DecideAtHidingPlace()
    {
        // Capped once per hiding: 9 seconds left become 4, while 2 stay 2. A glimpse afterwards
        // refills the count to 10, and it is not capped again until he has come out.
        if (!reduseraTimerHiding) (playerVisibleTimer, reduseraTimerHiding) = (Math.Min(playerVisibleTimer, SightOfAHiddenPlayer), true);
        if (seePlayer && !PlayerVisible)
        {
            followPlayer();
            if (!ManiacSeeLocker) stopHittingPlayer = true;
            else if (!ManiacOpenLocker) World.Log.Write("Står vid skåpet");
            ManiacOpenLocker |= ManiacSeeLocker;
        }
        else if (seeLockerDoor) stopHittingPlayer = true;
        else if (seePlayer && CanReachPlayer()) Swing();
    }

    /// <summary>
    /// The line must meet the player first, so a wall between them sends Decide on to following,
    /// even within attackRange.
    /// </summary>
    bool CanReachPlayer() =>
        distance < attackRange && World.Physics.Linecast(Owner.Position, player.Position, out var hit) && hit.Tag == Tags.Player;

    void Swing()
    {
        (attackingPlayer, swinging, stopHittingPlayer, FollowPlayer) = (true, true, false, false);
        animationHolder.SetSpeed(Attack, SwingBeat);
        if (!blowComing) Run(attackPlayer());
    }

    Routine attackPlayer()
    {
        blowComing = true;
        yield return Wait.Seconds(UntilTheBlow);
        (blowComing, startHittingPlayer, navComponent.Speed) = (false, true, 0);
    }

    void followPlayer()
    {
        // The scream and the fast breath sound once a hunt, though this runs frame after frame;
        // stopfollowPlayer lowers the flag for the next.
        if (!maniacSeePlayer)
        {
            breathSoundHolder.maniacBreathFast();
            screamSoundHolder.maniacSeePlayer();
        }
        (maniacSeePlayer, running, startHittingPlayer) = (true, true, false);
        (navComponent.StoppingDistance, navComponent.Speed) = (KeptDistance, RunningSpeed);
    }

    void FollowOrGiveUp()
    {
        if (seePlayer)
        {
            target = player;
            if (distance >= seeRange) return;
            stopFollow = false;
            if (!attackingPlayer) followPlayer();
        }
        // Set on him from afar, she gives up too, or he would stay her target for good.
        else if (!stopFollow || FollowPlayer)
        {
            Run(stopfollowPlayer());
            (stopFollow, FollowPlayer, halted, navComponent.Speed) = (true, false, true, 0);
        }
    }

    /// <summary>
    /// She regains her walking speed about 15 seconds after losing him, 5 here and 10 in
    /// randomNavAfterAttack, unless newNav sets it sooner.
    /// </summary>
    Routine stopfollowPlayer()
    {
        if (maniacSeePlayer) breathSoundHolder.maniacBreathSlow();
        maniacSeePlayer = timerStop = false;
        yield return Wait.Seconds(Bewilderment);
        Run(randomNavAfterAttack());
    }

    void LookForPlayer()
    {
        if (!seePlayer) return;
        PlayerVisible = World.Physics.Raycast(yellowRay1, yellowRayLenght, out var hit) && hit.Tag == Tags.Player;
        if (PlayerVisible) playerVisibleTimer = SightSeconds;
    }

    void TurnToClosePlayer()
    {
        if (!seePlayer || PlayerVisible || distance >= attackRange || navComponent.HeldBy is not null) return;
        // With a frame of 0.02 seconds and a RobotRotatespeed of 0.1 the blend weight is 0.002, so
        // she turns slowly.
        Owner.Rotation = Turn.Blend(Owner.Rotation, Turn.Look((player.Position - Owner.Position).Flat()), Dt * RobotRotatespeed);
        navComponent.StoppingDistance = KeptDistance;
    }
}

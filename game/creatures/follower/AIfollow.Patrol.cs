/*
 * Draws waypoints by dice and walks her between them. StartPatrol must fill nav before anything
 * draws from it; after that OnFrame runs WaitAtWaypoint, HeadForTarget and RenewPatrol. The hunt
 * shares target, so HeadForTarget also steers her to the player, and randomNavAfterAttack gives
 * her a waypoint again.
 */
namespace Vedmora.Game;

// Wandering between waypoints.
public sealed partial class AIfollow
{
    /// <summary>She sets out for any waypoint, but from one she goes on only to the ground floor's.</summary>
    const int AllWaypoints = 19, UsualWaypoints = 7;

    const float NearWaypoint = 7, AtWaypoint = 3, WaypointWait = 10, StuckAfter = 40;
    const string MovingOn = "Now Move On!!";

    public bool timerOnOff = true, timerStop, waypointStop, StucktimerOnOff;
    public float timer, Stucktimer;

    SceneObject?[] nav;

    public Routine afterFollow()
    {
        yield return Wait.Seconds(8);
        World.Log.Write(MovingOn);
    }

    void StartPatrol()
    {
        // A waypoint that is not found stays null: she then heads nowhere, its distance counts as
        // 0, and WaitAtWaypoint draws another in time.
        nav = [.. Enumerable.Range(1, AllWaypoints).Select(number => World.Find($"Nav{number}"))];
        ChooseAmong(AllWaypoints);
        (timer, StucktimerOnOff) = (15, true);
    }

    void ChooseAmong(int waypoints) => target = nav[World.Dice.Roll(1, waypoints) - 1];

    /// <summary>
    /// Far from her waypoint the timer rests at 0; within 7 it starts, and at 10 newNav draws the
    /// next. The reset must come last, or newNav would never see 10.
    /// </summary>
    void WaitAtWaypoint()
    {
        if (timerOnOff && !timerStop) timer += Dt;
        if (distanceWaypoint < NearWaypoint && !attackingPlayer && stopFollow)
        {
            timerOnOff = true;
            if (timer >= WaypointWait) newNav();
        }
        if (timer >= WaypointWait) (timerOnOff, timer) = (false, 0);
    }

    void newNav()
    {
        navComponent.Speed = WalkingSpeed;
        ChooseAmong(UsualWaypoints);
    }

    void HeadForTarget()
    {
        if (target is null) return;
        navComponent.Destination = target.Position;
        if (seePlayer) return;
        if (distanceWaypoint < AtWaypoint && timerOnOff) waypointStop = false;
        else if (distanceWaypoint > AtWaypoint && !timerOnOff && !waypointStop)
        {
            waypointStop = true;
            World.Log.Write("15");
        }
    }

    /// <summary>She opens no ordinary door, so now and then she must think of somewhere else to go.</summary>
    void RenewPatrol()
    {
        // The count runs on during a hunt, so a overdue change of waypoint comes as soon as
        // FollowPlayer drops.
        if (StucktimerOnOff) Stucktimer += Dt;
        if (Stucktimer <= StuckAfter || FollowPlayer) return;
        Stucktimer = 0;
        Run(randomNavAfterAttack());
    }

    Routine randomNavAfterAttack()
    {
        if (monsterIsFreezed) yield break;
        (FollowPlayer, stopFollow) = (false, true);
        ChooseAmong(AllWaypoints);
        yield return Wait.Seconds(WaypointWait);
        // Asked again because she may be frozen during the wait, and Freeze stops her only once.
        if (monsterIsFreezed) yield break;
        (navComponent.Speed, attackingPlayer, Stucktimer) = (WalkingSpeed, false, 0);
        World.Log.Write(MovingOn);
    }
}

namespace Vedmora.Game;

// Left in peace she walks from one waypoint to another, waits a while at each, and tidies up behind the player.
public sealed partial class EnemyAIVedmora
{
    public const int WaypointCount = 16;
    public const float WaypointWait = 10;

    const float ArrivalDistance = 5, LongestErrand = 80, TidyingDelay = 15, TrapDelay = 10;

    public furnitureControlls furniture;
    public Template bearTrap, bearTrapOrganic;
    public SceneObject bearTrapSP;

    /// <summary>The draw for her next waypoint, 1 to 32; each waypoint serves two numbers.</summary>
    public int number;

    /// <summary>She has arrived and is waiting; she is on her way and may arrive.</summary>
    public bool waypointStop, waypointStart = true;

    /// <summary>Time waited at the waypoint; time since her patrol was last renewed.</summary>
    public float timer, safeTimer;

    public bool droppingBeartrap;

    SceneObject[] waypoints = [];

    SceneObject DrawnWaypoint => waypoints[(number - 1) / 2];

    /// <summary>With him behind bars she takes every place as reached, and so never strays far from the cell.</summary>
    bool HasAPrisoner => playerInPrison && prisondoorClosed;

    bool HearsBoth => vedmoraHearPlayer && vedmoraHearObject;

    /// <summary>Sets off for the waypoint that was drawn, forgetting the noises she no longer hears.</summary>
    public void newNav()
    {
        if (IsOutOfAction) return;
        droppingBeartrap = false;
        if (!vedmoraHearPlayer) DropPlayerMarkers();
        if (!vedmoraHearObject)
        {
            DropNoiseMarkers();
            Run(cleaning());
        }
        Stroll();
        if (target is { Exists: true }) navComponent.Destination = target.Position;
        safeTimer = 0;
        target = DrawnWaypoint;
    }

    /// <summary>
    /// Gets her going after a lost day or a knock-out, which leave her standing still and often still bent on the player.
    /// </summary>
    public void ResumePatrol()
    {
        if (!awake || !IsLive || IsOutOfAction || vedmoraIsFollow) return;
        if (target == Player) newNav();
        else Stroll();
    }

    /// <summary>The reset runs on its own component, so that moving her cannot cut it off half-way.</summary>
    public Routine cleaning()
    {
        yield return Wait.Seconds(TidyingDelay);
        furniture.Run(furniture.cleanUp());
    }

    public Routine dropBearTrap()
    {
        yield return Wait.Seconds(TrapDelay);
        if (vedmoraIsFollow || IsOutOfAction || vedmoraInBastu) yield break;
        Halt();
        droppingBeartrap = true;
        yield return Wait.Seconds(1);
        World.Spawn(World.IsNightmare ? bearTrapOrganic : bearTrap, bearTrapSP);
        yield return Wait.Seconds(1);
        droppingBeartrap = false;
        if (!IsUpAndAbout || playerGetCaught) yield break;
        navComponent.Speed = PatrolSpeed;
        WalkOrIdle();
    }

    void DrawNumber() => number = World.Dice.Roll(1, 2 * WaypointCount);

    bool IsWaypoint(SceneObject? place) => place is not null && Array.IndexOf(waypoints, place) >= 0;

    void TakeNewWaypoint()
    {
        DrawNumber();
        target = DrawnWaypoint;
    }

    void GiveUpErrand()
    {
        ForgetNoises();
        DrawNumber();
        newNav();
    }

    /// <summary>Whatever holds her up, a shut way or a noise out of reach, does not hold her for ever.</summary>
    void RenewStalePatrol()
    {
        if (vedmoraIsFollow || !IsUpAndAbout) return;
        safeTimer += Dt;
        if (safeTimer < LongestErrand) return;
        safeTimer = 0;
        if (target != Player) GiveUpErrand();
    }

    void HeadForTarget()
    {
        if (target is not { Exists: true }) return;
        navComponent.Destination = target.Position;
        if (seePlayer || vedmoraIsFollow || VedmoraSearching || waypointStop) return;
        if (!HasAPrisoner && distanceWaypoint >= ArrivalDistance) waypointStart = true;
        else if (waypointStart) Arrive(target);
    }

    void Arrive(SceneObject place)
    {
        (waypointStop, waypointStart, timer) = (true, false, 0);
        if (place.Name is NoiseMarker.Current or PlayerMarker) BeginSearch();
        if (place.Name is NoiseMarker.Current) Run(cleaning());
    }

    void WaitAtWaypoint()
    {
        if (waypointStop && !IsOutOfAction && !startTimerSearch && !HearsBoth) timer += Dt;
        if (timer < WaypointWait || !IsUpAndAbout) return;
        (waypointStop, waypointStart, timer) = (false, true, 0);
        if (vedmoraIsFollow) return;
        DrawNumber();
        if (!HearsBoth) newNav();
    }
}

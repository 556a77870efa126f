namespace Vedmora.Game;

/// <summary>
/// Her mind, and the record of her situation. Noises, hiding places, weapons and the day cycle write the flags;
/// every physics step she reads them and acts. This file is the order of that step; each concern has a file of its own.
/// </summary>
public sealed partial class EnemyAIVedmora : Component
{
    public const string ObjectName = "VedmoraParent";

    public SceneObject Player;
    public EnemyEye vedmoraEye;
    public VedmoraSounds vedmoraSounds;
    public fadeUpDownVedmoraHunt VedmoraHuntMusicHolder;

    [Plays(VedmoraClips.Idle, VedmoraClips.Walk, VedmoraClips.Look, VedmoraClips.Hit,
        VedmoraClips.ArrowHit, VedmoraClips.LookBed, VedmoraClips.PepperHit)]
    public ClipPlayer animationHolder;

    /// <summary>How fast she turns on a near player, in radians a second.</summary>
    public float speed = 6;

    /// <summary>Where she is going: a waypoint, a noise marker, the player or the spot beside a hiding place.</summary>
    public SceneObject? target;

    /// <summary>From her to <see cref="target"/>.</summary>
    public float distanceWaypoint;

    /// <summary>From her eye to the player's.</summary>
    public float distance;

    /// <summary>Her pace in a chase, and the speed of her walking clip at that pace.</summary>
    public float vedmorasVarSpeed, vedmorasAnimSpeed;

    Agent navComponent;
    Collider body;
    SceneObject playerPos;
    VedmoraFootstep footsteps;
    bool awake;

    public bool IsKnockedOut => hitByArrow || hitByGun || hitByCar || bastuKilled;

    public bool IsOutOfAction => IsKnockedOut || hitByPepperStart;

    /// <summary>Puts her somewhere else at once, ending whatever routines she had running.</summary>
    public void PutAt(Vector3 position)
    {
        // The sauna is not told when she is taken out of it like this.
        Owner.Active = vedmoraInBastu = false;
        Owner.Position = position;
        Owner.Active = true;
    }

    protected override void OnCreate()
    {
        navComponent = Owner.Get<Agent>();
        body = Owner.Get<Collider>();
        footsteps = animationHolder.Owner.Get<VedmoraFootstep>();
    }

    protected override void OnStart()
    {
        hitByArrow = hitByGun = hitByCar = bastuKilled = false;
        hitByPepper = hitByPepperStart = vedmoraPepperReact = false;
        VedmoraGonnaSmack = vedmoraStandBesideCar = playerInPrison = false;
        vedmoraLock.Active = false;
        // He may be under his bed already, where no search by name would find him.
        playerPos = Player.FindChild("Main Camera")!;
        waypoints = [.. Enumerable.Range(1, WaypointCount).Select(index => Find($"Nav{index}"))];
        TakeNewWaypoint();
        navComponent.Speed = PatrolSpeed;
        (vedmorasVarSpeed, vedmorasAnimSpeed) = World.Difficulty switch
        {
            Difficulty.Easy => (3f, 1.5f),
            Difficulty.Hard => (5f, 2.7f),
            Difficulty.Extreme => (7f, 3.3f),
            _ => (4.3f, 2f),
        };
        awake = true;
    }

    protected override void OnSwitchedOn() => ResumePatrol();

    /// <summary>Without her mind she stands where she is, rather than walking on or treading on the spot.</summary>
    protected override void OnSwitchedOff()
    {
        navComponent.Destination = null;
        if (Owner.IsLive) Idle();
    }

    protected override void OnPhysicsStep()
    {
        if (!World.IsPractice) SoundTeddyAlarm();
        if (!IsOutOfAction) Measure();
        if (!playerGetCaught) GoAbout();
        else if (playerFallDeath) StandIdle();

        TryToCatch();
        if (!playerGetCaught && !IsOutOfAction)
        {
            CheckHidingPlaces();
            Listen();
            FollowIntoHidingPlace();
            VedmoraDecisions();
        }

        TurnOnNearPlayer();
        EndureSauna();
        EndureBlindness();
    }

    /// <summary>What she does for as long as the day is not lost.</summary>
    void GoAbout()
    {
        if (!IsOutOfAction && target is not { Exists: true }) target = waypoints[0];
        RenewStalePatrol();
        TakeKnockOut();
        if (IsUpAndAbout)
        {
            MatchClipToPace();
            HeadForTarget();
        }
        WaitAtWaypoint();
        if (IsUpAndAbout) StartHunt();
        if (!IsOutOfAction) KeepOrLoseSight();
        if (IsUpAndAbout) Search();
        if (!World.IsPractice) FeelForDoors();
        FeelTheGround();
    }

    bool IsUpAndAbout => !IsOutOfAction && !vedmoraLookUnderBed;

    void Measure()
    {
        if (target is { Exists: true }) distanceWaypoint = target.DistanceTo(Owner);
        distance = playerPos.DistanceTo(vedmoraEye.Owner);
    }

    SceneObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException($"The scene has no \"{name}\".");
}

namespace Vedmora.Game;

// She follows a player she sees, goes on for a while after losing sight, then searches where she stands and gives up.
public sealed partial class EnemyAIVedmora
{
    public const float SightMemory = 6, SearchTime = 8;
    const float TeddyAfterglow = 7;

    public static readonly Color CalmEyes = Color.Grey(0.5882353f), AngryEyes = new(0.2264151f, 0, 0);

    public Visual vedmoraEyeColor;
    public fadeUpDownTeddyMusic teddyMusicHolder;

    public bool huntPlayer, vedmoraIsFollow;

    /// <summary>She has lost sight of the player, and for how long.</summary>
    public bool seePlayerTimer;
    public float timerSee;

    /// <summary>A search is being timed; she stands still for it; she does not look about her meanwhile.</summary>
    public bool startTimerSearch, VedmoraSearching, VedmoraSearch;
    public float timerSearch;

    /// <summary>She needs no sight of a player who carries the teddy, has killed the spider or has started the car.</summary>
    public bool playerHaveTeddy, spiderIsDead, playerStartCar;

    public bool vedmoraEyeColorTimerOn;
    public float vedmoraEyeColorTimer;

    public void followPlayer()
    {
        if (IsOutOfAction) return;
        droppingBeartrap = false;
        Hurry();
        navComponent.StoppingDistance = ChaseStoppingDistance;
        WalkOrIdle();
        target = Player;
        PutToRest(Unrest.Search);
    }

    /// <summary>
    /// The one place where she is calmed. Each path ends the parts that it calls for: a chase her search, a return her hunt,
    /// and a new morning all of it, so that nothing of the day before, not even a noise made while she was switched off, goes on.
    /// </summary>
    public void PutToRest(Unrest what)
    {
        if (what.HasFlag(Unrest.Search)) (startTimerSearch, VedmoraSearching, VedmoraSearch, timerSearch) = (false, false, false, 0);
        if (what.HasFlag(Unrest.Hunt)) huntPlayer = vedmoraIsFollow = seePlayer = false;
        if (what.HasFlag(Unrest.Noises))
        {
            ForgetNoises();
            resetSafeTimer = false;
            DropPlayerMarkers();
            DropNoiseMarkers();
        }
        if (!what.HasFlag(Unrest.Leftovers)) return;
        (seePlayerTimer, timerSee) = (false, 0);
        SetChaseMusic(false);
        SetAlarm(false);
        // Where she was making for, him, the place where he hid or a noise, is no errand for a new day.
        if (awake && !IsWaypoint(target)) TakeNewWaypoint();
    }

    void SoundTeddyAlarm()
    {
        if (playerHaveTeddy) SetAlarm(true);
        else if (vedmoraEyeColorTimerOn)
        {
            vedmoraEyeColorTimer += Dt;
            if (vedmoraEyeColorTimer > TeddyAfterglow) SetAlarm(false);
        }
    }

    void SetAlarm(bool on)
    {
        vedmoraEyeColor.Tint = on ? AngryEyes : CalmEyes;
        (vedmoraEyeColorTimerOn, vedmoraEyeColorTimer) = (on, 0);
        teddyMusicHolder.startFade = on;
    }

    void StartHunt()
    {
        var summoned = !World.IsPractice && (playerHaveTeddy || playerStartCar);
        if (summoned && !playerHaveTeddy) seePlayer = true;
        if (!seePlayer && !summoned) return;
        ForgetNoises();
        (timerSee, safeTimer) = (0, 0);
        if (huntPlayer) return;
        huntPlayer = true;
        SetChaseMusic(true);
        if (vedmoraIsFollow) return;
        vedmoraIsFollow = true;
        followPlayer();
    }

    void KeepOrLoseSight()
    {
        if (vedmoraIsFollow) NoteSight();
        if (!seePlayerTimer) return;
        timerSee += Dt;
        if (timerSee < SightMemory) return;
        seePlayerTimer = huntPlayer = vedmoraIsFollow = false;
        SetChaseMusic(false);
        (timerSee, safeTimer) = (0, 0);
        BeginSearch();
    }

    void NoteSight()
    {
        seePlayerTimer = !seePlayer;
        if (seePlayer) (timerSee, safeTimer) = (0, 0);
    }

    void SetChaseMusic(bool on)
    {
        if (World.IsNightmare) VedmoraHuntMusicHolder.startFade = on;
    }

    void BeginSearch() => startTimerSearch = VedmoraSearching = true;

    void Search()
    {
        if (!startTimerSearch) return;
        if (VedmoraSearching)
        {
            Halt();
            if (!VedmoraSearch && !navComponent.IsMoving) animationHolder.CrossFade(VedmoraClips.Look);
        }
        timerSearch += Dt;
        if (timerSearch < SearchTime) return;
        WalkOrIdle();
        SetStepRate(PatrolAnimSpeed);
        ForgetNoises();
        if (!vedmoraIsFollow) EndSearch();
    }

    void EndSearch()
    {
        PutToRest(Unrest.Search);
        DrawNumber();
        newNav();
        if (!World.IsPractice) Run(dropBearTrap());
        if (HasAPrisoner) vedmoraSounds.vedmoraSkrattar();
        else vedmoraSounds.startVedmoraSound();
    }
}

namespace Vedmora.Game;

/// <summary>
/// The follower, the ghost child's dead mother. Once set on the player she runs after him for as long as she keeps him in sight, and
/// swings at him, which frightens and does no harm. The rest of the time she wanders.
/// </summary>
public sealed partial class AIfollow : Component
{
    public const string Tag = "Maniac";
    public const string Idle = "idle", Walk = "Walk", Attack = "attack", Hurt = "hurt", HeadClip = "ManiacHeadAnim";
    public const float WalkingSpeed = 3.8f, RunningSpeed = 7.6f, SightSeconds = 10;

    const float WalkingBeat = 1.4f, RunningBeat = 2, HurtSeconds = 2;

    [Plays(Idle, Walk, Attack, Hurt)] public ClipPlayer animationHolder;
    [Plays(HeadClip)] public ClipPlayer monsterHeadAnim;
    public SceneObject player, maniacHandSmash;
    public Collider monsterHand;
    public maniacBreath breathSoundHolder;
    public maniacScream screamSoundHolder;
    public SoundClip maniacFootstepsWalk, maniacFootstepsFollow;

    public SceneObject? target;
    public bool monsterHurt, monsterIsFreezed, disableMonster;
    public float distance, distanceWaypoint, timerCount2 = HurtSeconds;

    Agent navComponent;
    SoundSource footsteps;

    /// <summary>What this frame's steps have asked of her body. It is shown once, at the end, so that no clip restarts another.</summary>
    bool swinging, running, halted;

    /// <summary>Puts her somewhere else, unless she is on the player.</summary>
    public void MoveUnseen(SceneObject place)
    {
        if (seePlayer) return;
        Owner.Active = false;
        Owner.Position = place.Position;
        Owner.Active = true;
    }

    protected override void OnStart()
    {
        (navComponent, footsteps) = (Owner.Get<Agent>(), Owner.Get<SoundSource>());
        stopFollow = true;
        StartPatrol();
        monsterHeadAnim.Play(HeadClip);
        breathSoundHolder.maniacBreathSlow();
    }

    protected override void OnFrame()
    {
        if (monsterIsFreezed && !disableMonster) Freeze();
        if (monsterHurt) Reel();
        if (monsterHurt || monsterIsFreezed) return;

        swinging = running = halted = false;
        (distance, distanceWaypoint) = (Owner.DistanceTo(player), target is null ? 0 : Owner.DistanceTo(target));
        maniacHandSmash.Active = seePlayer;
        LoseSight();
        Decide();
        WaitAtWaypoint();
        HeadForTarget();
        FollowOrGiveUp();
        LookForPlayer();
        LookForDoors();
        TurnToClosePlayer();
        RenewPatrol();
        ShowPace();
    }

    void ShowPace()
    {
        var walking = navComponent.IsMoving && !halted;
        animationHolder.SetSpeed(Walk, running ? RunningBeat : WalkingBeat);
        animationHolder.CrossFade(swinging ? Attack : walking ? Walk : Idle);
        footsteps.Clip = stopFollow ? maniacFootstepsWalk : maniacFootstepsFollow;
        if (walking == footsteps.IsPlaying) return;
        if (walking) footsteps.Play();
        else footsteps.Stop();
    }

    void Freeze()
    {
        disableMonster = true;
        navComponent.Speed = 0;
        animationHolder.SetSpeed(Attack, 0);
        animationHolder.SetSpeed(Walk, 0);
        footsteps.Stop();
        breathSoundHolder.maniafreezed();
        World.Log.Write("NOS!!!");
    }

    void Reel()
    {
        if (!monsterIsFreezed && timerCount2 == HurtSeconds)
        {
            animationHolder.CrossFade(Hurt);
            monsterHand.Enabled = false;
        }
        navComponent.Speed = 0;
        timerCount2 -= Dt;
        if (timerCount2 < 0) (monsterHurt, monsterHand.Enabled, timerCount2) = (false, true, HurtSeconds);
    }
}

namespace Vedmora.Game;

/// <summary>
/// A bear trap. It snaps on the player, a dropped item or a shot, she hears it, and it holds the player until he prises it open.
/// </summary>
public sealed class BearTrap : Component
{
    public const string SetTag = "beartrap", HoldingTag = "BearTrapActivated", SnapClip = "Beartrap";

    const float SetLifetime = 120, LifetimeAfterItem = 20, LifetimeAfterShot = 10;
    const float HeldHeight = 2.31f, FullSight = 200;

    static readonly NoiseReport Report = new() { KeepsOldMarker = true };

    static readonly HashSet<string> HeavyEnough =
    [
        "vas", "vas2", "hammer", "hanglockkey", "exitkey", "avbitare", "safekey", "weaponkey", "armborst", "arrow", "screwdriver",
        "plankawalk", "battery", "kugg1", "kugg2", "melon", "playhousekey", "shotgun", "book", "specialkey", "meat", "wrench",
        "gascan", "carbattery", "topplock", "sparkplug",
    ];

    public Template spawnObject;
    public SoundClip ObjectLjud, BeartrapOnFloor;

    /// <summary>It has snapped.</summary>
    public bool beartrapOn;

    public bool beartrapShot, playerStuck, timerStart;
    public float timer = SetLifetime;

    SceneObject? joystick, footstepScriptHolder, playerHead, crawlButtonParent, crawlButton, allBedButtons;

    protected override void OnStart() => timerStart = true;

    protected override void OnFrame()
    {
        FindControls();
        if (timerStart && !playerStuck) timer -= Dt;
        if (timer < 0) Owner.Destroy();
        if (!beartrapShot) return;
        beartrapShot = false;
        if (!beartrapOn) Spring(LifetimeAfterShot);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Floor) Owner.Get<SoundSource>().PlayOnce(BeartrapOnFloor);
        if (beartrapOn) return;
        if (HeavyEnough.Contains(other.Tag)) Spring(LifetimeAfterItem);
        else if (other.Tag != Tags.Player) return;
        else if (NoiseReport.Listener(World) is { playerInHole: true }) beartrapShot = true;
        else if (timerStart && !AnotherTrapHoldsHim()) Catch(other.Owner);
    }

    /// <summary>
    /// One trap holds him at a time, so that prising open the one that holds him frees him. A trap beside it, which he may reach
    /// in the same step, stays set.
    /// </summary>
    bool AnotherTrapHoldsHim() => World.FindTagged(HoldingTag).Count > 0;

    /// <summary>Anything may be switched off at the moment of the snap, so the trap keeps hold of whatever it has once found.</summary>
    void FindControls()
    {
        joystick ??= World.Find("JoystickParent");
        footstepScriptHolder ??= World.Find("Main Camera");
        playerHead ??= World.Find("CameraShakeAnim");
        crawlButtonParent ??= World.Find("CrouchButtonParent");
        crawlButton ??= World.Find("PlayerHukarSigButton");
        allBedButtons ??= World.Find("AllBedButtons");
    }

    void Spring(float lifetime)
    {
        (beartrapOn, timer) = (true, lifetime);
        Owner.Get<Body>().Kinematic = true;
        Owner.Get<ClipPlayer>().Play(SnapClip);
        Owner.Get<SoundSource>().PlayOnce(ObjectLjud);
        Run(Report.Make(Owner, spawnObject));
    }

    void Catch(SceneObject player)
    {
        playerStuck = true;
        Spring(timer);
        Owner.Tag = HoldingTag;

        FindControls();
        footstepScriptHolder?.Maybe<Footsteps>()?.stopwalk();
        player.Get<Character>().Height = HeldHeight;
        playerHead?.LocalPosition = Vector3.UnitY * playerCrawl.StandingHead;
        crawlButton?.Get<playerCrawl>().PlayerHukarSig = false;
        player.Get<FPSControllerNEW>().Hold();
        joystick?.Active = false;
        crawlButtonParent?.Active = false;
        allBedButtons?.Active = false;
        World.Find("GameController")?.Maybe<playerInBeartrap>()?.playerStuck();

        if (NoiseReport.Listener(World) is { IsKnockedOut: false }) World.Find("VedmoraEyes")?.Get<EnemyEye>().seeRange = FullSight;
    }
}

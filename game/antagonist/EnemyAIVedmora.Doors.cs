namespace Vedmora.Game;

// A door in her way costs her time: she opens a closed one, rattles and then forces a locked one, and gives up on a barred one.
public sealed partial class EnemyAIVedmora
{
    const string InnerDoorOpen = "InnerdoorOpen", LockedDoorTag = "innerdoorLocked";
    public const float TimeToOpen = 2;
    const float DoorRayLength = 3, TimeToForce = 4, TimeToGiveUp = 10;

    public SceneObject doorRay;

    public float seeClosedDoorTimer;
    public bool vedmoraSeeDoor, vedmoraSeeLockedDoor;

    /// <summary>She has given up on the locked door in front of her.</summary>
    public bool stopSeeLockedDoor;

    bool IsAtDoor => vedmoraSeeDoor || vedmoraSeeLockedDoor;

    void FeelForDoors()
    {
        if (!World.Physics.Raycast(doorRay, DoorRayLength, out var hit))
        {
            FindWayClear();
            return;
        }
        if (IsOutOfAction) return;
        switch (hit.Tag)
        {
            case "innerdoorClosed":
                OpenClosedDoor(hit.Object, InnerDoorOpen);
                break;
            case "smalldoorClosed":
                OpenClosedDoor(hit.Object, "SmallDoorOpen");
                break;
            case LockedDoorTag when !stopSeeLockedDoor:
                ForceLockedDoor(hit.Object);
                break;
            case "bastudoorLocked" when !stopSeeLockedDoor:
                TryBarredDoor();
                break;
            case "garde1Closed":
                OpenWardrobe(hit.Object);
                break;
            case Tags.Untagged:
                FindWayClear();
                break;
        }
    }

    void FindWayClear()
    {
        // A door can stop her and then be opened by the player, or slip out of her ray; nothing else would set her going again.
        var wasHeld = IsAtDoor && navComponent.Speed == 0;
        vedmoraSeeDoor = vedmoraSeeLockedDoor = stopSeeLockedDoor = false;
        // The time is of the door in front of her: a locked one that she forced must not give the next door's pause away.
        seeClosedDoorTimer = 0;
        if (IsOutOfAction) return;
        if (wasHeld && !vedmoraLookUnderBed && !VedmoraSearching && !droppingBeartrap) GoOn();
        if (navComponent.IsMoving) Walk();
    }

    void OpenClosedDoor(SceneObject door, string clip)
    {
        vedmoraSeeDoor = true;
        PauseAtDoor();
        WorkAt(door, clip);
    }

    void OpenWardrobe(SceneObject door)
    {
        vedmoraSeeDoor = true;
        if (!vedmoraIsFollow) return;
        NoteSight();
        if (seePlayer || !playerHiding) return;
        Halt();
        WorkAt(door, "Garde1Open");
    }

    void WorkAt(SceneObject door, string clip)
    {
        seeClosedDoorTimer += Dt;
        IdleOnceStopped();
        if (seeClosedDoorTimer < TimeToOpen) return;
        Move(door, clip);
        GoOn();
        seeClosedDoorTimer = 0;
    }

    void ForceLockedDoor(SceneObject door)
    {
        vedmoraSeeLockedDoor = true;
        seeClosedDoorTimer += Dt;
        PauseAtDoor();
        if (!navComponent.IsMoving) StandIdle();
        if (seeClosedDoorTimer <= TimeToOpen) Move(door, "InnerdoorLocked");
        if (seeClosedDoorTimer >= TimeToForce)
        {
            Move(door, InnerDoorOpen);
            GoOn();
        }
        if (seeClosedDoorTimer < TimeToGiveUp) return;
        stopSeeLockedDoor = true;
        GiveUpOnDoor();
    }

    void TryBarredDoor()
    {
        vedmoraSeeLockedDoor = true;
        seeClosedDoorTimer += Dt;
        if (!seePlayer) StandIdle();
        IdleOnceStopped();
        if (seeClosedDoorTimer >= TimeToForce) GoOn();
        if (seeClosedDoorTimer >= TimeToGiveUp) GiveUpOnDoor();
    }

    void PauseAtDoor()
    {
        if (seePlayer) return;
        if (playerHaveTeddy || playerStartCar) Idle();
        else Halt();
    }

    void GiveUpOnDoor()
    {
        (vedmoraSeeLockedDoor, seeClosedDoorTimer) = (false, 0);
        GiveUpErrand();
    }

    void GoOn()
    {
        navComponent.Speed = vedmoraIsFollow ? vedmorasVarSpeed : PatrolSpeed;
        SetStepRate(vedmoraIsFollow ? vedmorasAnimSpeed : PatrolAnimSpeed);
        WalkOrIdle();
    }

    static void Move(SceneObject door, string clip) => door.Maybe<ClipPlayer>()?.Play(clip);
}

/*
 * Registers by tag what the attic's fixtures do when used. AddAtticTargets fills the shared
 * handlers through Target, which checks the press and the held item before it calls a use method,
 * so those methods can take the right item for granted. LayPlank is not registered here and leaves
 * that check to its caller. Items that Fit puts in place are used up, while the cutters and the
 * hammer are not.
 */
namespace Vedmora.Game;

// The attic's fixtures: the fan, the window boards, the hole, the cell, the loft's door and the spider's plate.
public sealed partial class PickUp
{
    [Plays("FanSpinn")] public ClipPlayer fan;
    public SceneObject fanCollider, KabelVind, avklipptKabelVind;
    public SceneObject highlightedPlanka, highlightedPlankaTrigger, plankaHole;
    public SceneObject kamera, kameraBroken, kameraSeeTrigger, gallerColliders;
    public Collider galler;
    public prisonDoorOpenClose prisonDoor;

    // The loft's lock and door each have a sound source beside them.
    [Plays("vind2LockOpen")] public ClipPlayer specialkeyLock;
    [Plays("vind2DoorOpen")] public ClipPlayer specialkeyDoor;

    public spiderControll spider;
    public SceneObject specialkeyInPlace, meatOnPlate, spiderTrigger;
    public SoundClip hitCam, meatPlate, vind2Lockopen, vind2Dooropen;

    public bool plankaHighlighted, playerInPrison;

    void AddAtticTargets()
    {
        Target("bluekabelvind", ItemKind.avbitare, Hint.NeedAvbitarTongText, _ =>
        {
            Cut(KabelVind, avklipptKabelVind);
            fan.Stop("FanSpinn");
            fanCollider.Active = false;
        });
        Target("plankavind", ItemKind.hammare, Hint.NeedhammerText, board =>
        {
            Loosen(board);
            // With this tag the loosened board counts as the plank item, which placePlanka
            // searches the world for before it hints.
            board.Tag = ItemKind.planka.Tag;
            audio.PlayOnce(taBortPlanka);
        });
        Target("camera", ItemKind.hammare, Hint.NeedhammerText, SmashCamera);
        Target("vind2lock", ItemKind.specialkey, Hint.NeedSpecialKeyText, OpenLoft);
        Target("platevind", ItemKind.meat, Hint.emptyPlateText, ServeMeat);
        Pin("sprint1", () => prisonDoor.sprint1Bort = true);
        Pin("sprint2", () => prisonDoor.sprint2Bort = true);
        // Set directly and not through Target: it takes no press, and just clears the pick-up
        // state and the ring.
        handlers[prisonDoorOpenClose.LockedTag] = _ => pickUp = mittenRing.Active = false;
    }

    /// <summary>
    /// Work removes the pin's tag, so each pin is pulled and marked once.
    /// </summary>
    void Pin(string tag, Action mark) => Target(tag, pin =>
    {
        Work(pin, sprintScript.PullClip);
        mark();
    });

    void SmashCamera(SceneObject lens)
    {
        Swap(kamera, kameraBroken);
        lens.Tag = Tags.Untagged;
        audio.PlayOnce(hitCam);
        // A camera broken from inside the cell leaves the bars and their colliders as they are.
        if (playerInPrison) return;
        kameraSeeTrigger.Active = gallerColliders.Active = false;
        galler.Enabled = true;
    }

    void OpenLoft(SceneObject keyhole)
    {
        specialkeyLock.Play("vind2LockOpen");
        specialkeyLock.Owner.Get<SoundSource>().PlayOnce(vind2Lockopen);
        specialkeyDoor.Play("vind2DoorOpen");
        specialkeyDoor.Owner.Get<SoundSource>().PlayOnce(vind2Dooropen);
        Fit(specialkeyInPlace);
        keyhole.Tag = Tags.Untagged;
    }

    void ServeMeat(SceneObject emptyPlate)
    {
        // The flag is raised for an active spider, but the meat is served and used up either way.
        if (spider.Owner.Active) spider.foodTime = true;
        spiderTrigger.Active = false;
        Fit(meatOnPlate, meatPlate);
        emptyPlate.Destroy();
    }

    void LayPlank()
    {
        plankaHighlighted = highlightedPlanka.Active = highlightedPlankaTrigger.Active = false;
        Fit(plankaHole);
        pickUp = dropObject = placeObject = mittenRing.Active = false;
    }
}

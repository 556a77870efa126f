/*
 * Acts on the fixtures that the row table finds by tag. Most of these methods run after a wrapper
 * has accepted the press, and those under OneUse also find the tag cleared and the request
 * dropped. AtFan and AtWindow run in each frame that the ray rests on their tag, so they call
 * OfferOnce themselves and hide the button again.
 */
namespace Vedmora.Game;

// The fixtures of the house that the ray works itself.
public sealed partial class openDoors
{
    public SceneObject microSparks;
    public SoundClip microDoor, doorLockedLjud;

    /// <summary>The player's view, which flinches at the fan.</summary>
    [Plays("playerHurt")]
    public ClipPlayer footstepScriptHolder;

    public playerInBeartrap bloodScreenHolder;
    public SoundClip fingerFan;
    public PlayerWindowController winController;
    public playerCrawl checkPcrouch;

    /// <summary>The guillotine.</summary>
    [Plays("giljotinOn")]
    public ClipPlayer giljotin;

    public SoundClip giljotinLjud;

    [Plays("SecretDoorOpenLittle")]
    public ClipPlayer secretDoor;

    public SceneObject secretDoorTrigger;
    public SoundClip secretDoorButton;

    /// <summary>The picture that is a lever.</summary>
    [Plays("Tavelspak")]
    public ClipPlayer tavelspak;

    /// <summary>The bookshelf that it moves, which has a sound source of its own.</summary>
    [Plays("BookShelfMove")]
    public ClipPlayer bokhylla;

    public SoundClip bokhyllaLjud;

    public bool playerFanHurt, canJumpOut, canJumpIn;

    void OpenMicrowave(SceneObject door)
    {
        Play(door, "MicroDoorOpen");
        Sound(microDoor);
        microSparks.Active = true;
    }

    void RattleCell(SceneObject door)
    {
        Play(door, "prisondoorLocked");
        Sound(doorLockedLjud);
    }

    void AtFan()
    {
        // The flag is tested first, so a fan that has already hurt him no longer shows the button,
        // even for a new press.
        if (playerFanHurt || !OfferOnce()) return;
        playerFanHurt = true;
        footstepScriptHolder.Play("playerHurt");
        bloodScreenHolder.playerStuck();
        openDoorButton.Active = false;
        Sound(fingerFan);
    }

    void AtWindow()
    {
        // While this is set, the button and any standing request stay as they are.
        if (checkPcrouch.PlayerHukarSig) return;
        // Both refusals come before OfferOnce, so they hide the button without spending the press.
        var trapped = World.FindTagged(BearTrap.HoldingTag).Count > 0;
        if (trapped || (!canJumpOut && !canJumpIn)) openDoorButton.Active = false;
        else if (OfferOnce()) JumpThroughWindow();
    }

    void JumpThroughWindow()
    {
        // If both flags are set, out wins and canJumpIn stays set for a later press.
        if (canJumpOut)
        {
            canJumpOut = false;
            winController.jumpOut();
        }
        else
        {
            canJumpIn = false;
            winController.jumpIn();
        }
        openDoorButton.Active = false;
        checkPcrouch.Owner.Active = false;
    }

    void DropBlade()
    {
        giljotin.Play("giljotinOn");
        Sound(giljotinLjud);
    }

    void UnlatchSecretDoor()
    {
        secretDoor.Play("SecretDoorOpenLittle");
        Sound(secretDoorButton);
        secretDoorTrigger.Active = true;
    }

    void MoveBookshelf()
    {
        tavelspak.Play("Tavelspak");
        bokhylla.Play("BookShelfMove");
        bokhylla.Owner.Get<SoundSource>().PlayOnce(bokhyllaLjud);
    }
}

/*
 * Follows the door through its animation clips: whoever moves it plays a clip, and this code
 * reacts. While either pin is in, OnFrame looks for the clip that would change DoorOpen and starts
 * Opened or Closed, which update the tags and sparkles after a short wait. OnEnter lets a roused
 * Vedmora play the open clip. Once both pin flags are set, clips are no longer noticed and
 * ComeLoose drops the door.
 */
namespace Vedmora.Game;

/// <summary>The cell's door. The camera shuts it, Vedmora opens it once, and it falls when both its pins (sprint) are out.</summary>
public sealed class prisonDoorOpenClose : Component
{
    public const string OpenClip = "prisondoorOpen", CloseClip = "prisondoorClose", LockedTag = "prisondoorlocked";
    const float SettleSeconds = 1, SecondsToSparkle = 30, SecondsToFall = 2, SecondsOnTheFloor = 15;

    /// <summary>Radians a second. Left alone, it would stay standing in its frame.</summary>
    const float Topple = 1.2f;

    public SoundClip doorOpen, doorClose;
    public SceneObject sprint1, sprint2, sparcle1, sparcle2, doorTrigger, camSeeTrigger;

    /// <summary>The grating as one sheet, for when the cell is no trap any more, and as single bars.</summary>
    public Collider galler;

    public SceneObject gallerColliders;
    public camLampBlink camSound;
    public EnemyAIVedmora vedmora;

    /// <summary>
    /// DoorOpen starts true, so the close clip is the first one looked for.
    /// </summary>
    public bool DoorOpen = true, DoorMoving, sprint1Bort, sprint2Bort, doorFree, doorOpenAgain;

    ClipPlayer clips;
    Collider leaf;

    protected override void OnCreate() => (clips, leaf) = (Owner.Get<ClipPlayer>(), Owner.Get<Collider>());

    protected override void OnFrame()
    {
        if (!sprint1Bort || !sprint2Bort)
        {
            if (!DoorOpen && Notices(OpenClip, doorOpen)) Run(Opened());
            if (DoorOpen && Notices(CloseClip, doorClose)) Run(Closed());
        }
        else if (!doorFree) Run(ComeLoose());
    }

    protected override void OnEnter(Collider other)
    {
        var roused = vedmora.seePlayer || vedmora.vedmoraIsFollow || vedmora.vedmoraHearObject;
        if (other.Tag == Tags.Vedmora && roused && !doorFree && !doorOpenAgain)
        {
            doorOpenAgain = true;
            clips.Play(OpenClip);
            doorTrigger.Active = camSeeTrigger.Active = vedmora.playerInPrison = false;
        }
        // The player passes through a moving leaf. Whoever enters while it is still collides with
        // it again, and others who meet it moving are left as they were.
        if (!DoorMoving || other.Tag == Tags.Player) leaf.Ignore(other, DoorMoving);
    }

    /// <summary>
    /// Flipping DoorOpen makes later checks look for the opposite clip, so one that plays over many
    /// frames is heard and acted on once.
    /// </summary>
    bool Notices(string clip, SoundClip sound)
    {
        DoorMoving = clips.IsPlaying(clip);
        if (!DoorMoving) return false;
        Owner.Get<SoundSource>().PlayOnce(sound);
        (DoorOpen, Owner.Tag) = (!DoorOpen, Tags.Untagged);
        return true;
    }

    Routine Closed()
    {
        yield return Wait.Seconds(SettleSeconds);
        // She may have been standing right there, and opened it again already.
        if (DoorOpen) yield break;
        (Owner.Tag, doorTrigger.Active, DoorMoving) = (LockedTag, true, false);
        (sprint1.Tag, sprint2.Tag) = ("sprint1", "sprint2");
        yield return Wait.Seconds(SecondsToSparkle);
        // The door may have been opened during the wait, which clears the tag. A pin already out
        // gets no sparkle.
        if (Owner.Tag == LockedTag) (sparcle1.Active, sparcle2.Active) = (!sprint1Bort, !sprint2Bort);
    }

    Routine Opened()
    {
        yield return Wait.Seconds(SettleSeconds);
        DoorMoving = false;
        sprint1.Tag = sprint2.Tag = Tags.Untagged;
        Switch.Off(sparcle1, sparcle2);
    }

    Routine ComeLoose()
    {
        doorFree = galler.Enabled = true;
        Switch.Off(gallerColliders, camSeeTrigger);
        yield return Wait.Seconds(SecondsToFall);

        // The push matches the spin, as if the door turned about its foot: with Centre.Y at 1, its
        // speed is 1.2 x 1 = 1.2.
        var body = Owner.Get<Body>();
        doorTrigger.Active = vedmora.playerInPrison = body.Kinematic = Owner.Get<Obstacle>().Enabled = false;
        (body.Spin, body.Velocity) = (Owner.Right * Topple, Owner.Forward * Topple * leaf.Centre.Y);
        (Owner.Tag, camSound.soundOff) = (Tags.Untagged, true);
        Owner.Destroy(SecondsOnTheFloor);
    }
}

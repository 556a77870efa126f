/*
 * Registers by tag the front door's cables, plank and locks, and records progress in exitDoor. The
 * steps set flags there; both cables, the hanging padlock and the plank's second blow also add one
 * each to counter. A press with the exit key in hand runs exitDoor.openExitdoor, and what comes of
 * it is left to that routine. Finished fixtures are destroyed or untagged, which keeps a step from
 * being counted twice.
 */
namespace Vedmora.Game;

// The front door and its locks.
public sealed partial class PickUp
{
    public CheckExitDoor exitDoor;
    public Visual LampaDoor1, LampaDoor2;
    public SceneObject avklipptKabel, avklipptKabelCellar, batteryOnPlace, extremeLockOn, extremeLockOff;
    public Body Bom;
    [Plays("DlockAnim")] public ClipPlayer DdoorLock;
    [Plays("BattSpakOK", "BattSpakNotOK")] public ClipPlayer batterySpak;
    public SoundClip doorLocked, placeBattery;

    void AddFrontDoorTargets()
    {
        Target("exitdoor", ItemKind.exitKey, Hint.NeedHusnyckelText, _ => Run(exitDoor.openExitdoor()),
            refuse: () => audio.PlayOnce(doorLocked));
        Target("bluekabel", ItemKind.avbitare, Hint.NeedAvbitarTongText, cable =>
        {
            CutAlarm(cable, avklipptKabel, LampaDoor1);
            exitDoor.lampa1ok = true;
        });
        Target("bluekabelcellar", ItemKind.avbitare, Hint.NeedAvbitarTongText, cable =>
        {
            CutAlarm(cable, avklipptKabelCellar, LampaDoor2);
            exitDoor.lampa2ok = true;
        });
        Target("planka", ItemKind.hammare, Hint.NeedhammerText, KnockPlank);
        Target("hanglock", ItemKind.hanglockKey, Hint.NeedhangLockKeyText, padlock =>
        {
            OpenPadlock(padlock);
            Bom.Kinematic = false;
            exitDoor.hangLockBort = true;
            exitDoor.counter++;
        });
        // Unlike the hanging padlock, this one sets its flag without adding to counter.
        Target("dpadlock", ItemKind.padlockCode, Hint.NeedpadlockCodeText, padlock =>
        {
            OpenPadlock(padlock);
            DdoorLock.Play("DlockAnim");
            exitDoor.DpadlockBort = true;
        });
        // Without the battery, batterySpak plays its other clip along with the hint.
        Target("batteryholder", ItemKind.battery, Hint.NeedbatteryText, PowerLock, refuse: () => batterySpak.Play("BattSpakNotOK"));
        Target("lockmotor", _ => ShowHint(Hint.NeedFindSwitchText));
        Target("spak", lever =>
        {
            Work(lever, "Spak");
            Swap(extremeLockOn, extremeLockOff);
            exitDoor.extremeLockOk = true;
            audio.PlayOnce(drarIspak);
        });
    }

    /// <summary>
    /// Does what both cables share; the caller sets the flag for its own lamp, since this method is
    /// not told which cable it was.
    /// </summary>
    void CutAlarm(SceneObject cable, SceneObject cutEnds, Visual lamp)
    {
        Cut(cable, cutEnds);
        lamp.Tint = Color.Green;
        exitDoor.counter++;
    }

    /// <summary>The first blow frees one end, so that the plank swings from its other nail; the second drops it.</summary>
    void KnockPlank(SceneObject plank)
    {
        audio.PlayOnce(taBortPlanka);
        if (!exitDoor.planka1Bort)
        {
            Loosen(plank);
            exitDoor.planka1Bort = true;
            // The tag stays after the first blow, so that a second one still reaches this method.
            return;
        }
        // A plank without a hinge is passed over without error.
        plank.Maybe<Hinge>()?.Remove();
        plank.Tag = Tags.Untagged;
        exitDoor.planka2Bort = true;
        exitDoor.counter++;
    }

    void PowerLock(SceneObject holder)
    {
        Work(holder, "BatteryLockOpen");
        batterySpak.Play("BattSpakOK");
        Fit(batteryOnPlace, placeBattery);
        exitDoor.batteryLockOk = true;
    }
}

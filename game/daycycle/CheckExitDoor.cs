namespace Vedmora.Game;

/// <summary>The front door: which locks it has in this game, which of them are open, and the escape through it.</summary>
public sealed class CheckExitDoor : Component
{
    const float BlackoutSeconds = 0.1f, EscapeSeconds = 5;

    public EnemyAIVedmora Vedmora;
    public Visual VedmoraSkin;
    public SceneObject VedmoraBone;
    public FPSControllerNEW player;
    public Footsteps footstepScriptHolder;

    public CameraFollowExample playerStopscript;

    public SceneObject swipe, joystick, crouchButton, trapButton, trapBar;
    public Image blackScreenTexture, removeBar;
    public openDoors dooropener;
    public PickUp seeHolder;
    public soundEffects soundHolder;

    /// <summary>The code padlock, the battery lock and the third lock.</summary>
    public SceneObject extraLock, extraLockHard, extraLockExtreme;

    /// <summary>The five places of the code note, and those of the battery.</summary>
    public SceneObject[] padlockCodePL, battery;

    public bool lampa1ok, lampa2ok, planka1Bort, planka2Bort, hangLockBort, DpadlockBort, batteryLockOk, extremeLockOk;
    public bool extraLockPlaced;
    public float counter;

    bool setUp;

    /// <summary>How many of the three extra locks the door has; they come in a fixed order.</summary>
    int ExtraLocks => World.Preferences.IsSet(Stored.ExtraLocks) ? 3 : World.Difficulty switch
    {
        Difficulty.Easy => 0,
        Difficulty.Hard => 2,
        Difficulty.Extreme => 3,
        _ => 1,
    };

    public bool IsUnlocked => lampa1ok && lampa2ok && planka1Bort && planka2Bort && hangLockBort
        && (DpadlockBort || !extraLockPlaced) && (batteryLockOk || ExtraLocks < 2) && (extremeLockOk || ExtraLocks < 3);

    // Not at start: the first morning must first store the number that the note and the battery are placed by.
    protected override void OnFrame()
    {
        if (setUp) return;
        setUp = true;
        if (ExtraLocks >= 1) ExtralockTimer();
        if (ExtraLocks >= 2) ExtralockTimerHard();
        if (ExtraLocks >= 3) extraLockExtreme.Active = true;
        if (World.IsPractice) Vedmora.Owner.Get<Collider>().Enabled = VedmoraSkin.Enabled = VedmoraBone.Active = false;
    }

    public void ExtralockTimer() => extraLockPlaced = extraLock.Active = PlaceAmong(padlockCodePL).Active = true;

    public void ExtralockTimerHard() => extraLockHard.Active = PlaceAmong(battery).Active = true;

    public Routine openExitdoor()
    {
        if (!IsUnlocked)
        {
            seeHolder.ShowHint(Hint.CantopenDoorYetText);
            yield break;
        }
        Vedmora.Enabled = false;
        HoldPlayer();
        soundHolder.openExitDoor();
        blackScreenTexture.CrossFade(1, BlackoutSeconds);
        yield return Wait.Seconds(EscapeSeconds);
        Constant.instance(World).changeState(ScreenState.GameEnded);
        World.Load("EndScene");
    }

    /// <summary>Whatever number is stored gives a place, since a lock without its note or battery could never be opened.</summary>
    SceneObject PlaceAmong(SceneObject[] places) => places[World.Preferences.Choice(Stored.ItemSet, places.Length) % places.Length];

    void HoldPlayer()
    {
        footstepScriptHolder.stopwalk();
        player.Hold();
        playerStopscript.Enabled = false;
        swipe.Active = joystick.Active = crouchButton.Active = trapButton.Active = trapBar.Active = false;
        removeBar.Fill = 0;
        dooropener.playerTaken = seeHolder.playerTaken = true;
    }
}

namespace Vedmora.Game;

/// <summary>
/// The player's last moments of a day: caught, bitten, blown up or fallen. A killer only sets a flag, and its sequence starts anew
/// on every frame until the first copy is through, each copy dragging the view a little further round.
/// </summary>
public sealed class playerCaught : Component
{
    public const string DeathClip = "PlayerDie";
    public const float UsualView = 60;
    const float ZoomedView = 30, ZoomRate = 100, UntilTheBlow = 0.8f;

    public EnemyAIVedmora vedmora;
    public SceneObject vedmoraEye, spiderPos, playerEye;

    /// <summary>How fast the view turns to the killer, in radians a second.</summary>
    public float speed;

    /// <summary>Ducka, huka: to crouch; knapp: button.</summary>
    public SceneObject joystick, swipe, duckaKnapp, optionButton, trapButton, trapBar, allBedButtons;

    public SceneObject[] hideButtons;
    public playerCrawl playerHukaKnapp;
    public Footsteps footstepScriptHolder;
    public FPSControllerNEW player;
    public openDoors dooropener;
    public PickUp seeHolder;
    public Image removeBar;
    public Camera playerStop;
    public CameraFollowExample playerStopscript;
    [Plays(DeathClip)] public ClipPlayer MainCam;
    public soundEffects soundHolder;
    public SceneObject gameController;
    public vedmoraRestart herReturn;

    public bool vedmoraTakePlayer, spiderBitePlayer, explodingPlayer, startFOV, stopFOV, soundPlaying;

    endDay DayEnd => gameController.Get<endDay>();
    playerInBeartrap Blood => gameController.Get<playerInBeartrap>();

    public Routine faceVedmora()
    {
        playerEye.TurnToward(vedmoraEye.Position, speed * Dt);
        Blood.playerHit();
        Seize();
        if (!soundPlaying && World.IsNightmare) soundHolder.playerCaughtNightmare();
        else if (!soundPlaying) soundHolder.playerCaught();
        soundPlaying = true;
        if (vedmora.playerCaughtLastTime)
        {
            yield return Wait.Seconds(UntilTheBlow);
            playerStop.FieldOfView = UsualView;
            Collapse();
        }
        yield return DayEnd.Run(HandOver());
    }

    public Routine faceSpider()
    {
        playerEye.TurnToward(spiderPos.Position, speed * Dt);
        Seize();
        soundPlaying = true;
        if (vedmora.playerCaughtLastTime) Collapse();
        yield return DayEnd.Run(HandOver());
    }

    public Routine playerExplode() => fallingDead();

    public Routine fallingDead()
    {
        Blood.playerStuck();
        // Standing up gives him his speeds back, so it has to come before he is seized.
        if (playerHukaKnapp.PlayerHukarSig) playerHukaKnapp.standUp();
        Seize();
        Collapse();
        if (vedmora.IsKnockedOut) herReturn.playerFallDead = true;
        yield return DayEnd.Run(HandOver());
    }

    /// <summary>A killer that comes when the day is lost already must not carry over into the next.</summary>
    public void ForgetKillers() => vedmoraTakePlayer = spiderBitePlayer = explodingPlayer = false;

    protected override void OnFrame()
    {
        foreach (var place in HidingPlace.All) place.Tell(vedmora, false);
        Dispatch();
    }

    /// <summary>
    /// Starts the sequence of the killer whose flag is set. A hiding place switches the player off, and this component with him,
    /// so the day's end asks it then; and the sequences run on the day's end, since a routine ends with the object it runs on.
    /// </summary>
    internal void Dispatch()
    {
        if (DayEnd.enDayStart) ForgetKillers();

        if (vedmoraTakePlayer) DayEnd.Run(faceVedmora());
        else if (spiderBitePlayer || explodingPlayer)
        {
            DayEnd.Run(spiderBitePlayer ? faceSpider() : playerExplode());
            vedmora.dontHitPlayer = true;
        }
        if (startFOV) Zoom();
    }

    /// <summary>Only her first catch of a game zooms in.</summary>
    void Zoom()
    {
        if (playerStop.FieldOfView <= ZoomedView) (stopFOV, startFOV) = (true, false);
        else if (!stopFOV) playerStop.FieldOfView -= ZoomRate * Dt;
    }

    void Seize()
    {
        footstepScriptHolder.stopwalk();
        player.Hold();
        Switch.Off(joystick, swipe, duckaKnapp, optionButton, trapButton, trapBar, allBedButtons);
        Switch.Off(hideButtons);
        playerStopscript.Enabled = false;
        removeBar.Fill = 0;
        dooropener.playerTaken = seeHolder.playerTaken = seeHolder.dropObject = true;
    }

    void Collapse()
    {
        MainCam.SetSpeed(DeathClip, 1);
        MainCam.CrossFade(DeathClip, 0.1f);
    }

    Routine HandOver()
    {
        yield return Wait.Seconds(0.2f);
        ForgetKillers();
        DayEnd.Run(DayEnd.EndDay());
    }
}

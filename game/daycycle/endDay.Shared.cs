namespace Vedmora.Game;

// The steps that a day lost under a bed has in common with any other.
public sealed partial class endDay
{
    const float RewindSpeed = -50;

    public Image blackScreenTexture, joystickTexture, joystickRingTexture;
    public startNewDay daysCountHolder;
    [Plays(startNewDay.WakingClip)] public ClipPlayer playerBedAnim;
    public EnemyAIVedmora Vedmora;
    public FPSControllerNEW Player;
    public SceneObject PlayerStartPos, VedmoraStartPos, playerInBedCam, playerHead;
    public Camera playerCam;
    public CameraFollowExample playerStopscript;
    public SceneObject joystick, crouchButton, optionButton, mittPrick, dropButtonHolder, shootButtonHolder, remoteAndSprayButtonParent;
    public playerCrawl crouchToggle;
    public HideToggle[] hideButtons;
    public insideCarButton carButton;
    public SceneObject bastuSteamHolder, spraySoundHolder;
    public furnitureControlls furnitureHolder;
    public openDoors DoorHolder;
    public PickUp PickUpHolder;
    public backgroundSound soundHolder2;
    public fadeUpDownTeddyMusic teddyMusicHolder;
    public fadeUpDownVedmoraHunt vedmoraHuntMusicHolder;

    public void beartrapDestroy()
    {
        var holding = World.FindTagged(BearTrap.HoldingTag);
        foreach (var trap in holding) trap.Destroy();

        // A trap holds him stooped, and only prising it open would give him his height back.
        if (holding.Count > 0) Player.Owner.Get<Character>().Height = playerCrawl.StandingHeight;
    }

    /// <summary>The steps run here rather than on whoever asks, who may be switched off before they are through.</summary>
    internal Routine EndOnce(Routine steps)
    {
        if (enDayStart) yield break;
        enDayStart = true;
        yield return Run(steps);
    }

    internal void FadeToBlack(float seconds)
    {
        teddyMusicHolder.playerCaught = vedmoraHuntMusicHolder.playerCaught = true;
        blackScreenTexture.CrossFade(1, seconds);
    }

    internal void FreezeHands(bool frozen) => DoorHolder.playerTaken = PickUpHolder.playerTaken = PickUpHolder.dropObject = frozen;

    internal void BackToBed(float padAlpha)
    {
        PutThePlayerBack();
        joystickTexture.Alpha = joystickRingTexture.Alpha = padAlpha;
        Switch.Off(joystick, crouchButton, optionButton, mittPrick, bastuSteamHolder, spraySoundHolder);
        Switch.On(dropButtonHolder, shootButtonHolder, remoteAndSprayButtonParent, crouchToggle.Owner);
        // Taken from the car, he would keep its driving buttons in place of his hands'.
        if (carButton.toggle.PlayerHiding) carButton.GetOut();
        foreach (var button in hideButtons) button.Vacate();

        Vedmora.PutAt(VedmoraStartPos.Position);
        Vedmora.Enabled = false;
        Vedmora.playerGetCaught = Vedmora.attackingPlayer = Vedmora.huntPlayer = Vedmora.playerInHole = Vedmora.spiderIsDead = false;

        Run(furnitureHolder.cleanUp());
        Run(daysCountHolder.newDay());
        daysCountHolder.Owner.Get<resetDay>().resetDays();
        beartrapDestroy();
        enDayStart = false;
    }

    void PutThePlayerBack()
    {
        FreezeHands(false);
        Player.Player.ForgetKillers();
        Player.Owner.Active = false;
        Player.Owner.Place(PlayerStartPos);
        playerStopscript.rotationx = 0;
        playerHead.LocalRotation = playerCam.Owner.LocalRotation = Quaternion.Identity;
        // He is never seen to leave the window's reach zones when he is carried off from one.
        DoorHolder.canJumpOut = DoorHolder.canJumpIn = false;
        playerInBedCam.Active = true;
        Rewind(playerBedAnim, startNewDay.WakingClip);
    }

    static void Rewind(ClipPlayer player, string clip)
    {
        player.SetSpeed(clip, RewindSpeed);
        player.Play(clip);
    }
}

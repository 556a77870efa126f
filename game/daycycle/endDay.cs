namespace Vedmora.Game;

/// <summary>Ends a lost day: fades to black, puts the player, Vedmora and the house back, and hands over to the next morning.</summary>
public sealed partial class endDay : Component
{
    public SceneObject swipe, brunnsvevButton, sprayButton, remoteButton, trapBar;
    public Image trapButton;
    [Plays(playerCaught.DeathClip)] public ClipPlayer deathAnim;

    /// <summary>At the end of the day the second of these ambiences is the one heard.</summary>
    public backgroundSound Sound1, Sound2, Sound3;

    /// <summary>The prison cell, and its bars (galler).</summary>
    public SceneObject cameraSee, prisonDoorTrigger, prisonDoor, prisonGallerColliders;

    public Collider prisonGaller;
    public spiderControll Spider;

    public bool enDayStart;

    /// <summary>Hidden, the player is switched off and his catch with him; a killer that finds him there must still end the day.</summary>
    protected override void OnFrame()
    {
        if (!Player.Owner.IsLive) Player.Player.Dispatch();
    }

    /// <summary>Starting it again while a day is ending does nothing.</summary>
    public Routine EndDay() => EndOnce(AfterACatch());

    Routine AfterACatch()
    {
        soundHolder2.fadeDown = true;
        yield return Wait.Seconds(2);

        FadeToBlack(0.8f);
        yield return Wait.Seconds(2);

        Rewind(deathAnim, playerCaught.DeathClip);
        yield return Wait.Seconds(3);

        UndoTheCatch();
        Switch.Off(brunnsvevButton, sprayButton, remoteButton);
        Switch.On(swipe, trapButton.Owner, trapBar);
        // The trap that showed this button is about to go, and nothing else would hide it.
        trapButton.Enabled = false;
        UndoHerHunt();
        if (Spider.Owner.Active) Spider.vedmoraCaughtPlayerReset();
        if (Vedmora.playerInPrison) OpenTheCell();
        Sound1.fadeDown = Sound3.fadeDown = Sound2.fadeUp = true;
        BackToBed(padAlpha: 0);
    }

    void UndoTheCatch()
    {
        playerStopscript.Enabled = true;
        playerCam.FieldOfView = playerCaught.UsualView;
        Player.Release();
        Player.Player.soundPlaying = false;
    }

    void UndoHerHunt()
    {
        Vedmora.playerFallDeath = Vedmora.dontHitPlayer = Vedmora.VedmoraGonnaSmack = Vedmora.vedmoraStandBesideCar = false;
        Vedmora.hitByPepper = Vedmora.hitByPepperStart = Vedmora.vedmoraPepperReact = false;
        Vedmora.EndBlindness();
        // The duct, which shuts her eyes, never sees him leave if he is carried off from it.
        Vedmora.vedmoraEye.Owner.Active = true;
    }

    void OpenTheCell()
    {
        Vedmora.playerInPrison = Vedmora.prisondoorClosed = false;
        Switch.Off(cameraSee, prisonDoorTrigger, prisonGallerColliders);
        prisonGaller.Enabled = true;
        if (World.Find("prisonDoor") is not null) prisonDoor.Tag = Tags.Untagged;
    }
}

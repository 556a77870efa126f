namespace Vedmora.Game;

/// <summary>
/// Counts the days and runs each morning: the title over the black screen, the waking, the controls, and last of all Vedmora.
/// There are five days, and a sixth for whoever mends the picture (tavla) from its four pieces (tavelbitar).
/// </summary>
public sealed partial class startNewDay : Component
{
    public const string WakingClip = "PlayerInBed", HurtWakingClip = "PlayerInBed2", DazedWakingClip = "PlayerInBed3";
    public const float WakingSeconds = 11, PadAlpha = 0.5f;
    public const int LastDay = 5;
    const float TitleSeconds = 2, DawnSeconds = 6, QuickFade = 3, SlowFade = 1;
    const string DroppedTeddy = "Teddy(Clone)";

    /// <summary>Of the fades, in alpha a second. The scene's value serves the first title.</summary>
    public float fadeTextSpeed = 1;

    public Image blackScreenTexture, joystickTexture, joystickRingTexture;
    public Graphic day1, day2, day3, day4, day5, day5LastDay, day6;
    public SceneObject bloodscreen, bloodOnBed, playerInBed, haveToLeaveText;
    [Plays(WakingClip, HurtWakingClip, DazedWakingClip)] public ClipPlayer animationHolder;
    public FPSControllerNEW Player;
    public Footsteps playerCam;
    public SceneObject joystick, crouchButton, optionButton, allBedButtons, mittPrick;
    public EnemyAIVedmora Vedmora;
    public EnemyEye VedmoraEye;
    public Visual VedmoraEyeColor;

    /// <summary>The doors that are locked from the second and from the third day on.</summary>
    public SceneObject doorRoom1, doorRoom2;

    public playerDead gameController;
    public SoundEffectsPlayerInBed soundHolder;
    public backgroundSound soundHolder2;

    /// <summary>The sound of getting out of bed.</summary>
    public SceneObject kliverUrBedLjud;

    public VedmoraGoneText playerGetExtraDay;
    public Template Teddy;
    public SceneObject TeddyPos;

    public float daysCounter;
    public bool tavelbit1, tavelbit2, tavelbit3, tavelbit4, allaTavelbitarOnPlace, quillavenAppeard, quillavenMomAppeard;

    bool PictureIsWhole => tavelbit1 && tavelbit2 && tavelbit3 && tavelbit4;

    /// <summary>The next morning or the game over. It expects a black screen and the player back at his start.</summary>
    public Routine newDay()
    {
        var day = (int)++daysCounter;
        if (day > LastDay + 2) yield break;
        if (day > (PictureIsWhole ? LastDay + 1 : LastDay))
        {
            Run(GameOverScene());
            yield break;
        }

        var title = TitleOf(day);
        fadeTextSpeed = QuickFade;
        yield return Run(TitleIn(title));
        if (day != LastDay) yield return Run(ReturnTeddy());
        yield return Run(TitleOut(title));
        if (day == LastDay) yield return Run(ReturnTeddy());

        if (day is 2 or 3 && !World.IsPractice) (day == 2 ? doorRoom1 : doorRoom2).Tag = DoorKind.Inner.LockedTag!;
        if (day is 4 or 6) Switch.On(bloodscreen, bloodOnBed);
        yield return Run(Wake(day switch { 3 => DazedWakingClip, LastDay => WakingClip, _ => HurtWakingClip }));

        if (day == 2) haveToLeaveText.Active = true;
        Player.day2 = playerCam.day2 = day == 2;
        Player.day3 = playerCam.day3 = day >= 3;
        yield return Run(GetUp(afterALostDay: true));
    }

    protected override void OnFrame()
    {
        if (!allaTavelbitarOnPlace && PictureIsWhole) allaTavelbitarOnPlace = playerGetExtraDay.textOnOff = true;
    }

    Graphic TitleOf(int day) => day switch
    {
        2 => day2,
        3 => day3,
        4 => day4,
        LastDay => PictureIsWhole && World.Difficulty is not (Difficulty.Hard or Difficulty.Extreme) ? day5 : day5LastDay,
        _ => day6,
    };

    Routine TitleIn(Graphic title)
    {
        soundHolder.startTextSound();
        yield return Run(Fade(title, 0, 1));
        yield return Wait.Seconds(TitleSeconds);
    }

    Routine TitleOut(Graphic title)
    {
        (fadeTextSpeed, soundHolder2.fadeUp) = (SlowFade, true);
        yield return Run(Fade(title, 1, 0));
        title.Owner.Active = false;
    }

    Routine Wake(string clip)
    {
        animationHolder.SetSpeed(WakingClip, 1);
        animationHolder.CrossFade(clip);
        kliverUrBedLjud.Active = true;
        blackScreenTexture.CrossFade(0, DawnSeconds);
        yield return Wait.Seconds(WakingSeconds);
    }

    Routine GetUp(bool afterALostDay)
    {
        // Before her mind wakes, or its first step would take up yesterday's hunt where the day's end left it; and before he
        // is up, so that what he sets off as he gets up is heard as a noise of the new day.
        if (afterALostDay) CalmHer();
        playerInBed.Active = false;
        Switch.On(Player.Owner, joystick);
        yield return Run(Fade(joystickTexture, 0, PadAlpha));
        joystickTexture.Alpha = joystickRingTexture.Alpha = PadAlpha;
        // In that one second he may have hidden or trodden on a trap, and what took his legs gives this button back too.
        crouchButton.Active = joystick.Active;
        Switch.On(optionButton, mittPrick);
        if (afterALostDay) allBedButtons.Active |= joystick.Active;
        Vedmora.Enabled = true;
        kliverUrBedLjud.Active = false;
    }

    void CalmHer()
    {
        VedmoraEye.seeRange = 200;
        VedmoraEyeColor.Tint = EnemyAIVedmora.CalmEyes;
        Vedmora.ForgetTheSauna();
        Vedmora.PutToRest(Unrest.Yesterday);
        Vedmora.timerBed = 0;
        Vedmora.playerNearVedmora = Vedmora.playerHaveTeddy = Vedmora.playerHiding = false;
    }

    Routine Fade(Graphic target, float startLevel, float endLevel) => target.FadeAlpha(startLevel, endLevel, fadeTextSpeed);

    Routine ReturnTeddy()
    {
        if (quillavenAppeard || World.Find(DroppedTeddy) is not { } dropped) yield break;
        dropped.Destroy();
        var returned = World.Spawn(Teddy, TeddyPos);
        yield return Wait.Seconds(0.5f);
        returned.Name = "Teddy";
    }

    /// <summary>The scenes take turns from game to game.</summary>
    Routine GameOverScene()
    {
        if (World.IsPractice) return gameController.gameOverNoVedmora();
        var due = World.Preferences.Choice(Stored.NextGameOverScene, highest: 2);
        World.Preferences.Set(Stored.NextGameOverScene, (due + 1) % 3);
        return due switch
        {
            0 => gameController.startEndScene3(),
            1 => gameController.startEndScene2(),
            _ => gameController.startEndScene(),
        };
    }
}

namespace Vedmora.Game;

/// <summary>The scenes that end a game whose days have run out. Nothing in them is undone: each leads to the menu.</summary>
public sealed class playerDead : Component
{
    public Image blackScreenTexture;
    public Graphic gameOverTexture;
    public SceneObject gameOverText, bloodscreenEnd, player, playerInBed, cellarDoor, musicHolder, BGnoiceHolder;
    public EnemyAIVedmora vedmora;
    public SceneObject gameController;

    // She stands over the player.
    public SceneObject cam1, cam2, vedmoraOverPlayer, VedmoraEndPos, soundHolder;
    [Plays("VedmoraEnd")] public ClipPlayer vedmoraOverPlayerAnim;

    // The guillotine (giljotin).
    public SceneObject endScene2, giljoSoundHolder;
    [Plays("giljotinOn")] public ClipPlayer giljoAnimHolder;
    [Plays("VedmoraLooking", "VedmoraPullGiljotin")] public ClipPlayer vedmoraAnimHolder;

    // The car, and its bonnet (motorhuv).
    public SceneObject PlayerendScene3, vedmoraInCar, CarStartPos, carSensors, carBumper;
    public SceneObject carEngineSound, carEngineStart, carCrashSound, carReverseSound, carForwardSound, vedmoraLaughSound;
    [Plays("CarReverse", "CarForward")] public ClipPlayer Car;
    [Plays("motorhuvClose")] public ClipPlayer Motorhuv;

    /// <summary>While she plays her own part in a scene, nothing knocks her out.</summary>
    public bool endSceneRunning;

    /// <summary>She strikes him down and bends over him.</summary>
    public Routine startEndScene()
    {
        endSceneRunning = true;
        ClearTheStage();
        Switch.On(soundHolder, cam1);
        vedmora.Owner.Place(VedmoraEndPos);
        (vedmora.Owner.Active, musicHolder.Active) = (true, false);
        yield return Black(0, over: 2, thenWait: 0.9f);

        gameController.Get<playerInBeartrap>().playerHit();
        yield return Wait.Seconds(4);
        yield return Black(1, over: 0.5f, thenWait: 2);

        Switch.Off(player, cam1);
        cam2.Active = true;
        yield return Wait.Seconds(1);
        yield return Black(0, over: 3.5f, thenWait: 7.3f);

        vedmoraOverPlayer.Active = true;
        vedmoraOverPlayerAnim.SetSpeed("VedmoraEnd", 3);
        yield return Wait.Seconds(0.7f);
        yield return Black(1, over: 0.2f, thenWait: 3);
        yield return Run(gameOverNoVedmora());
    }

    /// <summary>He wakes under the guillotine.</summary>
    public Routine startEndScene2()
    {
        ClearTheStage();
        Switch.Off(BGnoiceHolder, musicHolder);
        endScene2.Active = true;
        yield return Black(0, over: 6, thenWait: 9.5f);

        vedmoraAnimHolder.CrossFade("VedmoraLooking");
        yield return Wait.Seconds(2.1f);

        giljoSoundHolder.Active = true;
        giljoAnimHolder.Play("giljotinOn");
        vedmoraAnimHolder.CrossFade("VedmoraPullGiljotin");
        yield return Wait.Seconds(0.9f);
        yield return Black(1, over: 0.1f, thenWait: 3);
        yield return Run(gameOverNoVedmora());
    }

    /// <summary>He wakes in front of the car, with her at the wheel.</summary>
    public Routine startEndScene3()
    {
        Car.Owner.Active = false;
        Car.Owner.Position = CarStartPos.Position;
        Car.Owner.Active = true;
        ClearTheStage();
        carSensors.Active = false;
        if (World.Find("CarBumper") is not null) carBumper.Active = false;
        if (World.Find("MotorhuvCar") is not null) Motorhuv.Play("motorhuvClose");
        Switch.On(PlayerendScene3, carEngineStart, carEngineSound);
        yield return Black(0, over: 6, thenWait: 7.5f);

        vedmoraInCar.Active = true;
        yield return Wait.Seconds(7);

        Car.Play("CarReverse");
        carReverseSound.Active = true;
        yield return Wait.Seconds(5);

        carForwardSound.Active = true;
        yield return Wait.Seconds(0.3f);

        Car.Play("CarForward");
        yield return Wait.Seconds(0.7f);

        carCrashSound.Active = true;
        yield return Black(1, over: 0.1f, thenWait: 3);

        vedmoraLaughSound.Active = true;
        yield return Run(gameOverNoVedmora());
    }

    /// <summary>The words over the black screen that close every scene. In practice they are all there is.</summary>
    public Routine gameOverNoVedmora()
    {
        gameOverText.Active = true;
        Constant.instance(World).changeState(ScreenState.GameEnded);
        yield return Wait.Seconds(4);

        gameOverTexture.CrossFade(0, 2.2f);
        yield return Wait.Seconds(3);
        gameController.Get<FetchAds>().toMainMenu();
    }

    void ClearTheStage()
    {
        World.Find("VedmoraRagdoll(Clone)")?.Destroy();
        Switch.Off(playerInBed, cellarDoor, vedmora.Owner);
        bloodscreenEnd.Active = true;
    }

    Wait Black(float alpha, float over, float thenWait)
    {
        blackScreenTexture.CrossFade(alpha, over);
        return Wait.Seconds(thenWait);
    }
}

namespace Vedmora.Content;

/// <summary>
/// The game-over scene in which she strikes him down the cellar stairs. He comes round on her bed of moss, watching the wrong door.
/// </summary>
static class CellarScene
{
    /// <summary>Seconds into the first shot: her bat comes down, and he has reached the foot of the stairs.</summary>
    const float Struck = 1.7f, Landed = 3.5f;

    /// <summary>Seconds into the second shot until she bends over him.</summary>
    const float Found = 8.3f;

    const float StairsX = 24.5f, Swing = 0.75f, Run = Flight.Foot - Flight.Head;

    /// <summary>Over backward, once right round, and he ends on his back looking up the flight at her.</summary>
    static readonly Clip Tumble = new Clip("Tumble", 6)
        .Move("", time => new Vector3(0.3f, -Plan.Storey, Run) * Fallen(time)
            - Vector3.UnitY * 1.35f * Ease.Ramp(Struck, Struck + 0.5f, time)
            + Vector3.UnitY * 0.3f * MathF.Abs(float.SinPi(4 * Fallen(time))))
        .Rotate("", (0, new(22, 0, 6)), (0.9f, new(-6, 0, 0)), (Struck, new(-6, 0, 0)), (Struck + 0.35f, new(-48, 22, 40)),
            (Struck + 0.9f, new(-10, -15, 170)), (Landed - 0.3f, new(-50, 8, 330)), (Landed, new(-22, 4, 384)),
            (Landed + 0.9f, new(-29, 1, 370)))
        .Voicing(Struck, Sounds.PlayerHit)
        .Voicing(Struck + 0.6f, Sounds.Tumble)
        .Voicing(Landed, Sounds.DeadlyLanding)
        .Voicing(Landed + 0.5f, Sounds.HerCackle);

    /// <summary>The ceiling, his own feet, the gaping door; then a step behind his head, and the ceiling again.</summary>
    static readonly Clip Glances = new Clip("Glances", Found + 1)
        .Rotate("", (1, new(-68, 6, 10)), (2.6f, new(-50, 0, 4)), (3.9f, new(-6, -8, -3)), (4.8f, new(-8, 50, 8)), (6.4f, new(-10, 58, 10)),
            (7.1f, new(-12, 52, 8)), (Found - 0.2f, new(-72, 6, 2)))
        .Move("", time => Vector3.UnitY * (0.25f * Sculpting.Hill(time - 5.2f, 1.8f) + 0.012f * float.SinPi(2.2f * time)))
        .Voicing(4, Sounds.FloorCreak[0])
        .Voicing(6.3f, Sounds.HerStoneSteps[0]).Voicing(7, Sounds.HerStoneSteps[1]);

    /// <summary>It is played at three times its speed.</summary>
    static readonly Clip Pounce = new Clip("VedmoraEnd", 3)
        .Move("Hips", (0, new(0, -0.1f, -0.9f)), (0.9f, new(0, -0.15f, 0)), (3, new(0, -0.45f, 0.05f)))
        .Rotate("Hips", (0, new(10, 0, 0)), (0.9f, new(42, 0, 0)))
        .Rotate("Spine", (0, default), (0.9f, new(20, 0, 0)))
        .Rotate("Head", time => new(22, 0, 50 * Ease.Ramp(0.8f, 1.1f, time) + 2 * float.SinPi(8 * time)))
        .Rotate("Jaw", (0.4f, default), (1, new(30, 0, 0)))
        .Rotate("ArmL", (0, default), (0.9f, new(-66, 0, -30))).Rotate("ArmR", (0, default), (0.9f, new(-66, 0, 30)))
        .Rotate("ForearmL", _ => new(-62, 0, 20)).Rotate("ForearmR", _ => new(-62, 0, -20))
        .Gripping();

    public static void Build(HouseScene house)
    {
        var (ending, cellar) = (house.The<playerDead>(), house[Plan.CellarHall]);
        ending.VedmoraEndPos = house[Plan.Hall].Put("VedmoraEndPos", StairsX, Flight.Head - 2.3f);
        ending.cam1 = house[Plan.Hall].Put("Head of the stairs", StairsX, Flight.Head + 0.4f, Facing.South, up: PlayerRig.EyeHeight).Off()
            .With(new Camera { FieldOfView = 54, Priority = 1 }, new SoundSource { Placed = false }, Tumble.Playing())
            .With(Blow(ending).Playing());
        ending.soundHolder = house.Controller.Child("His heart").Off().With(Stagecraft.Cue(Sounds.Heartbeat, loops: true));

        ending.cam2 = cellar.Put("On the moss", 18.5f, 23.4f, Facing.South).Off().Showing(RunDown.Legs);
        ending.cam2.Child("His eyes", new Vector3(0, 0.45f, -0.5f))
            .With(new Camera { FieldOfView = 66, Priority = 1 }, new SoundSource { Placed = false }, Glances.Playing());

        ending.vedmoraOverPlayer = ending.cam2.Child("Vedmora over him", new Vector3(1.25f, 0, -0.2f), Facing.West).Off()
            .With(Stagecraft.Cue(Sounds.EndSting), Stagecraft.Cue(Sounds.CaughtUnderBed))
            .With(new WhenSwitched(_ => ending.soundHolder.Active = false));
        ending.vedmoraOverPlayer.KeyLight(new Vector3(0.2f, 0.55f, 1.1f), Color.Hex(0xC0D0D8), 0.2f, 3);
        var her = new VedmoraFigure(ending.vedmoraOverPlayer.Child("Figure"));
        her.Eyes.Tint = VedmoraFigure.BurningEyes;
        ending.vedmoraOverPlayerAnim = her.AnimateFrom(Pounce);

        house.Later(() => ending.cellarDoor = DoorThatGoes(cellar.DoorwayTo(Plan.Workshop), house.World));
    }

    static float Fallen(float time) => MathF.Pow(Math.Clamp((time - Struck) / (Landed - Struck), 0, 1), 1.25f);

    /// <summary>The real Vedmora plays this shot, so a knock-out that she has not slept off is called off.</summary>
    static Clip Blow(playerDead ending) => new Clip("Blow", Struck)
        .At(0, _ =>
        {
            var her = ending.vedmora;
            her.restart.startTimer = her.restart.startTimer2 = false;
            her.vedmoraDisaper.Active = true;
            her.animationHolder.Play(VedmoraClips.Idle);
        })
        .At(Struck - Swing, _ => ending.vedmora.animationHolder.CrossFade(VedmoraClips.Hit, 0.1f));

    static SceneObject DoorThatGoes(Doorway doorway, World world)
    {
        var (middle, isShut) = (doorway.Opening.Bounds.Centre, doorway.Opening.IsShut!);
        var door = world.All<OpenCloseDoors>().MinBy(leaf => Vector3.Distance(leaf.Owner.Position, middle))!.Owner;
        doorway.Opening.IsShut = () => door.Active && isShut();
        return door;
    }
}

/*
 * Builds her object tree in the house and fills in the fields that her mind works with. The
 * constructor sets up the root with its agent, trigger and disabled mind, hangs body, bone and
 * figure below it, and then runs the steps for senses, voice, waypoints, stairs and knock-outs,
 * which write into that same mind. These steps rely on the mind, body, bone and figure made before
 * them. Introduce is handed to the house to run later, and ties her to the HUD, the player, the
 * sound and the other components.
 */
namespace Vedmora.Content;

/// <summary>Vedmora as she stands in the house: her mind, her agent, her senses, her voice and her figure.</summary>
public sealed partial class Antagonist
{
    /// <summary>
    /// Range of both her footsteps and her voice; the breath loop takes 30 instead, so it carries
    /// less far.
    /// </summary>
    const float Earshot = 45;

    readonly HouseScene house;
    /// <summary>
    /// Carries the agent, the mind and the probes, and lies above Body, so hiding the body does not
    /// hide these.
    /// </summary>
    readonly SceneObject root;

    public Antagonist(HouseScene house)
    {
        this.house = house;
        // Comes before the root, which is created at its position; it later goes to PickUp as
        // well.
        StartPos = house[Plan.CellarHall].Put("VedmoraStartPos", 18.5f, 23, Facing.South);
        root = house.World.Create(EnemyAIVedmora.ObjectName, StartPos.Position, Facing.South).Tagged(Tags.Vedmora);
        root.Layer = Layers.Vedmora;
        root.SmoothWith(root);
        root.Add(new Agent { Speed = EnemyAIVedmora.PatrolSpeed, StoppingDistance = 0.3f, TurnSpeed = 300 });
        root.Add(Girth(0.85f, isTarget: true));
        // Goes in disabled, because its eye, its voice and its links to the rest of the house are
        // still unset here.
        Mind = root.Add(new EnemyAIVedmora { Enabled = false, playerCaughtLastTime = true });

        // A knock-out hides the body and practice hides the bone; either takes her eye and her voice with it.
        Body = root.Child("VedmoraBody");
        Bone = Body.Child("VedmoraBone");
        // DoorDodge moves its own object, Sidestep, relative to the bone. With the figure below it
        // and the eye beside it, a dodge shifts what is seen of her but not where she looks from.
        Figure = new VedmoraFigure(Bone.Child("Sidestep").With(new DoorDodge(house.Doorways)).Child("Figure"));
        LowGaze = Figure.Root.Add(new VedmoraStare(Mind, Figure)).LowGaze;
        Mind.animationHolder = Figure.Animate();
        Mind.vedmoraDisaper = Body;
        Mind.vedmoraEyeColor = Figure.Eyes;

        GiveSenses();
        GiveVoice();
        LayWaypoints();
        WatchTheStairs();
        PrepareKnockOuts();
        (LooseBoards, LooseBoardsOnExtreme) = HearingSpots.LayBoards(house.World);
        // Waits, because Introduce asks the house for components that this constructor does not
        // make.
        house.Later(Introduce);
    }

    public EnemyAIVedmora Mind { get; }
    public VedmoraFigure Figure { get; }
    public SceneObject StartPos { get; }
    public SceneObject LowGaze { get; }
    public SceneObject LooseBoards { get; }
    public SceneObject LooseBoardsOnExtreme { get; }

    SceneObject Body { get; }
    SceneObject Bone { get; }

    /// <summary>
    /// The capsule is 3.3 high and its centre 1.65 up, half of that, so it stands on the floor of
    /// whatever carries it.
    /// </summary>
    static CapsuleCollider Girth(float radius, bool isTarget = false) =>
        new(radius, 3.3f) { IsTrigger = true, IsTarget = isTarget, Centre = Vector3.UnitY * 1.65f };

    /// <summary>
    /// The eye hangs on the bone and goes when that is hidden, while the probes for doors, ground
    /// and traps hang on the root. The close sensor and the blindness start switched off.
    /// </summary>
    void GiveSenses()
    {
        // The eye does not ride on her head, so what she sees never depends on a clip, and it stays on her side of a door.
        var eye = Bone.Child("VedmoraEyes", new Vector3(0, 2.7f, 0.2f));
        eye.LocalEuler = new Vector3(8, 0, 0);
        eye.Add(new Camera { Draws = false, FieldOfView = 100, Aspect = 1.3f });
        Mind.vedmoraEye = eye.Add(new EnemyEye { vedmora = Mind, target = house.Player.Body, playerCrouch = house.Player.Crawl });
        Mind.doorRay = root.Child("doorRay", new Vector3(0, 1.6f, 0));
        Mind.checkGround = root.Child("checkGround", Vector3.UnitY);
        Mind.bearTrapSP = root.Child("bearTrapSP", new Vector3(0, 0.05f, 0));
        // Its radius of 1 reaches a little beyond the 0.85 of her own trigger, and it is not
        // marked as a target.
        Mind.vedmoraCloseTrigger = root.Child("Close sensor").With(Girth(1), new VedmoraCloseSensor { vedmora = Mind }).Off();
        Mind.vedmoraLock = Figure.AddBlindness().Off();
    }

    void GiveVoice()
    {
        // Made ahead of the chain so that the Underfoot callback can swap its ordinary steps for
        // stone ones and back; the gravel steps stay as they are.
        var feet = new VedmoraFootstep { footstepVedmora = Sounds.HerSteps, footstepGrusVedmora = Sounds.HerGravelSteps };
        Figure.Root.With(new SoundSource { Range = Earshot }, feet,
            new Underfoot(stone => feet.footstepVedmora = stone ? Sounds.HerStoneSteps : Sounds.HerSteps));
        // Must come before the breath, which finds the voice's sound source through this field.
        Mind.vedmoraSounds = Figure.Face.Child("Voice").With(new SoundSource { Range = Earshot })
            .Add(new VedmoraSounds { Vlaugh = Sounds.HerLaughs, skratt = Sounds.HerCackle });
        Figure.Face.Child("Breath").With(Stagecraft.Loop(Sounds.HerHumming, 30), new HerBreath
        {
            vedmora = Mind,
            voice = Mind.vedmoraSounds.Owner.Get<SoundSource>(),
            humming = Sounds.HerHumming,
            panting = Sounds.HerPanting,
        });
    }

    /// <summary>One in every room that she visits of her own accord; Nav17 to Nav19 are the follower's.</summary>
    void LayWaypoints()
    {
        (RoomPlan Room, float X, float Z)[] waypoints =
        [
            (Plan.Hall, 18.5f, 20), (Plan.LivingRoom, 7, 20.5f), (Plan.Kitchen, 9.5f, 5), (Plan.DiningRoom, 21, 8.5f),
            (Plan.Scullery, 34, 5.5f), (Plan.Study, 33, 20.5f), (Plan.Garage, 42.3f, 12), (Plan.Yard, 14, -8),
            (Plan.Bedroom1, 8.5f, 20.5f), (Plan.Bedroom2, 32.5f, 22), (Plan.Bedroom3, 4.2f, 6.5f), (Plan.SewingRoom, 27, 5.5f),
            (Plan.AtticLanding, 25, 8.5f),
            (Plan.CellarHall, 18.5f, 20), (Plan.Workshop, 7, 21.5f), (Plan.BoilerRoom, 30, 22.5f),
            (Plan.Vestry, 33, 11), (Plan.Crypt, 29, 4), (Plan.Crypt, 37, 4),
        ];
        // The number in the name is the place in the list plus one: the Hall at index 0 becomes
        // Nav1 and the Vestry at index 16 becomes Nav17. An entry put in the middle renames all
        // that follow it, so the follower's three have to stay last.
        foreach (var (index, (room, x, z)) in waypoints.Index()) house[room].Put($"Nav{index + 1}", x, z);
    }

    /// <summary>On a flight he can be above or below her view, but nobody squeezes past her there unnoticed.</summary>
    void WatchTheStairs()
    {
        foreach (var flight in Plan.Flights)
        {
            // The volume is one unit narrower than the flight, half a unit at either side, and a
            // storey high. A flight 3 wide gets a volume 2 wide.
            var size = new Vector3(flight.East - flight.West - 1, Plan.Storey, Flight.Foot - Flight.Head);
            house[flight.Below].Volume("Tight spot", (flight.West + flight.East) / 2, (Flight.Head + Flight.Foot) / 2, size)
                .Add(new vedmoraSeePlayerTrigger { vedmora = Mind });
        }
    }

    /// <summary>Gives her what she needs of the rest of the game, and hands her parts to whoever needs them.</summary>
    void Introduce()
    {
        var (hud, player, sound) = (house.Hud, house.Player, house.Sound);
        (Mind.Player, Mind.playerHukaKnapp, Mind.bloodOverlays) = (player.Body, player.Crawl, player.Blood);
        (Mind.playerHukaKnappParent, Mind.optionButton, Mind.allBedButtons) = (hud.CrouchParent, hud.Options.Owner, hud.AllBedButtons);
        (Mind.startCarButton, Mind.forwardButton, Mind.reverseButton) = (hud.CarStart.Owner, hud.CarForward.Owner, hud.CarReverse.Owner);
        Mind.ObjectHolder = hud.ItemButtons;
        (Mind.playerSounds, Mind.VedmoraHuntMusicHolder, Mind.teddyMusicHolder) = (sound.Board, sound.ChaseMusic, sound.TeddyMusic);
        // From here to the spider the parts are looked up by type, not by name.
        Mind.furniture = house.The<furnitureControlls>();
        Mind.underBedEnding = house.The<playerCaughtUnderBed>();
        Mind.gameOver = house.The<playerDead>();
        Mind.car = house.The<checkTheCar>();
        Mind.Spider = house.The<spiderControll>();

        // From here the links run the other way, and others receive her parts. The door gets the
        // same bone that practice hides.
        var frontDoor = house.The<CheckExitDoor>();
        (frontDoor.Vedmora, frontDoor.VedmoraSkin, frontDoor.VedmoraBone) = (Mind, Figure.Skin, Bone);
        house.The<shootGun>().vedmoraHearSound = HearingSpots.Shot;
        house.The<PickUp>().VedmoraStartPos = StartPos;
    }
}

namespace Vedmora.Content;

/// <summary>
/// The player's body. Each thing that moves the view has a joint of its own, so none fights another:
/// the body turns, the knees soften, death topples, the head pitches, a shot kicks, and the camera bobs.
/// </summary>
public sealed partial class PlayerRig
{
    /// <summary>From the floor to the standing body's centre, and from there to the eye.</summary>
    public const float CentreHeight = playerCrawl.StandingHeight / 2, HeadHeight = playerCrawl.StandingHead;

    public const float EyeHeight = CentreHeight + HeadHeight;

    public const float CrouchedEyeHeight = playerCrawl.CrouchedHeight / 2 + playerCrawl.CrouchedHead;

    readonly HouseScene house;

    public PlayerRig(HouseScene house)
    {
        this.house = house;
        StartPos = house[Plan.Bedroom1].Put("PlayerStartPos", 6.8f, 24.2f, 179, up: CentreHeight);
        Body = house.World.Create("Player").Tagged(Tags.Player).Off();
        Body.Place(StartPos);
        Body.Layer = Layers.Player;
        Body.SmoothWith(Body);
        Character = Body.Add(new Character { Height = playerCrawl.StandingHeight, Radius = 0.48f });
        GroundCheck = Body.Child("checkGround");

        var knees = Body.Child("Knees");
        Death = knees.Child("Collapse").Add(new ClipPlayer(PlayerClips.Die));
        Head = Death.Owner.Child("CameraShakeAnim", Vector3.UnitY * HeadHeight);
        knees.Add(new SoftKnees { body = Body, head = Head });
        Recoil = Head.Child("Recoil").Add(new ClipPlayer(PlayerClips.Rest, PlayerClips.Recoil) { Default = PlayerClips.Rest.Name });
        var eye = Recoil.Owner.Child("Main Camera");
        Camera = eye.Add(new Camera());
        HeadBob = eye.Add(new ClipPlayer(PlayerClips.Head) { Default = PlayerClips.Rest.Name });
        Ray = eye.Child("Ray origin");

        DropPoint = Body.Child("dropPoint", new Vector3(0, 0.1f, 0.3f));
        PlankDropPoint = Body.Child("dropPointPlanka", new Vector3(0, 0.1f, 0));

        Sensitivity = house.World.Create("Sensitivity").With(new SaveSensitivityData()).Add(new saveSensitivityData());
        house.Hud.LookPad.Add(new MouseLookPad());
        house.Hud.OpenDoor.Owner.Add(new FixtureVerb(house.Hud.OpenDoor, Ray));
        Look = AddLook(eye, turns: Body, pitches: Head);
        Footsteps = AddFootsteps(eye);
        MovePad = AddPad("Joystick");
        Controller = AddLegs();
        Crawl = AddCrouch();
        Caught = Controller.Player = AddCatches();
        Blood = house.Controller.Add(new playerInBeartrap
        {
            bloodScreen = house.Hud.BloodStuck,
            bloodScreenHit = house.Hud.BloodHit,
            bloodScreenBiten = house.Hud.BloodBitten,
        });
        house.Later(Introduce);
    }

    /// <summary>Where he stands each morning.</summary>
    public SceneObject StartPos { get; }

    /// <summary>"Player": off while he lies in bed, hides, or climbs through the window.</summary>
    public SceneObject Body { get; }

    public Character Character { get; }
    SceneObject GroundCheck { get; }

    /// <summary>"CameraShakeAnim": the eye's height and pitch, without bob or kick.</summary>
    public SceneObject Head { get; }

    /// <summary>On "Main Camera".</summary>
    public Camera Camera { get; }

    /// <summary>Looks through the centre dot; the origin of every look ray and shot.</summary>
    public SceneObject Ray { get; }

    /// <summary>On "Main Camera": the head-bobs and "playerHurt".</summary>
    public ClipPlayer HeadBob { get; }

    /// <summary>"shootGun".</summary>
    public ClipPlayer Recoil { get; }

    /// <summary>"PlayerDie".</summary>
    public ClipPlayer Death { get; }

    /// <summary>Both lie within the capsule, so never in or beyond a wall.</summary>
    public SceneObject DropPoint { get; }

    public SceneObject PlankDropPoint { get; }

    public FPSControllerNEW Controller { get; }
    public playerCaught Caught { get; }
    public Footsteps Footsteps { get; }
    public playerCrawl Crawl { get; }
    public playerInBeartrap Blood { get; }
    public CameraFollowExample Look { get; }

    /// <summary>This scene's own holder; the menu's is still about while the house is being built.</summary>
    public saveSensitivityData Sensitivity { get; }

    public Joystick MovePad { get; }
}

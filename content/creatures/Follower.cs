namespace Vedmora.Content;

/// <summary>The follower in the house, and the zones that set her on the player, move her and keep her in the cellar.</summary>
static class Follower
{
    /// <summary>Her object is level with the player's, so that the distance between them is the distance along the floor.</summary>
    const float Waist = PlayerRig.CentreHeight;

    /// <summary>Nothing of her is solid, so she is never in anyone's way.</summary>
    public static void Build(Room crypt, float x, float z)
    {
        var root = crypt.Put("Follower", x, z, Facing.North, Waist).Tagged(AIfollow.Tag);
        root.With(new Agent { Speed = AIfollow.WalkingSpeed, StoppingDistance = 1, Lift = Waist },
            new CapsuleCollider(0.4f, 2) { IsTrigger = true }, new SoundSource { Loops = true, Range = 30 });
        var lunge = root.Child("Feet", -Vector3.UnitY * Waist).Child("Lunge");
        var figure = MotherFigure.Whole(lunge.Child("Figure"));

        // It meets the floor soon, so she opens the wardrobe only on someone who has got in under her very hands.
        var feeler = root.Child("yellowRay2");
        feeler.LocalEuler = new Vector3(27, 0, 0);
        var mind = root.Add(new AIfollow
        {
            player = crypt.House.Player.Body,
            animationHolder = figure.Clips,
            monsterHeadAnim = figure["Neck"].Get<ClipPlayer>(),
            maniacHandSmash = figure.Sickle.Off(),
            monsterHand = figure["HandR"].Child("Reach").Add(new SphereCollider(0.1f) { IsTrigger = true }),
            yellowRay1 = root.Child("yellowRay1"),
            yellowRay2 = feeler,
            yellowRayLenght = 10,
            playerVisibleTimer = AIfollow.SightSeconds,
            attackRange = 5,
            maniacFootstepsWalk = Sounds.FollowerWalk,
            maniacFootstepsFollow = Sounds.FollowerRun,
            breathSoundHolder = figure["Head"].Child("Breath").With(Stagecraft.Loop(Sounds.FollowerBreathSlow, 26)).Add(new maniacBreath
            {
                breathSlow = Sounds.FollowerBreathSlow,
                breathFast = Sounds.FollowerBreathFast,
                hurt = Sounds.FollowerHurt,
                freezed = Sounds.FollowerFrozen,
            }),
            screamSoundHolder = figure["Head"].Child("Scream").With(new SoundSource()).Add(new maniacScream
            {
                seePlayerSound = Sounds.FollowerSees,
                hitSword = Sounds.FollowerStruck,
                scream = Sounds.FollowerScream,
            }),
        });
        lunge.Add(new Lunge(mind));
        crypt.House.Later(() => Haunt(crypt.House, mind));
    }

    /// <summary>Each scare arms the next: the vestry's threshold, the far side of the crypt, and the way back out.</summary>
    static void Haunt(HouseScene house, AIfollow follower)
    {
        var (vestry, crypt) = (house[Plan.Vestry], house[Plan.Crypt]);
        var awake = house.World.Create("The follower's haunts").Off();
        vestry.Volume("Vestry threshold", 30, 13.2f, new Vector3(7, 4, 1.6f)).Add(new batsTrigger
        {
            NOS = follower,
            bats = Bats.Colony(vestry, roost: vestry.At(28.5f, 9, 4.8f), exit: vestry.At(30, 19, 3)),
            nextTrigger = awake,
        });
        Apparitions.Face(vestry, z: 9).Reparent(awake);
        Zone(crypt, "Among the graves", 33, 2, new(13, 4, 2.6f), new batsTrigger
        {
            NOS = follower,
            bats = Bats.Colony(crypt, roost: crypt.At(38, 1.2f, 4.8f), exit: crypt.At(29, 9, 3)),
            nextTrigger = Apparitions.FlyingHead(vestry, z: 11.2f),
        });
        Zone(crypt, "Inside the crypt", 33, 4.6f, new(13, 4, 1),
            new TeleportMonster { monster = follower, teleportPoint = Spot(vestry, 33, 10.5f) });
        Zone(house[Plan.CellarHall], "Head of the cellar stairs", 24.5f, 16.5f, new(3, 2, 1),
            new MomTeleport { mom = follower, teleportPoint = Spot(house[Plan.BoilerRoom], 30, 19) }, up: 5);

        var grave = Spot(crypt, 37, 4);
        foreach (var flight in Plan.Flights.Where(flight => flight.Below.Floor == crypt.Plan.Floor))
            Zone(house[flight.Below], "As far as she can climb", (flight.West + flight.East) / 2, (Flight.Head + Flight.Foot) / 2,
                new(2, 3, 1),
                new teleportAwayTrigger { NOS = follower.Owner, teleportPointNOS = grave }, up: Plan.Storey / 2);

        void Zone(Room room, string name, float x, float z, Vector3 size, Component rule, float up = 0) =>
            room.Volume(name, x, z, size, up).With(rule).Reparent(awake);

        static SceneObject Spot(Room room, float x, float z) => room.Put("Teleport point", x, z, up: Waist);
    }
}

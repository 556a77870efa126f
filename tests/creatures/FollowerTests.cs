/*
 * Tests the follower who walks behind the cellar wall: how she is roused, hunts, loses the player
 * and goes back to her rounds. The usual path is Rouse, which opens the wall with the book, steps
 * into the vestry and waits until she attacks. From there the tests hide him in the wardrobe,
 * carry him off or lead her about, and read her flags, above all seePlayer and playerHiding.
 * Speeds compares the player's three walking speeds in one go, to show whether something still
 * slows or holds him.
 */
namespace Vedmora.Tests;

public sealed class FollowerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one plays in its own
    /// game, which Dispose ends.
    /// </summary>
    readonly Playthrough game = Playthrough.Alone();

    AIfollow Follower => game.The<AIfollow>();
    Player Player => game.Player;
    FPSControllerNEW Legs => game.House.Player.Controller;
    (float, float, float) Speeds => (Legs.forwardSpeed, Legs.backwardSpeed, Legs.sidestepSpeed);

    public void Dispose() => game.Dispose();

    void OpenTheWall()
    {
        game.Fetch(ItemKind.book);
        game.Use("bookplace");
        // Gives the wall time to sink before anyone walks through.
        game.Run(6);
    }

    /// <summary>
    /// He is put in the boiler room and walks the last part, so that he crosses the opening as a
    /// player would.
    /// </summary>
    void StepIntoTheVestry()
    {
        game.Teleport(Plan.BoilerRoom, 30, 17, Facing.South);
        Player.WalkTo(30, 13.5f);
    }

    void Rouse()
    {
        OpenTheWall();
        StepIntoTheVestry();
        game.Until(() => Follower.attackingPlayer, within: 8);
    }

    void StepIntoTheWardrobe()
    {
        Player.WalkTo(30.4f, 11.2f);
        Player.WalkTo(33, 11.2f);
        // The target lies deep in the wardrobe. The walk ends as soon as he counts as hidden, so
        // he need not reach it.
        Player.TryWalkTo(new Vector3(33, 0, 14.2f), stop: () => Follower.playerHiding);
        Assert.True(Follower.playerHiding);
    }

    [Fact]
    public void She_walks_her_rounds_behind_the_wall_from_the_start_and_swings_harmlessly_at_him_when_the_bats_fly()
    {
        // Shows that she is already on her rounds before the wall opens: she is in the vestry, and
        // at least one of the old doors has been opened.
        Assert.Equal(("Vestry", true), (game.RoomOf(Follower), game.The<OpenCloseOldDoor>().Door.DoorOpen || game.The<OpenCloseLeftOldDoor>().Door.DoorOpen));

        OpenTheWall();
        StepIntoTheVestry();
        Assert.NotNull(game.World.Find("Bats"));
        game.Until(() => Follower.startHittingPlayer, within: 8);
        Assert.Null(game.World.Find("Bats"));
        // Lets the first swing run almost to its end, so that a blow from it would have landed.
        game.Until(() => Follower.animationHolder.Progress(AIfollow.Attack) > 0.9f, within: 2);

        game.Run(10);
        Player.WalkTo(Follower.Owner.Position);
        Player.WalkTo(29, 6);
        // He has walked right up to her and on into the crypt at full speed, so the swing neither
        // caught nor slowed him.
        Assert.Equal(("Crypt", (5, 4, 5)), (Player.Room, Speeds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wardrobe_shakes_her_off_and_lets_him_out_at_his_own_pace(bool crouched)
    {
        Rouse();
        StepIntoTheWardrobe();
        Player.Crouch(crouched);
        game.Until(() => !Follower.seePlayer, within: 4.5f);
        // She must lose him while he is still in the wardrobe, not because he left it.
        Assert.True(Follower.playerHiding);

        Player.Press(Key.F);
        game.Run(1);
        Assert.False(Player.IsOffered(game.House.Hud.Wardrobe));
        // The wardrobe must give back the speeds that fit how he stands: 1 all round when
        // crouched, 5, 4 and 5 when upright.
        Assert.Equal(crouched ? (1, 1, 1) : (5, 4, 5), Speeds);
        Player.WalkTo(33, 11);
        game.Until(() => game.RoomOf(Follower) == "Boiler room", within: 90);
        Assert.False(Follower.seePlayer);
        // The three lines are counted together. Fewer than 2 would mean she never wrote them as
        // expected, more than 8 that she repeats them.
        Assert.InRange(game.Log.Count(line => line is "Timer på 0" or "Now Move On!!" or "15"), 2, 8);
    }

    [Fact]
    public void She_opens_the_wardrobe_on_one_who_hides_under_her_very_hands()
    {
        Rouse();
        game.Teleport(Plan.Vestry, 33, 14.1f, Facing.South);
        // Puts her about three metres from him and turned almost straight to the wardrobe, so she
        // is on the spot as he hides.
        Follower.Owner.Place(game.House[Plan.Vestry].At(32.6f, 11.2f, PlayerRig.CentreHeight), Turn.Yaw(10));
        // Until returns the seconds waited, so she must neither open at once nor take longer than
        // 3.5 seconds.
        Assert.InRange(game.Until(() => !Follower.playerHiding, within: 4), 2.5f, 3.5f);
        game.Until(() => Follower.attackingPlayer, within: 2);
    }

    [Fact]
    public void The_wardrobe_frees_no_held_player_and_opens_again_when_he_is_carried_off()
    {
        game.Teleport(Plan.Vestry, 33, 14.1f);
        // In the wardrobe only walking backward keeps its normal speed of 4.
        Assert.Equal((1, 4, 1), Speeds);
        Legs.Hold();
        game.Teleport(Plan.Bedroom1, 8, 20);
        // Being carried off ends the hiding and removes the button, but the speeds stay at 0
        // because Hold is still in force.
        Assert.Equal((false, false, (0, 0, 0)), (Follower.playerHiding, Player.IsOffered(game.House.Hud.Wardrobe), Speeds));
    }

    [Fact]
    public void She_keeps_a_hidden_player_in_sight_while_she_sees_him_and_comes_round_only_slowly_to_one_behind_her()
    {
        Rouse();
        Follower.playerHiding = true;
        game.Frames(2);
        // The timer is still at its full value after two frames, so hiding in plain view does not
        // start it running down.
        Assert.Equal((true, AIfollow.SightSeconds), (Follower.PlayerVisible, Follower.playerVisibleTimer));

        Follower.playerHiding = false;
        game.Teleport(Plan.Vestry, 33, 10, Facing.North);
        // She faces along Z, away from him, so she has to turn half round to reach him.
        Follower.Owner.Place(game.House[Plan.Vestry].At(33, 12.5f, PlayerRig.CentreHeight), Turn.Yaw(0));
        game.Run(1);
        // She started facing along Z, so Forward.Z is the cosine of the angle turned: 0.94 gives
        // about 20 degrees. The clamp keeps a rounding error past 1 from making Acos return NaN.
        var turned = MathF.Acos(Math.Clamp(Follower.Owner.Forward.Z, -1, 1)) * 180 / MathF.PI;
        Assert.True(Follower.attackingPlayer && turned is > 5 and < 30, $"She turned {turned}°.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_gives_up_on_one_who_is_gone_in_the_middle_of_a_swing(bool hidden)
    {
        Rouse();
        // The two cases are a player whose body is switched off on the spot and one who is
        // suddenly far away.
        if (hidden) game.House.Player.Body.Active = false;
        else game.Teleport(Plan.Bedroom1, 8, 20);
        game.Until(() => !Follower.seePlayer, within: 10.5f);

        // Five seconds later or, if he was too far off for her to follow, when she next tires of her round: at most 50 s after
        // she last did.
        game.Until(() => Follower.target != Follower.player, within: 50.5f);
    }

    [Fact]
    public void She_cannot_follow_him_upstairs_and_haunts_the_cellar_from_then_on()
    {
        Rouse();
        foreach (var (x, z) in new (float, float)[] { (30, 17), (30, 26.5f), (24.5f, 26.5f), (24.5f, 13) }) Player.WalkTo(x, z);
        Assert.Equal("Hall", Player.Room);
        game.Until(() => !Follower.seePlayer, within: 15);

        var rooms = new HashSet<string?>();
        // Notes her room at every step of the game, so a short visit anywhere is not missed.
        game.Advanced += () => rooms.Add(game.RoomOf(Follower));
        game.Run(240);
        // The first set is what must at least be found among the rooms she visited. Other rooms
        // are allowed, except the hall, which is ruled out next.
        Assert.Superset(new HashSet<string?> { "Crypt", "Vestry", "Boiler room", "Cellar hall" }, rooms);
        Assert.DoesNotContain("Hall", rooms);
        Assert.Equal("doorLeftOpen", game.The<OpenCloseLeftOldDoor>().Owner.Tag);
    }

    [Fact]
    public void The_face_and_the_flying_head_come_once_each_and_the_crypt_sets_her_on_him_again()
    {
        Rouse();
        // Listening starts only now, so the counts below cover the two visits.
        var heard = game.World.Listen();
        game.Teleport(Plan.Bedroom1, 8, 20);
        game.Until(() => !Follower.seePlayer, within: 11);
        StepIntoTheVestry();
        // The same walk is made twice, yet each fright may be heard only once in all.
        for (var visit = 0; visit < 2; visit++)
        {
            foreach (var (x, z) in new (float, float)[] { (29.2f, 10), (29.2f, 5), (33, 2.6f) }) Player.WalkTo(x, z);
            // Reaching the crypt makes her see him again even though she is still in the vestry.
            if (visit == 0) Assert.Equal((true, "Vestry"), (Follower.seePlayer, game.RoomOf(Follower)));
            game.Run(4);
            foreach (var (x, z) in new (float, float)[] { (29.2f, 5), (29.2f, 10), (30, 13.5f) }) Player.WalkTo(x, z);
            game.Run(1.1f);
        }
        Assert.Equal((1, 1), (heard.Count(clip => clip == Sounds.FaceFlash), heard.Count(clip => clip == Sounds.FlyingHead)));
        Assert.Equal((null, null), (game.World.Find("Face flash"), game.World.Find("Flying head")));
    }

    /// <summary>
    /// The two cases mirror each other about X 33: the corners lie 6.1 to either side and the gaps
    /// 5.8.
    /// </summary>
    [Theory]
    [InlineData(26.9f, 27.2f)]
    [InlineData(39.1f, 38.8f)]
    public void An_old_door_does_not_pen_him_into_the_corner_behind_it(float corner, float gap)
    {
        game.Teleport(Plan.Vestry, corner, 9);
        game.The<OpenCloseOldDoor>().Owner.Get<ClipPlayer>().Play(DoorKind.Old.OpenClip);
        game.The<OpenCloseLeftOldDoor>().Owner.Get<ClipPlayer>().Play(DoorKind.OldLeft.OpenClip);
        game.Run(3);
        // He may be held up here, so the result is ignored; the walk to the middle that follows
        // decides.
        Player.TryWalkTo(new Vector3(gap, 0, 11.3f));
        Player.WalkTo(33, 11.3f);
    }

    [Fact]
    public void Hurt_she_stops_for_two_seconds_and_frozen_for_good()
    {
        Rouse();
        game.Teleport(Plan.Vestry, 38, 11);
        var agent = Follower.Owner.Get<Agent>();
        Follower.monsterHurt = true;
        game.Run(1.8f);
        Assert.False(agent.IsMoving);
        // She must be moving again between 1.8 and 2.3 seconds after the hurt.
        game.Until(() => agent.IsMoving, within: 0.5f);
        Follower.monsterIsFreezed = true;
        // Gives the freeze a few frames to take hold, since she is moving when it is set.
        game.Frames(3);
        Assert.False(game.Passes(() => agent.IsMoving, within: 60));
    }
}

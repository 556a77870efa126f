/*
 * Covers how she notices, chases, catches and loses the player, and which noises call her. Each
 * test starts its own game, puts the two of them at chosen places in the hall or on the landing,
 * and lets the game run until one of her flags changes. Sight shows in vedmoraIsFollow and
 * seePlayer, hearing in vedmoraHearObject, and a catch in playerGetCaught.
 */
namespace Vedmora.Tests;

public sealed class HuntTests
{
    [Theory]
    [InlineData(Difficulty.Easy, 3)]
    [InlineData(Difficulty.Normal, 4.3f)]
    [InlineData(Difficulty.Hard, 5)]
    [InlineData(Difficulty.Extreme, 7)]
    public void She_runs_down_a_player_she_sees_and_is_on_her_feet_again_next_morning(Difficulty difficulty, float speed)
    {
        using var game = Playthrough.InTheHouse(difficulty);
        game.Teleport(Plan.Hall, 18.5f, 12.5f);
        game.PostHer(game.House[Plan.Hall].At(18.5f, 24.5f), Facing.South);
        // After 0.7 seconds she must be at full speed. They start 12 apart, so even at 3 a second
        // she closes to a reach of 4 in about 2.7 seconds, well inside the time allowed.
        game.Run(0.7f);
        Assert.Equal(speed, game.HerAgent.Velocity.Length(), 0.05);

        game.Until(() => game.Vedmora.playerGetCaught, within: 4);
        Assert.InRange(game.Vedmora.distance, 3.8f, 4);
        Assert.Equal(1, game.Vedmora.Owner.Up.Y, 0.001);

        game.UntilTheNextMorning();
        // Being more than 2 from her starting place shows that she walks again, not just that she
        // was put back.
        game.Until(() => game.Vedmora.Owner.DistanceTo(game.House.Vedmora.StartPos) > 2, within: 25);
    }

    /// <summary>
    /// The first two rows differ only in crouching, so at 25 that alone hides him. On Easy he goes
    /// unseen at 16 even when standing, and on Extreme at 5 because her back is turned.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, 25, false, Facing.West, true)]
    [InlineData(Difficulty.Normal, 25, true, Facing.West, false)]
    [InlineData(Difficulty.Easy, 16, false, Facing.West, false)]
    [InlineData(Difficulty.Extreme, 5, false, Facing.East, false)]
    public void What_she_sees_depends_on_distance_crouching_and_where_she_faces(
        Difficulty difficulty, float apart, bool crouching, float facing, bool seen)
    {
        using var game = Playthrough.InTheHouse(difficulty);
        game.Teleport(Plan.Landing, 7, 13);
        game.Player.Crouch(crouching);
        game.PostHer(game.House[Plan.Landing].At(7 + apart, 13), facing);
        game.Run(0.2f);

        Assert.Equal(seen, game.Vedmora.vedmoraIsFollow);
    }

    /// <summary>
    /// She faces north, towards greater z: the standing player is 0.3 in front of her, the
    /// crouching one 0.5 behind her back.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(-0.5f, true)]
    public void Nobody_is_safe_by_standing_right_under_her_nose(float ahead, bool crouching)
    {
        using var game = Playthrough.InTheHouse();
        game.Teleport(Plan.Hall, 18.5f, 20 + ahead);
        game.Player.Crouch(crouching);
        game.PostHer(game.House[Plan.Hall].At(18.5f, 20), Facing.North);
        game.Until(() => game.Vedmora.playerGetCaught, within: 2);
    }

    [Fact]
    public void Standing_still_she_sees_a_player_who_is_down_low_at_her_feet()
    {
        using var game = Playthrough.InTheHouse();
        var post = game.House[Plan.Hall].At(18.5f, 20);
        game.Teleport(Plan.Hall, 18.5f, 20.95f);
        game.Player.Crouch();
        game.PostHer(post, Facing.North);
        // Puts her back on her post whenever the game advances, so she cannot step closer and has
        // to notice him from 0.95 away.
        game.Advanced += () => game.Vedmora.Owner.Position = post;
        game.Until(() => game.Vedmora.playerGetCaught, within: 2);
    }

    [Fact]
    public void She_loses_a_player_who_stays_out_of_sight_for_six_seconds()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Easy);
        game.Teleport(Plan.Landing, 24.5f, 13);
        game.PostHer(game.House[Plan.Landing].At(12, 13), Facing.East);
        game.Until(() => game.Vedmora.vedmoraIsFollow, within: 1);

        // Down the stairs and through the hall, with the time noted at which she last saw him.
        var lastSeen = 0.0;
        // NaN means she has not given up yet; the handler fills it in once and leaves it alone
        // after that.
        var givenUp = double.NaN;
        // Hooked up before the walk, because she may give up while WalkTo is still running, and
        // the wait after it would then come too late to time it.
        game.Advanced += () =>
        {
            if (game.Vedmora.seePlayer) lastSeen = game.World.Clock.Time;
            if (!game.Vedmora.vedmoraIsFollow && double.IsNaN(givenUp)) givenUp = game.World.Clock.Time;
        };
        foreach (var (x, z) in new[] { (24.5f, 25.9f), (21.5f, 25.9f), (18.5f, 21), (9, 21) }) game.Player.WalkTo(x, z);
        game.Until(() => !game.Vedmora.vedmoraIsFollow, within: 6);

        Assert.Equal(6, givenUp - lastSeen, 0.1);
        Assert.False(game.Vedmora.playerGetCaught);
    }

    /// <summary>
    /// Both walks cover the same stretch of x at the same pace; only z differs, so at 13 he treads
    /// on the boards and at 13.9 he passes beside them.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(13.9f, false)]
    public void Loose_boards_call_her_unless_he_steps_round_them(float z, bool heard)
    {
        using var game = Playthrough.InTheHouse();
        game.Teleport(Plan.Landing, 7.5f, z);
        game.Player.WalkTo(13.5f, z);

        Assert.Equal(heard, game.Vedmora.vedmoraHearObject);
        if (heard) game.Until(() => game.HerRoom == Plan.Landing.Name, within: 20);
    }

    [Fact]
    public void The_vase_knocked_off_its_pedestal_brings_her_up_from_the_cellar()
    {
        using var game = Playthrough.InTheHouse();
        game.Teleport(Plan.Hall, 21.6f, 16.5f);
        // W is held for 0.7 seconds at most. The noise may come after that, when the vase lands,
        // hence the second wait.
        game.Player.HoldUntil([Key.W], () => game.Vedmora.vedmoraHearObject, within: 0.7f);
        game.Until(() => game.Vedmora.vedmoraHearObject, within: 3);
        // With him gone, only the noise can bring her to the hall.
        game.RemovePlayer();

        game.Until(() => game.Vedmora.VedmoraSearching, within: 15);
        Assert.Equal(Plan.Hall.Name, game.HerRoom);
    }

    [Fact]
    public void A_shot_is_heard_and_marked_on_the_floor_where_he_stood()
    {
        using var game = Playthrough.InTheHouse();
        // Spawns the gun's noise at the camera without firing. The mark she heads for must still
        // lie within 0.3 of his feet, not up at the camera.
        game.World.Spawn(game.The<shootGun>().vedmoraHearSound, game.House.Player.Camera.Owner);
        game.Run(0.2f);

        Assert.True(game.Vedmora.vedmoraHearObject);
        Assert.True(Vector3.Distance(game.Player.Feet, game.Vedmora.target!.Position) < 0.3f);
    }

    [Fact]
    public void The_teddy_reddens_her_eyes_and_draws_her_from_anywhere_until_it_is_let_go()
    {
        using var game = Playthrough.InTheHouse();
        var her = game.Vedmora;
        her.playerHaveTeddy = true;
        game.Until(() => game.HerRoom == Plan.Hall.Name, within: 10);
        Assert.True(her.vedmoraIsFollow);
        Assert.Equal(EnemyAIVedmora.AngryEyes, her.vedmoraEyeColor.Tint);

        her.playerHaveTeddy = false;
        // Her eyes stay red for 7 more seconds after the teddy is let go.
        Assert.Equal(7, game.Until(() => her.vedmoraEyeColor.Tint == EnemyAIVedmora.CalmEyes, within: 8), 0.1);
    }
}

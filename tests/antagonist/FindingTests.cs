/*
 * Plays out what happens when the player hides in a bed, a coffin or the car, depending on whether
 * she saw him do it. StandBeside puts him at the hiding place, ShowHerThePlayer makes her follow
 * him from a spot that InTheOpenNear picks, and pressing F hides him. The tests then wait on her
 * flags and, where she finds him, go on to the next morning to see that he can play on.
 */
namespace Vedmora.Tests;

public sealed class FindingTests : IDisposable
{
    readonly Playthrough game = Playthrough.InTheHouse();

    /// <summary>
    /// The order must match the prompts in StandBeside, which turns a name into an index: "house
    /// coffin" is 3, so the beds must fill 0 to 2.
    /// </summary>
    public static TheoryData<string> Places => ["bed 1", "bed 2", "bed 3", "house coffin", "yard coffin", "car"];

    EnemyAIVedmora Her => game.Vedmora;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Places))]
    public void She_finds_a_player_who_hid_while_she_followed_and_what_he_held_is_not_lost(string place)
    {
        game.Fetch(ItemKind.exitKey);
        var toggle = StandBeside(place);
        ShowHerThePlayer(toggle);
        game.Player.Press(Key.F);
        Assert.True(toggle.PlayerHiding);

        // Until returns the seconds it waited. Looking under the bed or striking must therefore
        // begin between 3 and 6 seconds after he hides.
        var waited = game.Until(() => Her.vedmoraLookUnderBed || Her.animationHolder.IsPlaying(VedmoraClips.Hit), within: 6);

        Assert.True(waited >= 3);
        game.UntilTheNextMorning();
        Assert.Equal(Plan.Bedroom1.Name, game.Player.Room);
        // It is not enough that the key still exists: there must be a place from which he can
        // reach it.
        Assert.NotNull(game.PlaceToReach(game.Dropped(ItemKind.exitKey)));
    }

    [Theory]
    [InlineData("house coffin")]
    [InlineData("yard coffin")]
    [InlineData("car")]
    public void Taken_where_he_hides_by_her_short_catch_he_wakes_to_a_morning_with_every_control(string place)
    {
        Her.playerCaughtLastTime = false;
        var toggle = StandBeside(place);
        ShowHerThePlayer(toggle);
        game.Player.Press(Key.F);

        game.UntilTheNextMorning();
        Assert.False(toggle.PlayerHiding || game.House.Hud.CarStart.Owner.Active);
        game.AssertEveryControlWorks();
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void She_searches_beside_a_player_who_hid_unseen_and_goes_away(string place)
    {
        // He hides before she is posted, so she cannot have seen him do it; only the noise made at
        // the hiding place draws her there.
        var toggle = StandBeside(place);
        game.Player.Press(Key.F);
        game.PostHer(InTheOpenNear(toggle), Facing.North);
        game.MakeNoiseAt(toggle.playerPosition);

        game.Until(() => Her.VedmoraSearching, within: 12);
        game.Until(() => Her.Owner.DistanceTo(toggle.playerPosition) > 6, within: 45);

        Assert.True(toggle.PlayerHiding);
        Assert.False(Her.playerGetCaught || Her.vedmoraLookUnderBed);
    }

    [Fact]
    public void Diving_under_the_bed_just_as_she_comes_within_reach_still_ends_the_day()
    {
        ShowHerThePlayer(StandBeside("bed 1"));
        game.Player.Press(Key.F);
        // She stands 3 to the east of the bed target, looking west towards it. Her sight of him is
        // set by hand, and with only two frames to run the catch has to follow at once.
        game.PostHer(Her.bedtargetTemp1.Position + Vector3.UnitX * 3, Facing.West);
        Her.seePlayer = true;
        game.Frames(2);

        Assert.True(Her.playerGetCaught && Her.vedmoraLookUnderBed);
        game.UntilTheNextMorning();
    }

    [Fact]
    public void Found_under_a_bed_while_crouched_he_wakes_standing_and_C_crouches_him()
    {
        var toggle = StandBeside("bed 1");
        game.Player.Crouch();
        ShowHerThePlayer(toggle);
        game.Player.Press(Key.F);
        game.Until(() => Her.vedmoraLookUnderBed, within: 6);
        game.UntilTheNextMorning();

        // Crouching leaves its mark on the crawl script, the controller, the button, the body's
        // height, the head and the speeds, so each is checked for its standing value before he
        // crouches again.
        var rig = game.House.Player;
        Assert.False(rig.Crawl.PlayerHukarSig || rig.Controller.playerCrouch);
        Assert.Same(rig.Crawl.standTexture, rig.Crawl.button.Sprite);
        Assert.Equal((playerCrawl.StandingHeight, playerCrawl.StandingHead), (rig.Character.Height, rig.Head.LocalPosition.Y));
        Assert.Equal((5f, 4f, 5f), (rig.Controller.forwardSpeed, rig.Controller.backwardSpeed, rig.Controller.sidestepSpeed));
        game.Player.Crouch();
    }

    /// <summary>
    /// Moves the body straight to the place the toggle names, then runs 0.3 seconds so the game has
    /// caught up before a key is pressed.
    /// </summary>
    HideToggle StandBeside(string place)
    {
        var hud = game.House.Hud;
        Prompt[] prompts = [.. hud.Beds, hud.HouseCoffin, hud.YardCoffin, hud.Car];
        var toggle = prompts[((IEnumerable<string>)Places).ToList().IndexOf(place)].Owner.Get<HideToggle>();
        game.House.Player.Body.Position = toggle.playerPosition.Position;
        game.Run(0.3f);
        return toggle;
    }

    /// <summary>
    /// Returns only once she follows him, so a caller that hides him next does so under pursuit.
    /// </summary>
    void ShowHerThePlayer(HideToggle toggle)
    {
        var post = InTheOpenNear(toggle);
        game.PostHer(post, Turn.YawOf(toggle.playerPosition.Position - post));
        game.Until(() => Her.vedmoraIsFollow, within: 1);
    }

    /// <summary>A place to stand, out of her reach of the hiding place and in plain sight of it.</summary>
    Vector3 InTheOpenNear(HideToggle toggle)
    {
        // Tries 24 places 5.5 from the hiding place, swinging to either side: i = 0, 1, 2, 3 gives
        // 0, -7, 14, -21 degrees. It takes the first one near walkable ground with a clear line to
        // a point 2.7 above it; First throws if there is none.
        var spot = toggle.playerPosition;
        return Enumerable.Range(0, 24)
            .Select(i => spot.ToWorld(Vector3.Transform(new Vector3(0, -PlayerRig.CentreHeight, 5.5f),
                Turn.Yaw(i % 2 == 0 ? i * 7 : -i * 7))))
            .First(at => game.World.Navigation.Nearest(at, 0.3f, out _)
                && !game.World.Physics.Linecast(spot.Position, at + Vector3.UnitY * 2.7f, out _,
                    Layers.AllButPlayer & Layers.AllButVedmora));
    }
}

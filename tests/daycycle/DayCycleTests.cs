/*
 * Loses days in many ways and checks what the next morning, or the menu after the last day, looks
 * like. The scenarios sit in dictionaries from a description to an action; the theories receive
 * just the keys, look the action up, run it and wait for morning. An action only sets the loss
 * going, and the waiting and the checks belong to the test. AssertHerFirstStepsAreCalm must follow
 * directly on that wait, since it judges the first seconds of the new day. The remaining tests
 * cover waking, the run of days, stored settings and what the night puts back.
 */
namespace Vedmora.Tests;

public sealed class DayCycleTests
{
    /// <summary>
    /// Most entries set a flag on Caught directly, which starts the loss without playing out the
    /// danger. The actions may assert on the way, as the one by the coffin does.
    /// </summary>
    static readonly Dictionary<string, Action<Playthrough>> Deaths = new()
    {
        ["her blow"] = game =>
        {
            game.Teleport(Plan.CellarHall, 18.5f, 20);
            game.Player.Press(Key.C);
        },
        ["the spider"] = game => game.House.Player.Caught.spiderBitePlayer = true,
        ["two killers at once"] = game => game.House.Player.Caught.spiderBitePlayer = game.House.Player.Caught.explodingPlayer = true,
        ["a second killer in the dark"] = game =>
        {
            game.House.Player.Caught.explodingPlayer = true;
            // The second flag comes 6.9 seconds into the first loss. The day counter must still
            // end at 2, so the late killer may not cost another day.
            game.Run(6.9f);
            game.House.Player.Caught.vedmoraTakePlayer = true;
        },
        ["a blast by a coffin, trying to hide"] = game =>
        {
            game.Teleport(Plan.Yard, 37.5f, -6.2f);
            game.House.Player.Caught.explodingPlayer = true;
            game.Run(1);
            game.Player.Press(Key.F);
            // The press of F comes a second after the blast and must do nothing: had it hidden
            // him, the rig's body would no longer be active.
            Assert.True(game.Player.Rig.Body.Active);
        },
        ["a blast in the culvert"] = game =>
        {
            // He crouches before he is moved, so the blast finds him low, and the morning has to
            // give him back working controls from that posture.
            game.Player.Crouch();
            game.Teleport(Plan.RootCellar, 4, 14);
            game.House.Player.Caught.explodingPlayer = true;
        },
        ["a blast in the duct"] = game =>
        {
            game.Player.Crouch();
            game.Teleport(Plan.Duct, 31.5f, 9.5f);
            game.House.Player.Caught.explodingPlayer = true;
        },
        ["the hoist shaft"] = game => game.Teleport(Plan.SpiderLoft, -2, 9),
    };

    /// <summary>
    /// Hands over the keys alone, since strings can be listed and named by the test runner as
    /// separate cases while delegates cannot be serialized.
    /// </summary>
    public static TheoryData<string> Ways => [.. Deaths.Keys];

    [Theory, MemberData(nameof(Ways))]
    public void Each_way_of_losing_a_day_leads_to_one_morning_with_every_control_working(string way)
    {
        using var game = Playthrough.InTheHouse();
        Deaths[way](game);
        game.UntilTheNextMorning();
        Assert.True(game.Vedmora.vedmoraEye.IsLive);
        game.AssertEveryControlWorks();
        // The count starts at 1, so 2 means exactly one day was lost, even where two killers
        // struck.
        Assert.Equal(2, game.The<startNewDay>().daysCounter);
    }

    /// <summary>What she may be about when the day is lost; each leaves her bent on the player.</summary>
    static readonly Dictionary<string, Action<Playthrough>> Pursuits = new()
    {
        ["her blow, after he shot the spider"] = game =>
        {
            ShowHerThePlayer(game);
            // The spider dies only once she is already following him, and the wait for
            // playerGetCaught then makes sure that her blow is what ends the day.
            game.The<spiderControll>().spiderIsDead();
            game.Until(() => game.Vedmora.playerGetCaught, within: 4);
        },
        ["a blast while she chases him"] = game =>
        {
            ShowHerThePlayer(game);
            game.House.Player.Caught.explodingPlayer = true;
        },
        ["a blast while she searches where she lost him"] = game =>
        {
            // Puts her into the search by its two flags, without playing a chase that he escapes.
            game.Vedmora.startTimerSearch = game.Vedmora.VedmoraSearching = true;
            game.House.Player.Caught.explodingPlayer = true;
        },
    };

    public static TheoryData<string> WaysOfPursuit => [.. Pursuits.Keys];

    [Theory, MemberData(nameof(WaysOfPursuit))]
    public void A_new_morning_finds_her_calm_at_her_start_whatever_she_was_about_when_the_day_was_lost(string way)
    {
        using var game = Playthrough.InTheHouse(new GameSetup(Nightmare: true));
        Pursuits[way](game);
        game.UntilTheNextMorning();
        AssertHerFirstStepsAreCalm(game);
    }

    /// <summary>Ways of losing a day with something in hand, which falls as the day ends and is heard landing.</summary>
    static readonly Dictionary<string, Action<Playthrough>> LossesInHand = new()
    {
        ["her blow, holding a hammer"] = game =>
        {
            game.Fetch(ItemKind.hammare);
            ShowHerThePlayer(game);
        },
        ["her blow, carrying the teddy"] = game =>
        {
            game.Fetch(ItemKind.teddy);
            ShowHerThePlayer(game);
        },
        ["the spider's bite in his own room, holding a key"] = game =>
        {
            game.Fetch(ItemKind.exitKey);
            game.Teleport(Plan.Bedroom1, 8.5f, 21);
            game.House.Player.Caught.spiderBitePlayer = true;
        },
        ["a blast, holding the shotgun"] = game =>
        {
            game.Fetch(ItemKind.oldShotgun);
            game.Teleport(Plan.Bedroom1, 8.5f, 21);
            game.House.Player.Caught.explodingPlayer = true;
        },
        ["dragged from the running car, with its key"] = game =>
        {
            // She is away while the car is mended and started, so nothing interrupts that.
            // Afterwards both her object and her component are switched on again, as she needs the
            // two to act.
            game.SendHerAway();
            game.MendTheCar();
            game.StartUp();
            game.Vedmora.Owner.Position = new Vector3(43, 0, 20);
            game.Vedmora.Owner.Active = game.Vedmora.Enabled = true;
        },
        ["found under his bed, holding a hammer"] = game =>
        {
            game.Fetch(ItemKind.hammare);
            game.Teleport(Plan.Bedroom1, 5.8f, 24.6f);
            var post = game.House[Plan.Bedroom1].At(9, 21);
            // The yaw comes from the vector from her post to his body, so she looks straight at
            // him. F is pressed only after she follows, which makes him hide before her eyes.
            game.PostHer(post, Turn.YawOf(game.House.Player.Body.Position - post));
            game.Until(() => game.Vedmora.vedmoraIsFollow, within: 2);
            game.Player.Press(Key.F);
        },
    };

    public static TheoryData<string> WaysOfLosingWithSomethingInHand => [.. LossesInHand.Keys];

    [Theory, MemberData(nameof(WaysOfLosingWithSomethingInHand))]
    public void What_falls_from_his_hand_as_the_day_is_lost_is_not_heard_in_the_morning(string way)
    {
        using var game = Playthrough.InTheHouse();
        var heard = false;
        // Gathers the flag at every advance, because it may be down again by morning. The handler
        // is attached before the loss so that the fall itself is covered.
        game.Advanced += () => heard |= game.Vedmora.vedmoraHearObject;
        LossesInHand[way](game);
        game.UntilTheNextMorning();

        // Without this the calm morning would prove nothing: the thing might have fallen unheard.
        Assert.True(heard);
        Assert.Null(game.Hand.Held);
        AssertHerFirstStepsAreCalm(game);
    }

    [Fact]
    public void A_trap_that_snaps_on_him_as_he_gets_up_is_heard_by_her_as_the_new_day_starts()
    {
        using var game = Playthrough.InTheHouse();
        game.House.Player.Caught.explodingPlayer = true;
        // The body is still active just after the flag is set, so the test first waits for it to
        // go and then for it to return. That second moment is when he gets up, before the morning
        // is complete.
        game.Until(() => !game.Player.Rig.Body.Active, within: 30);
        game.Until(() => game.Player.Rig.Body.Active, within: 40);
        var trap = game.World.Spawn(BearTraps.Iron, game.Player.Feet + Vector3.UnitY * 0.1f, Quaternion.Identity).Get<BearTrap>();
        game.UntilMorning();
        game.Frames(2);

        Assert.True(trap.Owner.Tag == BearTrap.HoldingTag, "The trap did not take him.");
        Assert.True(game.World.FindTagged(NoiseMarker.Tag).Count > 0, "Its marker was wiped.");
        // A missing target fails too: null compared with false is not true. She must have a real
        // target whose name does not start with "Nav".
        Assert.True(game.Vedmora.target?.Name.StartsWith("Nav") == false, $"She makes for {game.Vedmora.target?.Name}.");
    }

    /// <summary>
    /// Listens to every advance for three seconds and collects the signs of unrest instead of
    /// failing at the first, so one failure names them together. Distinct folds repeats from frame
    /// to frame. At the end she must also be within 4 of her start, so standing calm somewhere else
    /// is not enough.
    /// </summary>
    static void AssertHerFirstStepsAreCalm(Playthrough game)
    {
        var her = game.Vedmora;
        var (teddyMusic, chaseMusic, legs) = (game.The<fadeUpDownTeddyMusic>(), game.The<fadeUpDownVedmoraHunt>(), her.Owner.Get<Agent>());
        List<string> restless = [];
        game.Advanced += () =>
        {
            if (her.huntPlayer || her.vedmoraIsFollow) restless.Add("hunting");
            if (her.startTimerSearch || her.VedmoraSearching) restless.Add("searching");
            if (her.vedmoraHearObject || her.vedmoraHearPlayer) restless.Add("hearing");
            if (game.World.FindTagged(NoiseMarker.Tag).Count > 0) restless.Add("a marker left");
            // Walking at exactly PatrolSpeed is still calm.
            if (legs.Speed > EnemyAIVedmora.PatrolSpeed) restless.Add("hurrying");
            // Here a missing target counts as restless, since null differs from true.
            if (her.target?.Name.StartsWith("Nav") != true) restless.Add($"making for {her.target?.Name}");
            if (teddyMusic.startFade || chaseMusic.startFade) restless.Add("music");
            if (her.vedmoraEyeColor.Tint != EnemyAIVedmora.CalmEyes) restless.Add("red eyes");
        };
        game.Run(3);
        Assert.Empty(restless.Distinct());
        Assert.True(her.Owner.DistanceTo(game.House.Vedmora.StartPos) < 4);
    }

    /// <summary>
    /// Places both on the line x 18.5 in the hall, he at z 16 and she at 24.5, looking south at
    /// him. It returns only when she follows, so callers can rely on a chase having begun.
    /// </summary>
    static void ShowHerThePlayer(Playthrough game)
    {
        game.Teleport(Plan.Hall, 18.5f, 16);
        game.PostHer(game.House[Plan.Hall].At(18.5f, 24.5f), Facing.South);
        game.Until(() => game.Vedmora.vedmoraIsFollow, within: 1);
    }

    [Fact]
    public void Every_waking_ends_on_the_very_view_of_the_standing_player()
    {
        using var game = Playthrough.InBed(new GameSetup());
        for (var day = 1; day <= 3; day++)
        {
            var inBed = game.The<startNewDay>().playerInBed.Below<Camera>().Single().Owner;
            // The clock for the waking starts when the view has passed to the bed's camera; the
            // length is compared on day 1 only.
            game.Until(() => game.World.View.Camera!.Owner == inBed, within: 10);
            var seconds = game.Until(() => game.Player.Rig.Body.Active, within: 25);
            if (day == 1) Assert.Equal(20.25f, seconds, tolerance: 0.15f);
            game.UntilMorning();
            var standing = game.Player.Rig.Camera.Owner;
            // Both the place and the direction must agree, or the switch from the bed's camera to
            // the player's would show as a jump.
            Assert.True(standing.DistanceTo(inBed) < 0.03f && Vector3.Distance(standing.Forward, inBed.Forward) < 0.002f, $"Day {day}");
            // Turns his view away before the day is lost, so the next waking has to set it afresh
            // and cannot pass on a leftover.
            game.Player.LookAt(Vector3.Zero);
            game.House.Player.Caught.vedmoraTakePlayer = true;
        }
    }

    /// <summary>
    /// The titles show how long a game lasts. With no picture mended, the fifth day is announced as
    /// "5!" and is the last. Mended on day 4, it is announced as "5" and a sixth follows; mended on
    /// day 5, "5!" has already been shown and "6" still comes. The due scene moves on 1 to 2 and 2
    /// to 0, a stored 7 leaves 1, and Practice leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, 0, "2 3 4 5!", 7, 1)]
    [InlineData(Difficulty.Easy, 4, "2 3 4 5 6", 1, 2)]
    [InlineData(Difficulty.Normal, 5, "2 3 4 5! 6", 2, 0)]
    [InlineData(Difficulty.Practice, 0, "2 3 4 5!", 1, 1)]
    public void The_days_run_out_and_the_game_returns_to_the_menu(
        Difficulty difficulty, int pictureMendedOn, string titles, int dueScene, int nextScene)
    {
        using var game = Playthrough.InTheHouse(difficulty);
        var days = game.The<startNewDay>();
        game.World.Preferences.Set(Stored.NextGameOverScene, dueScene);
        (Graphic Card, string Name)[] cards =
            [(days.day2, "2"), (days.day3, "3"), (days.day4, "4"), (days.day5, "5"), (days.day5LastDay, "5!"), (days.day6, "6")];
        List<string> shown = [];
        // One pass loses one day, and the loop ends when the last loss leaves the house scene.
        while (game.World.Scene == HouseScene.Scene)
        {
            // Read before the loss, because the counter moves on during the night.
            var today = days.daysCounter;
            Assert.Equal(today >= 4, days.bloodOnBed.Active);
            Assert.Equal(today >= 2 && difficulty != Difficulty.Practice, days.doorRoom1.Tag == "innerdoorLocked");
            Assert.Equal(today >= 3 && difficulty != Difficulty.Practice, days.doorRoom2.Tag == "innerdoorLocked");
            if (today == pictureMendedOn) days.tavelbit1 = days.tavelbit2 = days.tavelbit3 = days.tavelbit4 = true;

            game.House.Player.Caught.explodingPlayer = true;
            game.Run(8.5f);
            // Taken 8.5 seconds after the blast, with the title near full strength. The last loss
            // shows no card and adds nothing.
            shown.AddRange(cards.Where(title => title.Card.IsLive && title.Card.Opacity > 0.9f).Select(title => title.Name));
            // A pass ends either in another scene or with the option button back, which tells that
            // the next day can be played.
            game.Until(() => game.World.Scene != HouseScene.Scene || days.optionButton.Active, within: 45);
        }

        Assert.Equal(titles, string.Join(' ', shown));
        Assert.Equal("Menu", game.World.Scene!.Name);
        Assert.Equal(nextScene, game.World.Preferences.GetInt(Stored.NextGameOverScene));
        Assert.False(game.World.Input.MouseCaptured);
    }

    /// <summary>
    /// A stored set from 1 to 5 is laid out and its successor stored: 2 gives 3, and 5 wraps to 1.
    /// For 0, 6 and -1 the nulls make the test fall back on RandomNR, which must then be both the
    /// set laid out and the number stored.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(5, 5, 1)]
    [InlineData(0, null, null)]
    [InlineData(6, null, null)]
    [InlineData(-1, null, null)]
    public void The_item_sets_take_turns_and_a_value_out_of_range_draws_one(int stored, int? laid, int? next)
    {
        using var game = Playthrough.InBed(new GameSetup(ItemSet: stored));
        var days = game.The<startNewDay>();
        Assert.Equal(next ?? days.RandomNR, game.World.Preferences.GetInt(Stored.ItemSet));
        Assert.InRange(laid ?? days.RandomNR, 1, 5);
        // Index counts from 0 while the sets count from 1, hence index + 1. The spots of the other
        // four sets must be inactive.
        foreach (var (index, set) in new[] { days.OP1, days.OP2, days.OP3, days.OP4, days.OP5 }.Index())
            Assert.All(set, spots => Assert.Equal(index + 1 == (laid ?? days.RandomNR), spots.Active));
    }

    [Fact]
    public void A_stored_difficulty_out_of_range_gives_a_normal_game()
    {
        // 9 names no difficulty, so the speed, the picture and the extra lock are checked against
        // those of a normal game.
        using var game = Playthrough.InBed(new GameSetup((Difficulty)9));
        game.UntilMorning();
        game.Frames(2);
        Assert.Equal(4.3f, game.Vedmora.vedmorasVarSpeed);
        Assert.True(game.The<startNewDay>().tavla.Active && game.The<CheckExitDoor>().extraLockPlaced);
    }

    [Fact]
    public void A_teddy_left_in_its_cradle_by_an_unfinished_game_does_not_count_for_the_next()
    {
        using var game = Playthrough.InTheHouse();
        game.World.Preferences.Set(Stored.TeddyInPlace, 1);
        game.World.Load(HouseScene.Scene.Name);
        game.Frames();
        // The entry has to be gone, not merely set to 0.
        Assert.False(game.World.Preferences.IsSet(Stored.TeddyInPlace));
    }

    [Fact]
    public void A_door_left_open_is_shut_by_morning()
    {
        using var game = Playthrough.InTheHouse();
        var door = game.The<resetDay>().kylDoor;
        door.Play("KylOpen");
        // The tag changes some time after the animation starts; waiting for it makes sure the door
        // really is open when the day is lost.
        game.Until(() => door.Owner.Tag == "kylOpen", within: 2);
        game.LoseTheDay();
        Assert.Equal("kylClosed", door.Owner.Tag);
    }

    [Fact]
    public void A_dropped_teddy_is_home_by_morning_and_a_trap_that_held_him_is_gone()
    {
        using var game = Playthrough.InTheHouse();
        var days = game.The<startNewDay>();
        var (dropped, trap) = (game.World.Create("Teddy(Clone)"), game.World.Create("Trap").Tagged("BearTrapActivated"));
        // With the first teddy destroyed, the one found in the morning must have been put there
        // overnight. TeddyPos is moved to the hall, so its place shows that this field decides
        // where.
        game.World.Find("Teddy")?.Destroy();
        days.TeddyPos = game.House[Plan.Hall].Put("Home", 18.5f, 20, up: 0.3f);
        game.House.Hud.Trap.Cap.Enabled = game.House.Player.Caught.spiderBitePlayer = true;
        game.UntilTheNextMorning();
        Assert.False(dropped.Exists || trap.Exists);
        Assert.True(game.World.Find("Teddy")!.DistanceTo(days.TeddyPos) < 1);
        game.AssertEveryControlWorks();
    }
}

/*
 * Plays the front end as a player would, by clicking named controls, and checks which panels and
 * buttons show, what is stored and what the host is told. Most tests start at the title through
 * Playthrough. Those that depend on the channel build the game with a DesktopHost of their own,
 * store what the menu needs and then wait for it to appear. The last two do without the menu and
 * try the text table and the host bridge on a bare Stage. Stored preferences link the steps, since
 * what one click stores decides what later panels show.
 */
namespace Vedmora.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The order counts: the buttons that show are joined in this order and compared with the text
    /// in each row.
    /// </summary>
    static readonly string[] PublisherButtons = ["language", "privacyPolicy", "support", "ourGames", "watchVideo"];

    /// <summary>
    /// A row with advice reaches the menu three seconds later than one without, at 13.45 and not
    /// 10.45. An empty last column means that none of the publisher's buttons may show.
    /// </summary>
    [Theory]
    [InlineData("overseas", false, "en", "")]
    [InlineData("none", false, "zh", "")]
    [InlineData("hw", true, "zh", "language privacyPolicy")]
    [InlineData("hwedu", false, "zh", "privacyPolicy support")]
    [InlineData("oppo", true, "zh", "privacyPolicy support ourGames")]
    [InlineData("xiaomi", true, "zh", "privacyPolicy")]
    public void Each_channel_has_its_notice_language_and_buttons(string channel, bool advice, string language, string buttons)
    {
        var host = new DesktopHost(channel);
        using var game = new Playthrough(VedmoraGame.Cartridge, new GameSetup(), host);
        // The ourGames button shows only for a page that it can open, so one is stored before the
        // menu comes up. The oppo row relies on it.
        game.World.Preferences.Set(Stored.StorePage, "https://example.com/");

        Assert.Equal(advice ? 13.45f : 10.45f, game.Until(() => game.Scene == "Menu", within: 15), tolerance: 0.15f);
        game.Run(1);
        // On channels with a privacy policy a notice has to be accepted before the menu can be
        // used.
        if (buttons.Contains("privacyPolicy")) game.Click("accept");

        Assert.Equal(ScreenState.Menu, host.State);
        Assert.Equal(language, game.World.Preferences.GetString(Stored.Language));
        Assert.Equal(buttons, string.Join(' ', PublisherButtons.Where(game.Shows)));
        Assert.Equal(channel != "overseas", game.World.Find("Age") is not null);
    }

    [Theory]
    [InlineData("https://example.com/games", true)]
    [InlineData("http://example.com", true)]
    [InlineData("www.example.com/games", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData("  ", false)]
    public void The_more_games_buttons_show_only_for_a_page_that_they_open(string address, bool opens)
    {
        using var game = new Playthrough(VedmoraGame.Cartridge, new GameSetup(), new DesktopHost("oppo"));
        game.World.Preferences.Set(Stored.StorePage, address);
        var asked = new List<string>();
        game.World.AddressRequested += asked.Add;
        game.UntilTitle(within: 15);
        game.Click("accept");

        string[] buttons = ["moreGames", "ourGames"];
        // The two buttons show together or not at all.
        Assert.Equal(opens ? buttons : [], buttons.Where(game.Shows));
        if (!opens) return;
        game.Click(buttons);
        // Each of the two clicks passes on the stored address unchanged.
        Assert.Equal([address, address], asked);
    }

    [Fact]
    public void A_click_does_what_is_under_the_cursor_and_nothing_else()
    {
        using var game = Playthrough.AtTheTitle();
        // No control lies here on any of the panels visited, so a click must leave them open. On
        // the menu itself the same spot opens the difficulty panel, which is checked after the
        // loop.
        var nowhere = new Vector2(900, 330);
        (string, string, string)[] visits =
        [
            ("help", "Help", "back"), ("help", "Help", "close"), ("options", "Options", "back"),
            ("play", "Difficulty", "back"), ("play", "Difficulty", "back"),
        ];
        // Help is closed in both of its ways, and play is gone through twice to show that a panel
        // opens again after it was left.
        foreach (var (open, panel, close) in visits)
        {
            game.Click(open);
            game.ClickAt(nowhere);
            Assert.Equal([panel], Panels());
            game.Click(close);
            Assert.Equal(["Menu"], Panels());
        }

        game.ClickAt(nowhere);
        Assert.Equal(["Difficulty"], Panels());
        game.Click("back");
        Assert.InRange(game.World.Find("Press to play")!.Get<Image>().Alpha, 0.4f, 0.5f);
        // Checked before the click as well, so that the quit button alone can account for the
        // change.
        Assert.False(game.World.HasQuit);
        game.Click("quit");
        Assert.True(game.World.HasQuit);

        // Backdrop and Dimmed can be active along with a panel and are left out. What remains has
        // to be a single name, or two panels are open at once.
        IEnumerable<string> Panels() => game.World.Find("Screen")!.Children
            .Where(panel => panel.Active).Select(panel => panel.Name).Except(["Backdrop", "Dimmed"]);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1440)]
    public void The_options_button_shows_its_press_at_any_window_size_and_goes_back_when_let_go(int width, int height)
    {
        using var game = Playthrough.AtTheTitle();
        game.World.Screen.Size = new Vector2(width, height);
        // The layout has to follow the new window size before the button's resting place is read.
        game.Frames();
        var button = game.ControlsShowing.Single(control => control.Owner.Name == "options");
        var atRest = button.Rect.Centre;
        var input = game.World.Input;
        var options = game.World.Find("Screen")!.Children.Single(panel => panel.Name == "Options");

        input.Pointer = atRest;
        input.Press(Key.Mouse);
        game.Frames(3);
        // The press moves the button sideways only, by 6 at a height of 720 and in proportion
        // elsewhere: 4.5 at 540 and 12 at 1440.
        Assert.Equal((height / 720f * 6, 0), (button.Rect.Centre.X - atRest.X, button.Rect.Centre.Y - atRest.Y));
        // The pointer leaves the button while the mouse is still down, so letting go is no click:
        // the button returns to its place and the panel stays shut.
        input.Pointer = new Vector2(width / 2, atRest.Y);
        game.Frames(3);
        input.Release(Key.Mouse);
        game.Frames(3);
        Assert.Equal((atRest, false), (button.Rect.Centre, options.Active));

        game.ClickAt(atRest);
        Assert.Equal((atRest, true), (button.Rect.Centre, options.Active));
    }

    [Fact]
    public void Choices_are_stored_and_extreme_forces_two_of_them_without_forgetting_the_players_own_until_he_wipes_them()
    {
        using var game = Playthrough.AtTheTitle();
        var stored = game.World.Preferences;
        game.Click("options", "music", "Quality", "qualityLow");
        // The far end of the slider stores 600.
        game.SlideTo(1);
        // The player turns fog on himself, then picks extreme, which forces fog and extra locks
        // on. The last two clicks land on those forced toggles and must not alter his own choices.
        game.Click("back", "play", "fog", "nightmare", "Difficulty list", "difficultyExtreme", "fog", "extraLocks");

        string[] keys =
        [
            Stored.MusicOff, Stored.Quality, Stored.Sensitivity, Stored.Fog, Stored.NightmareMode, Stored.DiffData,
            Stored.FogOnExtreme, Stored.ExtraLocks,
        ];
        // The values stand in the order of the keys. Extra locks are stored as 0 although the
        // toggle shows them on, because extreme forces what is shown and not what is stored.
        Assert.Equal([1, 1, 600, 1, 1, 3, 1, 0], keys.Select(stored.GetInt));
        Assert.True(game.World.Find("extraLocks")!.Get<Toggle>().IsOn);

        // Leaving extreme brings his own choices back: fog on, extra locks off.
        game.Click("Difficulty list", "difficultyEasy");
        Assert.Equal((true, false), (game.World.Find("fog")!.Get<Toggle>().IsOn, game.World.Find("extraLocks")!.Get<Toggle>().IsOn));
        game.Click("start", "continue");
        // Low quality is stored as 1 but reaches the view as 0.
        Assert.Equal(("Scene", Difficulty.Easy, 0), (game.Scene, game.World.Difficulty, game.World.View.Quality));

        stored.Set(Stored.StorePage, "https://example.com/");
        stored.Set(Stored.ContactAddress, "help@example.com");
        // The key wipes the player's choices but must spare the two addresses, which are not his.
        game.World.Input.Press(Key.Delete);
        game.Frames();
        Assert.Equal((false, "https://example.com/", "help@example.com"),
            (stored.Has(Stored.DiffData), stored.GetString(Stored.StorePage), stored.GetString(Stored.ContactAddress)));
    }

    [Fact]
    public void A_watched_video_gives_two_keys_and_a_declined_one_gives_one()
    {
        using var game = Playthrough.AtTheTitle(host: new DesktopHost(rewards: true));
        game.Click("freeKeys", "twoKeys");
        // Nothing is paid on the click itself. The two keys come with the end of the video, and
        // the single key then makes three.
        Assert.Equal(0, game.World.Preferences.GetInt(Stored.UnlockKeys));
        game.Until(() => game.Shows("freeKeys"), within: 5);
        game.Click("freeKeys", "oneKey");
        Assert.Equal(3, game.World.Preferences.GetInt(Stored.UnlockKeys));
    }

    [Fact]
    public void Bad_lines_in_the_text_table_are_skipped_and_logged()
    {
        // In English a line gives its third field. "broken" has too few fields and the second "a"
        // repeats a key, so both are skipped and the first "a" stands. The surplus field of "b" is
        // ignored.
        var texts = new Dictionary<string, object> { ["My/lang"] = "a=甲=first\nbroken\na=乙=second\nb=丙=third=extra" };
        var stage = new Stage(cartridge: new Cartridge([new Scene("Stage", _ => { })]) { Resources = texts });
        stage.World.Preferences.Set(Stored.Language, "en");
        var table = LocalizationManager.GetInstance(stage.World);
        Assert.Equal(("first", "third", null), (table.GetValue("a"), table.GetValue("b"), table.GetValue("broken")));
        Assert.Equal(2, stage.Log.Count);
    }

    /// <summary>
    /// Test mode answers "none" even before a host is looked for. Without a host the answer is
    /// "xiaomi", and with one it is the host's own channel. The reward comes at once only where no
    /// host has to show a video.
    /// </summary>
    [Theory]
    [InlineData(true, false, "none", true)]
    [InlineData(false, false, "xiaomi", true)]
    [InlineData(false, true, "hw", false)]
    public void The_bridge_answers_for_itself_in_test_mode_and_without_a_host(bool isTest, bool hosted, string channel, bool rewardedAtOnce)
    {
        var stage = new Stage();
        if (hosted) stage.World.Host = new DesktopHost("hw");
        var bridge = stage.Create("Bridge").Add(new Constant { isTest = isTest });
        var rewarded = false;

        Assert.Equal(channel, bridge.getChannel());
        // The same line is logged in all three rows, whichever channel was returned.
        Assert.Equal("getChannel：xiaomi", stage.Log[^1]);
        bridge.openVideo(() => rewarded = true);
        Assert.Equal(rewardedAtOnce, rewarded);
    }
}

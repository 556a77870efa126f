/*
 * Opens and leaves the pause with Escape or by its buttons, and checks the clock, the captured
 * mouse, the stored sensitivity and the state told to the host. Each test starts a Playthrough and
 * moves the slider through the shared SlideTo step. Frames are run after a key press so that the
 * pause can react.
 */
namespace Vedmora.Tests;

public sealed class PauseTests
{
    [Fact]
    public void Escape_stops_the_game_and_resuming_stores_the_sensitivity_and_leaves_hidden_controls_hidden()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        // Hidden beforehand, because resuming must bring back only the controls that the pause
        // itself took away.
        game.House.Hud.MovePad.Active = false;
        game.Player.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal((0, false), (game.World.Clock.Scale, game.World.Input.MouseCaptured));
        Assert.Null(game.World.Screen.ButtonFor(Key.C));

        game.SlideTo(0);
        game.Player.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal((1, 10), (game.World.Clock.Scale, game.World.Preferences.GetInt(Stored.Sensitivity)));
        Assert.False(game.House.Hud.MovePad.IsLive);
        Assert.NotNull(game.World.Screen.ButtonFor(Key.C));
    }

    [Fact]
    public void The_gift_panel_pops_in_while_the_game_is_paused_and_the_way_back_leads_to_a_running_menu()
    {
        var host = new DesktopHost(rewards: true);
        using var game = Playthrough.AtTheTitle(new GameSetup(Difficulty.Practice), host);
        game.StartGame();
        game.UntilMorning();
        game.Player.Press(Key.Escape);
        game.Frames(3);
        Assert.Equal(ScreenState.InGameOptions, host.State);

        game.Click("gift");
        Assert.False(game.Shows("close"));
        game.Until(() => game.Shows("close"), within: 3.5f);
        // With the gift panel on top, neither Escape nor the slider may reach the pause beneath
        // it: time stays stopped and the sensitivity unchanged.
        game.Player.Press(Key.Escape);
        game.Click("claimDouble");
        game.Player.Press(Key.Escape);
        game.SlideTo(0);
        Assert.Equal((0, saveSensitivityData.Usual), (game.World.Clock.Scale, game.House.Player.Sensitivity.sliderValue));
        game.Until(() => game.Log.Contains("领取双倍奖励"), within: 3);

        game.Click("toMenu");
        game.UntilTitle(within: 1);
        Assert.Equal((ScreenState.Menu, 1), (host.State, game.World.Clock.Scale));
        Assert.True(game.Shows("play"));
    }
}

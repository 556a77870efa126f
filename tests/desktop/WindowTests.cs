/*
 * Plays the game from outside, through a virtual screen's keys, mouse and pixels and a sound
 * server's speakers, and draws one scene in a window of the test process itself. For the running
 * game, a Playthrough without a window first goes the same way and yields the button positions,
 * which are then clicked on the real screen. Progress is read from what the game reports, so the
 * game is started with --verbose. The screen is declared before the game, so that disposal in
 * reverse order ends the game first.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vedmora.Tests;

/// <summary>
/// Tests of one collection run one after another. That matters here because Adopt changes the
/// DISPLAY of the whole process.
/// </summary>
[Collection(nameof(Display))]
public sealed class WindowTests
{
    [WindowFact]
    public void From_damaged_settings_into_the_house_and_out_again_by_keys_and_mouse()
    {
        // Each position is read while its button is up: Quit on the title, then the way in, and
        // the menu's button only after Escape has been pressed in the house.
        var guide = Playthrough.AtTheTitle();
        var quit = guide.PlaceOf("quit");
        var way = WayIntoTheHouse(guide);
        guide.World.Input.Press(Key.Escape);
        guide.Run(1);
        var leave = guide.PlaceOf("toMenu");

        using var screen = new VirtualScreen();
        // The settings break off in the middle of the JSON. The game has to start all the same and
        // keep these very characters in settings.json.damaged, which is checked at the end.
        using var game = new RunningGame(screen, ["--verbose"], settings: "{ \"DiffData\": ");
        game.Until(() => game.Shows(MenuScene.Scene));
        Assert.NotEmpty(screen.Do("search --name ^Vedmora$"));
        game.Until(() => game.Shows(HouseScene.Scene), () => way.ForEach(screen.Click));
        // Clicking goes on only until the click that leaves is taken, so that none lands on the title and opens a panel over Quit.
        game.Until(() => game.Reported(screen: 1, times: 2), () =>
        {
            // Walks for half a second, turns the view, then presses Escape to bring up the menu
            // that holds the button clicked next.
            screen.Do("keydown w sleep 0.5 mousemove_relative 80 0 keyup w key Escape sleep 0.5");
            screen.Click(leave);
        });
        game.Until(() => game.Shows(MenuScene.Scene, times: 2));
        game.Until(() => game.HasEnded, () => screen.Click(quit));

        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("\nerror:", game.Output);
        Assert.Equal("{ \"DiffData\": ", File.ReadAllText(game.PathOf("settings.json.damaged")));
        Assert.Contains("Showing", File.ReadAllText(game.PathOf("settings.log.txt")));
    }

    [WindowFact]
    public void Started_behind_another_window_the_splash_and_the_title_go_on_and_closing_the_window_keeps_the_sensitivity()
    {
        var guide = Playthrough.AtTheTitle();
        var options = guide.PlaceOf("options");
        // A thousandth of the way along the slider and halfway up it: just inside the end where
        // the least sensitivity lies.
        var least = SensitivitySlider.Place(guide.World.Screen.Size).At(new Vector2(0.001f, 0.5f));

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, ["--verbose"]);
        // A window takes the keys as it opens, where no window manager withholds them, so they are taken back at once.
        game.Until(() => game.Shows(StartUpScenes.Splash));
        var window = screen.Do("search --name ^Vedmora$").Trim();
        screen.TurnAway();
        game.Until(() => game.Shows(MenuScene.Scene));
        Assert.True(Moves(screen), "The title stands still behind another window.");

        screen.TurnTo(window);
        screen.Click(options);
        // Click counts Y from the bottom left, while the slider's place counts from the top, so
        // the height is turned over first.
        screen.Click(least with { Y = guide.World.Screen.Size.Y - least.Y });
        screen.Close(window);
        // An exit code exists only after the game has ended, so the settings are read when closing
        // has had its chance to store them.
        Assert.Equal(0, game.ExitCode());
        using var stored = JsonDocument.Parse(File.ReadAllText(game.PathOf("settings.json")));
        Assert.Equal(saveSensitivityData.Least, stored.RootElement.GetProperty(Stored.Sensitivity).GetInt32());
    }

    [WindowFact("openbox", "pulseaudio", "parec")]
    public void Put_away_the_house_is_silent_and_still_and_back_again_it_holds_the_pointer()
    {
        var way = WayIntoTheHouse(Playthrough.AtTheTitle());
        using var screen = new VirtualScreen();
        using var speakers = new SoundServer();
        using var game = new RunningGame(screen, ["--verbose"], speakers: speakers);
        game.Until(() => game.Shows(MenuScene.Scene));
        var window = screen.Do("search --name ^Vedmora$").Trim();
        game.Until(() => game.Shows(HouseScene.Scene), () => way.ForEach(screen.Click));

        // The window manager comes only now, so that its frame does not move the buttons.
        screen.Manage();
        screen.Do($"windowactivate --sync {window}");
        // Sound and a held pointer must both be there before the window is left, or the silence
        // measured later would prove nothing.
        game.Until(() => screen.PointerIsHeld && speakers.Loudness() > Heard);

        // A minimised window cannot be photographed, so only its silence tells that it stands still.
        var ways = new (string Away, Action Leave, Action Return, bool Seen)[]
        {
            ("minimised", () => screen.Do($"windowminimize --sync {window}"), () => screen.Do($"windowactivate --sync {window}"), false),
            ("behind another window", screen.TurnAway, () => screen.TurnTo(window), true),
        };
        foreach (var (away, leave, back, seen) in ways)
        {
            leave();
            // Gives the sound a moment to die away, because Loudness averages over its whole 1.5
            // seconds and would count the tail.
            Thread.Sleep(300);
            var loudness = speakers.Loudness();
            Assert.True(loudness < Heard, $"The house sounds on {away}, at {loudness:0.0000}.");
            if (seen) Assert.False(Moves(screen), $"Time went on in the house {away}.");

            back();
            Thread.Sleep(1000);
            Assert.True(screen.PointerIsHeld, $"Back from being {away}, the house leaves the pointer free.");
            Assert.True(speakers.Loudness() > Heard, $"Back from being {away}, the house is silent.");
            Assert.True(Moves(screen), $"Back from being {away}, the house stands still.");
        }
    }

    [WindowFact]
    public void The_two_storey_scene_shows_in_the_window_at_every_quality()
    {
        using var screen = new VirtualScreen();
        // The window below opens in this process, so DISPLAY has to point at the virtual screen
        // beforehand.
        screen.Adopt();
        using var display = new Display(640, 360, WindowKind.Unpaced);
        var stage = new Stage();
        var scene = new TwoStoreys(stage.World);
        // Taken before the scene is played out, as the measure for the crate's colour and for the
        // amount of white.
        using var before = display.Photograph(stage.World);
        var crateWas = ColourAt(before, scene.Crate.Owner);
        // The crate may move as the scene plays, so a mark keeps its old place for looking up the
        // colour there afterwards.
        var crateStood = stage.Create("mark", scene.Crate.Owner.Position);
        TwoStoreysTests.PlayOut(stage, scene);

        // The loop counts in the quality setting itself, so the played-out scene is drawn at 0, 1
        // and 2 without being played again.
        for (stage.World.View.Quality = 0; stage.World.View.Quality <= 2; stage.World.View.Quality++)
        {
            using var after = display.Photograph(stage.World);
            Assert.NotEqual(crateWas.Hue, ColourAt(after, crateStood).Hue, tolerance: 2);
            Assert.InRange(ColourAt(after, scene.Walker.Owner).Hue, 200, 235);
            Assert.True(White(after) > White(before) + 100, "The Chinese notice does not show.");
        }

        // The viewport runs from 0 to 1 with Y upward, while bitmap rows count downward. In a
        // picture of 640 by 360, the place (0.25, 0.75) is pixel (160, 90).
        SKColor ColourAt(SKBitmap picture, SceneObject thing)
        {
            var place = stage.World.View.Camera!.ToViewport(thing.Position);
            return picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
        }

        static int White(SKBitmap picture) => picture.Pixels.Count(pixel => pixel is { Red: > 200, Green: > 200, Blue: > 200 });
    }

    /// <summary>Far quieter than the house's stillest sound, and far louder than a silence.</summary>
    const double Heard = 0.001;

    /// <summary>Clicks through the title's panels into the house, in a game without a window that tells where its buttons are.</summary>
    static List<Vector2> WayIntoTheHouse(Playthrough guide)
    {
        var way = new List<Vector2>();
        foreach (var button in new[] { "play", "start", "continue" })
        {
            // The place is noted before the click, since the click moves on to the next panel.
            way.Add(guide.PlaceOf(button));
            guide.Click(button);
        }
        guide.UntilMorning();
        return way;
    }

    /// <summary>
    /// Compares two photographs taken 1.5 seconds apart. More than 1000 of the screen's 921600
    /// pixels must differ, so a tiny change such as a blinking mark does not pass for motion.
    /// </summary>
    static bool Moves(VirtualScreen screen)
    {
        var before = screen.Photograph();
        Thread.Sleep(1500);
        return screen.Photograph().Zip(before).Count(pixel => pixel.First != pixel.Second) > 1000;
    }
}

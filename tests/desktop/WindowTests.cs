using System.Text.Json;
using SkiaSharp;

namespace Vedmora.Tests;

[Collection(nameof(Display))]
public sealed class WindowTests
{
    [WindowFact]
    public void From_damaged_settings_into_the_house_and_out_again_by_keys_and_mouse()
    {
        // A game without a window tells where the buttons are.
        var guide = Playthrough.AtTheTitle();
        var (quit, way) = (guide.PlaceOf("quit"), new List<Vector2>());
        foreach (var button in new[] { "play", "start", "continue" })
        {
            way.Add(guide.PlaceOf(button));
            guide.Click(button);
        }
        guide.UntilMorning();
        guide.World.Input.Press(Key.Escape);
        guide.Run(1);
        var leave = guide.PlaceOf("toMenu");

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, ["--verbose"], settings: "{ \"DiffData\": ");
        game.Until(() => game.Shows(MenuScene.Scene));
        Assert.NotEmpty(screen.Do("search --name ^Vedmora$"));
        game.Until(() => game.Shows(HouseScene.Scene), () => way.ForEach(screen.Click));
        // Clicking goes on only until the click that leaves is taken, so that none lands on the title and opens a panel over Quit.
        game.Until(() => game.Reported(screen: 1, times: 2), () =>
        {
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
    public void Time_stands_still_while_another_window_has_the_keys_and_closing_the_window_keeps_the_sensitivity()
    {
        var guide = Playthrough.AtTheTitle();
        var options = guide.PlaceOf("options");
        var least = SensitivitySlider.Place(guide.World.Screen.Size).At(new Vector2(0.001f, 0.5f));

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, ["--verbose"]);
        game.Until(() => game.Shows(MenuScene.Scene));
        var window = screen.Do("search --name ^Vedmora$").Trim();
        Assert.True(Moves(), "The title stands still.");
        screen.TurnAway();
        Thread.Sleep(500);
        Assert.False(Moves(), "Time went on while another window had the keys.");
        screen.TurnTo(window);
        Assert.True(Moves(), "Time did not go on once the window had the keys again.");

        screen.Click(options);
        screen.Click(least with { Y = guide.World.Screen.Size.Y - least.Y });
        screen.Close(window);
        Assert.Equal(0, game.ExitCode());
        using var stored = JsonDocument.Parse(File.ReadAllText(game.PathOf("settings.json")));
        Assert.Equal(saveSensitivityData.Least, stored.RootElement.GetProperty(Stored.Sensitivity).GetInt32());

        bool Moves()
        {
            var before = screen.Photograph();
            Thread.Sleep(1500);
            return screen.Photograph().Zip(before).Count(pixel => pixel.First != pixel.Second) > 1000;
        }
    }

    [WindowFact]
    public void The_two_storey_scene_shows_in_the_window_at_every_quality()
    {
        using var screen = new VirtualScreen();
        screen.Adopt();
        using var display = new Display(640, 360, WindowKind.Unpaced);
        var stage = new Stage();
        var scene = new TwoStoreys(stage.World);
        using var before = display.Photograph(stage.World);
        var crateWas = ColourAt(before, scene.Crate.Owner);
        var crateStood = stage.Create("mark", scene.Crate.Owner.Position);
        TwoStoreysTests.PlayOut(stage, scene);

        for (stage.World.View.Quality = 0; stage.World.View.Quality <= 2; stage.World.View.Quality++)
        {
            using var after = display.Photograph(stage.World);
            Assert.NotEqual(crateWas.Hue, ColourAt(after, crateStood).Hue, tolerance: 2);
            Assert.InRange(ColourAt(after, scene.Walker.Owner).Hue, 200, 235);
            Assert.True(White(after) > White(before) + 100, "The Chinese notice does not show.");
        }

        SKColor ColourAt(SKBitmap picture, SceneObject thing)
        {
            var place = stage.World.View.Camera!.ToViewport(thing.Position);
            return picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
        }

        static int White(SKBitmap picture) => picture.Pixels.Count(pixel => pixel is { Red: > 200, Green: > 200, Blue: > 200 });
    }
}

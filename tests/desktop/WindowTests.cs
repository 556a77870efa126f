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

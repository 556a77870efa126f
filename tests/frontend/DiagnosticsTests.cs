/*
 * Puts small tools on otherwise bare objects and checks what they leave behind: lines in the log,
 * the clock's scale, label texts and objects switched on or off. Most tests build a Stage of their
 * own and let it run for a set time or until a condition holds. The test of the keepers needs the
 * real title scene and its loading overlay, so it starts a Playthrough and disposes of it. Touches
 * go through Tap, which also runs the frames in which the tools react.
 */
namespace Vedmora.Tests;

/// <summary>The test scene of the tools that no shipped scene carries.</summary>
public sealed class DiagnosticsTests
{
    [Fact]
    public void The_launcher_waits_for_its_intro_and_then_reports_and_loads_the_chosen_scene()
    {
        var stage = new Stage(cartridge: new Cartridge([new Scene("Launcher", Launcher), new Scene("Scene", _ => { })]));
        Tap(stage, new Vector2(5, 5));
        Tap(stage, new Vector2(740, 360));
        // Both taps have been handled by now, and the launcher is still the current scene. The
        // load may only follow within the 3.2 seconds allowed below.
        Assert.Equal("Launcher", stage.World.Scene!.Name);
        stage.Until(() => stage.World.Scene!.Name == "Scene", within: 3.2f);
        Assert.Contains("changeState2", stage.Log);

        // Only the second entry names a scene that this cartridge has, so arriving in "Scene"
        // shows that the tap chose "House".
        static void Launcher(World world) => world.Create("Launcher").With(new Constant(), new ControlMenu
        {
            background = MenuPictures.Logo, controllers = [new("Menu", "Menu"), new("House", "Scene")],
            launchIntro = world.Create("Intro").Off().With(new DestroyText()),
            orbEmitter = world.Create("Orb").Add(new Visual(new Model(_ => { }))),
        });
    }

    [Fact]
    public void The_trailer_tools_slow_time_and_the_meters_still_count_real_frames()
    {
        var stage = new Stage();
        var (slow, fast) = (stage.Create("Slow"), stage.Create("Fast").Off());
        var meter = stage.Create("Meter").With(new Label(), new FPS(), new TestFPS(), new SlowMotion());
        // Time runs at 0.4 here. A meter that counted scaled seconds would read 150 (60 / 0.4) and
        // not 60.
        stage.Run(3);
        Assert.Equal((0.4f, "60.00"), (stage.World.Clock.Scale, meter.Get<Label>().Text));
        Assert.Equal(60, float.Parse(meter.Get<TestFPS>().fps["FPS: ".Length..]), 0.1f);

        // The trailer begins while the clock is still slowed. Once it has cut from the first
        // camera to the second, the scale has to be back at 1.
        stage.Create("Trailer").Add(new StartTrailer { Cam1 = slow, Cam2 = fast });
        Assert.Equal(38.5f, stage.Until(() => fast.Active, within: 40), 0.1f);
        Assert.Equal((1, false), (stage.World.Clock.Scale, slow.Active));
    }

    [Fact]
    public void The_probes_write_what_they_find_to_the_log()
    {
        var stage = new Stage();
        stage.Create("Floor", new Vector3(0, -2, 0)).Add(new BoxCollider(new Vector3(20, 1, 20)));
        var vase = stage.Create("Vase", new Vector3(0, 0, 2)).Tagged("vas").With(new BoxCollider(Vector3.One));
        var probe = stage.Create("Probe");
        probe.Child("Orb");
        // Without spread the particles share one line of flight, so the result does not hang on
        // chance.
        probe.With(new seeDoors { myTransform = probe }, new OrbGizmo(), new SwipeScript(), new HashIDs(), new particleCollider(),
            new Camera(), new CalculatePathTest { target = vase },
            new Particles(new Material()) { Rate = 30, Speed = 8, Spread = 0, CollidesWith = Physics.AllLayers });
        // The touches lie 60 apart sideways and then 200 apart in height, and "Right" is the only
        // direction that the log may show.
        foreach (var point in new Vector2[] { new(100, 100), new(160, 100), new(160, 300) }) Tap(stage, point);
        stage.Run(0.5f);
        // Repeated lines are merged and the rest sorted, so neither the number of frames nor the
        // order of the components matters.
        Assert.Equal(["Hit Vedmora", "Orb count: 1", "Right", "There is something in front of the object!"], stage.Log.Distinct().Order());
    }

    [Fact]
    public void The_older_menu_stops_and_starts_time_on_any_touch()
    {
        var stage = new Stage();
        var (panel, pad) = (stage.Create("Menu").Off(), stage.Create("Pad"));
        var menu = new OlderOptionMenu(panel, pad);
        pad.Add(new PressOptionButton { menu = menu });
        panel.Add(new CloseOptionButton { menu = menu });
        // The place of the touch is of no account. The second tap has to work while the clock
        // stands at 0.
        Tap(stage, default);
        Assert.Equal((0, true, false), (stage.World.Clock.Scale, panel.Active, pad.Active));
        Tap(stage, default);
        Assert.Equal((1, false, true), (stage.World.Clock.Scale, panel.Active, pad.Active));
    }

    [Fact]
    public void The_keepers_outlast_a_load_that_an_overlay_without_pictures_still_covers()
    {
        using var game = Playthrough.AtTheTitle();
        var overlay = LoadingShow.Instance(game.World)!;
        // With no pictures to choose from, the overlay must still cover the load, but with its
        // image hidden.
        overlay.randomSprites = [];
        var holder = game.World.Create("Holder").With(new SaveSensitivityData());
        var scenes = game.World.Create("Scenes").With(new gameOverScenes());

        game.World.Load(StartUpScenes.Splash.Name);
        game.Frames();
        Assert.True(holder.Exists && scenes.Exists && overlay.objectToActivate.Active && !overlay.imageToReplace.IsLive);
        Assert.Equal(1.3f, game.Until(() => !overlay.objectToActivate.Active, within: 2), 0.1f);
    }

    [Fact]
    public void The_higher_hint_sinks_for_three_seconds_and_is_then_back_at_its_own_height()
    {
        var stage = new Stage();
        var hint = stage.Create("Hint").With(new TextInactive2());
        // The hint sinks 0.12 in two seconds, from 14.27 to 14.15. A second later it switches
        // itself off and is back at exactly 14.27, ready to be shown again.
        stage.Run(2);
        Assert.Equal(14.15f, hint.LocalPosition.Y, 0.005f);
        Assert.Equal(1, stage.Until(() => !hint.Active, within: 2), 0.05f);
        Assert.Equal(14.27f, hint.LocalPosition.Y);
    }

    static void Tap(Stage stage, Vector2 at)
    {
        // Three frames let the touch take effect before the caller looks or taps again.
        stage.World.Input.Hold(1, at);
        stage.Frames(3);
    }
}

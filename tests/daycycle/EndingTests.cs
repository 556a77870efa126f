/*
 * Follows the two ways out of a game, the endings outside the door and the game-over scenes, up to
 * the return to the menu. Each theory starts a Playthrough with a DesktopHost, checks picture,
 * music and timing on the way, then checks the state the host was told and that the stored teddy
 * is cleared. AssertFaceFillsTheView is shared by the scenes in which she stands before the
 * camera. The last test compares the components at the title before and after whole games.
 */
namespace Vedmora.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(Difficulty.Normal, false, "Vedmora in the door", 17)]
    [InlineData(Difficulty.Normal, true, "Quillaven, Vedmora at peace, Teddy", 17)]
    [InlineData(Difficulty.Practice, false, "Vedmora coming home", 23)]
    [InlineData(Difficulty.Practice, true, "Quillaven, Teddy on the gravel, Vedmora coming home", 23)]
    public void An_ending_shows_its_own_cast_and_returns_to_the_menu(Difficulty difficulty, bool teddy, string cast, float seconds)
    {
        var host = new DesktopHost();
        using var game = Playthrough.OutOfTheDoor(difficulty, teddy, host);
        var (ending, view, practice) = (game.World.All<startEndScene>().Single(), game.World.View, difficulty == Difficulty.Practice);
        // The order here sets the order of names in the expected cast.
        SceneObject[] everyone =
        [
            ending.vedmora1, ending.quillavenTexture.Owner, ending.vedmora2Gone, ending.teddy, ending.VedmoraGoneTeddy, ending.vedmora3Home,
        ];

        game.Run(6.5f);
        Assert.Equal(cast, string.Join(", ", everyone.Where(one => one.IsLive).Select(one => one.Name)));
        Assert.True(view.Camera!.Owner.IsUnder(teddy ? ending.cam2 : ending.cam1));
        Assert.Equal((0, !practice, practice), (ending.blackScreen.Opacity, ending.theEndText1.Active, ending.theEndText2.Active));
        Assert.True(game.World.Find("Ending music")!.Get<SoundSource>().IsPlaying);
        var clearTo = view.FogEnd;

        game.Run(4);
        // The fog must close in by more than 25 within these four seconds, except in Practice,
        // where it must not.
        Assert.Equal(!practice, view.Fog && view.FogEnd < clearTo - 25);
        Assert.Equal(teddy, ending.quillavenTexture.Tint.A == 0);
        if (!teddy && !practice) AssertFaceFillsTheView(game, ending.vedmora1);

        // The 10.5 seconds already run, 6.5 and 4, are added to the wait, so a total of 17 leaves
        // 6.5 to go.
        Assert.Equal(seconds, 10.5f + game.Until(() => game.Scene == MenuScene.Scene.Name, within: 15), 0.2f);
        Assert.Equal((ScreenState.Menu, 0), (host.State, game.World.Preferences.GetInt(Stored.TeddyInPlace)));
    }

    [Theory]
    [InlineData(Difficulty.Normal, 0, 23.5f)]
    [InlineData(Difficulty.Normal, 1, 15.5f)]
    [InlineData(Difficulty.Normal, 2, 18.9f)]
    [InlineData(Difficulty.Practice, 2, 0)]
    public void A_game_over_scene_ends_in_its_words_and_returns_to_the_menu(Difficulty difficulty, int scene, float seconds)
    {
        var host = new DesktopHost();
        using var game = Playthrough.InBed(new GameSetup(difficulty), host);
        game.UntilMorning();
        // Set to 1 so that the 0 at the end shows it was really cleared.
        game.World.Preferences.Set(Stored.TeddyInPlace, 1);
        var ending = game.The<playerDead>();

        game.LoseTheLastDay(scene);
        // In Practice the expected time is 0: the words come at once, whichever scene was asked
        // for.
        Assert.Equal(seconds, game.Until(() => ending.gameOverText.Active, within: 30), 0.2f);
        Assert.Equal((ScreenState.GameEnded, 1), (host.State, ending.blackScreenTexture.Opacity));
        Assert.True(game.World.Find("Game-over music")!.Get<SoundSource>().IsPlaying);

        Assert.Equal(7, game.Until(() => game.Scene == MenuScene.Scene.Name, within: 8), 0.2f);
        Assert.Equal((ScreenState.Menu, 0), (host.State, game.World.Preferences.GetInt(Stored.TeddyInPlace)));
    }

    [Fact]
    public void She_strikes_him_down_the_stairs_even_if_he_had_just_shot_her()
    {
        using var game = Playthrough.InTheHouse();
        var ending = game.The<playerDead>();
        game.Vedmora.hitByGun = true;
        // Waits until the shot has made her vanish, so the strike has to bring her back into view.
        game.Until(() => !game.Vedmora.vedmoraDisaper.Active, within: 1);

        game.LoseTheLastDay(dueScene: 2);
        game.Run(1.4f);
        AssertFaceFillsTheView(game, game.Vedmora.Owner);

        game.Until(() => ending.vedmoraOverPlayer.Active, within: 15);
        game.Run(0.5f);
        Assert.Equal(Plan.CellarHall.Name, game.RoomOf(game.World.View.Camera!));
        AssertFaceFillsTheView(game, ending.vedmoraOverPlayer);
    }

    [Fact]
    public void Nothing_piles_up_from_game_to_game()
    {
        using var game = Playthrough.AtTheTitle(new GameSetup(Difficulty.Practice));
        var atFirst = Components();

        game.StartGame();
        game.UntilMorning();
        game.LoseTheLastDay(dueScene: 0);
        game.UntilTitle(within: 10);
        Assert.Equal(atFirst, Components());

        game.StartGame();
        game.World.Load(EndScene.Scene.Name);
        game.UntilTitle(within: 25);
        Assert.Equal(atFirst, Components());

        // One line per component, with path and type. Sorting makes the order of creation
        // irrelevant, while duplicates still count, so a single leftover breaks the comparison.
        string[] Components() => [.. game.World.All<Component>().Select(one => $"{one.Owner.Path}: {one.GetType().Name}").Order()];
    }

    /// <summary>
    /// The face must lie in the middle half of the view both ways and at a depth between 0.5 and
    /// 2.6, so being on screen but far off fails. A figure without a part named Face makes First
    /// throw.
    /// </summary>
    static void AssertFaceFillsTheView(Playthrough game, SceneObject figure)
    {
        var face = figure.Family().First(part => part.Name == "Face");
        var seen = game.World.View.Camera!.ToViewport(face.Position);
        Assert.True(face.IsLive && seen is { X: > 0.25f and < 0.75f, Y: > 0.25f and < 0.75f, Z: > 0.5f and < 2.6f },
            $"Her face is at {seen}.");
    }
}

/*
 * Shoot hooks onto the game's Advanced event and, after each frame, saves a numbered picture if
 * enough of the game's clock has passed since the latest one. How much is enough is decided anew
 * each frame.
 */
namespace Vedmora.Playtest;

/// <summary>Saves a picture of a game every few seconds, and more often while she is after him and in the cut-scenes.</summary>
sealed class Film(string folder) : IDisposable
{
    const float Calm = 4, CutScene = 1, Chase = 0.4f;

    readonly Display display = new();
    /// <summary>
    /// The lowest value makes the first frame due at once.
    /// </summary>
    double latest = double.MinValue;
    int pictures;

    public void Shoot(Playthrough game)
    {
        Directory.CreateDirectory(folder);
        game.Advanced += () =>
        {
            var now = game.World.Clock.RealTime;
            if (now - latest < SecondsBetweenPictures(game)) return;
            latest = now;
            display.Save(game.World, Path.Combine(folder, $"{++pictures:0000}-{TimeSpan.FromSeconds(now):mm\\mss\\s}.png"));
        };
    }

    public void Dispose() => display.Dispose();

    static float SecondsBetweenPictures(Playthrough game)
    {
        // Must come first, as the lines below look things up in the house.
        if (game.Scene != HouseScene.Scene.Name) return game.Scene == MenuScene.Scene.Name ? Calm : CutScene;
        if (game.The<startNewDay>().daysCounter > startNewDay.LastDay || game.Vedmora.playerStartCar) return CutScene;
        // A chase behind a black screen shows nothing, so it gets the calm pace.
        var isBlack = game.House.Hud.BlackScreen.Opacity > 0.9f;
        return !isBlack && game.Vedmora is { Enabled: true } and ({ vedmoraIsFollow: true } or { playerGetCaught: true }) ? Chase : Calm;
    }
}

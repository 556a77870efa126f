namespace Vedmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A game at the start of the ending outside the front door.</summary>
    public static Playthrough OutOfTheDoor(Difficulty difficulty, bool teddy, IHost? host = null)
    {
        var game = new Playthrough(VedmoraGame.StartingIn(StartUpScenes.Splash.Name), new GameSetup(difficulty), host);
        game.World.Preferences.Set(Stored.TeddyInPlace, teddy ? 1 : 0);
        game.World.Load(EndScene.Scene.Name);
        game.Frames();
        return game;
    }

    /// <summary>Loses the last day, and runs until the game-over scene that is due has begun.</summary>
    public void LoseTheLastDay(int dueScene)
    {
        var days = The<startNewDay>();
        World.Preferences.Set(Stored.NextGameOverScene, dueScene);
        days.daysCounter = startNewDay.LastDay;
        Player.Rig.Caught.explodingPlayer = true;
        Until(() => days.daysCounter > startNewDay.LastDay, within: 15);
    }
}

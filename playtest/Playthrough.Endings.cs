namespace Vedmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A game at the start of the ending outside the front door.</summary>
    public static Playthrough OutOfTheDoor(Difficulty difficulty, bool teddy, IHost? host = null)
    {
        var game = new Playthrough(VedmoraGame.StartingIn(StartUpScenes.Advice.Name), new GameSetup(difficulty), host);
        game.World.Preferences.Set(Stored.TeddyInPlace, teddy ? 1 : 0);
        game.World.Load(EndScene.Scene.Name);
        game.Frames();
        return game;
    }
}

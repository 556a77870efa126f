/*
 * Checks the log, then a change of scene, then the length of a pause. After that a HouseWatch
 * takes over in the house, while other scenes are held to a time limit. The first broken rule
 * throws a GameFault, so later checks do not run.
 */
namespace Vedmora.Playtest;

/// <summary>Looks at the game after every frame, and ends the run at the first thing that a player would call broken.</summary>
sealed class Watchdog(Playthrough game, Coverage coverage, Action<string> note)
{
    const float LongestInterlude = 60, LongestInAMenu = 600;

    HouseWatch? house;
    int sceneNumber;
    double sceneBegan, lastRan;

    public void Look()
    {
        var world = game.World;
        if (game.Log.Find(line => line.StartsWith("error:") || line.StartsWith("warning:")) is { } complaint)
            throw new GameFault(complaint);
        game.Log.Clear();

        if (world.View.SceneNumber != sceneNumber)
        {
            (sceneNumber, sceneBegan) = (world.View.SceneNumber, world.Clock.RealTime);
            note($"the scene is {game.Scene}");
            house?.NoteTheEnding();
            house = game.Scene == HouseScene.Scene.Name ? new HouseWatch(game, coverage, note) : null;
        }

        // A paused frame leaves lastRan where it was, so the limit counts one unbroken pause, and
        // a single running frame starts the count afresh.
        if (world.Clock.Scale > 0) lastRan = world.Clock.RealTime;
        if (world.Clock.RealTime - lastRan > LongestInAMenu) throw new GameFault("The pause never ends.");
        if (house is not null) house.Look();
        else if (world.Clock.Scale != 1) throw new GameFault($"Time stands still in {game.Scene}.");
        else if (world.Clock.RealTime - sceneBegan > (game.Scene == MenuScene.Scene.Name ? LongestInAMenu : LongestInterlude))
            throw new GameFault($"There is no way on from {game.Scene}.");
    }
}

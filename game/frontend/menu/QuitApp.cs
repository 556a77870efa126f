/*
 * Polls the touches each frame and, once one has ended anywhere, plays the sound and quits.
 */
namespace Vedmora.Game;

/// <summary>A touch quits the game.</summary>
public sealed class QuitApp : Component
{
    public soundEffectsMenu ljudHolder;

    protected override void OnFrame()
    {
        if (!World.Input.Any(TouchPhase.Ended)) return;
        ljudHolder.buttonClick();
        World.Quit();
    }
}

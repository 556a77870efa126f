namespace Vedmora.Game;

/// <summary>The timer of a notice that hides itself.</summary>
public static class Notice
{
    public const float Seconds = 3;

    /// <summary>Call every frame. While the timer runs, it counts; when its time is up it stops and hides the text.</summary>
    public static void Run(SceneObject text, ref bool running, ref float timer, float elapsed)
    {
        if (running && (timer += elapsed) > Seconds) (running, timer, text.Active) = (false, 0, false);
    }
}

/*
 * Measure counts frames over each wait and leaves the text in fps, which OnGui draws.
 */
namespace Vedmora.Game;

/// <summary>Shows the frame rate in the top right corner.</summary>
public sealed class TestFPS : Component
{
    public float frequency = 1;

    public string fps = "";

    protected override void OnStart() => Run(Measure());

    protected override void OnGui(Gui gui) => gui.Label(new Rect(World.Screen.Size.X - 100, 10, 150, 20), fps);

    Routine Measure()
    {
        while (true)
        {
            // Dividing by the real time that passed keeps a late wake-up from distorting the
            // figure: 66 frames in 1.1 seconds give 60.
            var (frame, time) = (World.Clock.Frame, World.Clock.RealTime);
            yield return Wait.Seconds(frequency);
            fps = $"FPS: {(float)((World.Clock.Frame - frame) / (World.Clock.RealTime - time))}";
        }
    }
}

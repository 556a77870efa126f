using System.Diagnostics;

namespace Vedmora.Desktop;

/// <summary>Runs a world in the window, frame after frame, until it quits or the window is closed.</summary>
sealed class GameLoop(Display display, World world)
{
    /// <summary>Where nothing waits for the screen's refresh, the loop still rests this long between frames' starts.</summary>
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 240.0), HiddenFrame = TimeSpan.FromSeconds(1 / 20.0);

    bool hushed;

    public void Run()
    {
        var controls = new KeysAndMouse(display.Window, world.Input);
        var shown = true;
        var last = Stopwatch.GetTimestamp();
        while (!world.HasQuit && !display.Window.IsClosing)
        {
            var rest = (display.Window.IsMinimised ? HiddenFrame : ShortestFrame) - Stopwatch.GetElapsedTime(last);
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            HushWhileMinimised();
            controls.Feed();
            world.Screen.Size = display.Window.Size;
            if (shown) world.Advance(seconds);

            // While a room's light is being made, the game waits and the last picture stays, but the window still answers.
            shown = display.TryDraw(world);
            if (shown) display.Present();
            else display.Window.Listen();
        }
    }

    void HushWhileMinimised()
    {
        if (hushed == display.Window.IsMinimised || world.Registered<StopAllSound>() is not { } sound) return;
        hushed = !hushed;
        if (hushed) sound.stopSounds();
        else sound.startSounds();
    }
}

using System.Diagnostics;

namespace Vedmora.Desktop;

/// <summary>Runs a world in the window, frame after frame, until it quits or the window is closed.</summary>
sealed class GameLoop(Display display, World world)
{
    /// <summary>Where nothing waits for the screen's refresh, the loop still lets this long pass between frames' starts.</summary>
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 240.0), IdleFrame = TimeSpan.FromSeconds(1 / 30.0);

    int sceneShown = -1;
    bool away;

    public void Run()
    {
        var controls = new WindowInput(display.Window, world.Input);
        var (last, waiting) = (Stopwatch.GetTimestamp(), false);
        while (!world.HasQuit && !display.Window.IsClosing)
        {
            var rest = (waiting || away ? IdleFrame : ShortestFrame) - Stopwatch.GetElapsedTime(last);
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            controls.Feed();
            var minimised = display.Window.IsMinimised;
            if (!minimised) world.Screen.Size = display.Window.Size;
            NoteAway(minimised || (!display.Window.IsFocused && world.Scene == HouseScene.Scene));
            if (!waiting) world.Advance(away ? 0 : seconds);

            // While a room's light is being made, the game waits and the last picture stays, but the window still answers. A
            // minimised window shows nothing, so nothing is drawn for it.
            if (!minimised) waiting = !display.TryDraw(world);
            if (waiting || minimised) display.Window.Listen();
            else Show();
        }
        Leave();
    }

    /// <summary>
    /// A window that is put away, or a house that another window has taken the keys from, is silent and no time passes in it, so
    /// that she does not hunt a player who has left, and he finds the house as he left it. The splash and the menus go on behind
    /// another window, as a player who started the game and turned to something else expects of them.
    /// </summary>
    void NoteAway(bool now)
    {
        if (now == away) return;
        away = now;
        var sound = world.Registered<StopAllSound>();
        if (now) sound?.stopSounds();
        else sound?.startSounds();
    }

    /// <summary>
    /// Every way out ends here, by a menu's button or by closing the window, so here the look sensitivity that a menu has set
    /// is kept, as its own buttons keep it.
    /// </summary>
    void Leave() => world.Registered<saveSensitivityData>()?.Store();

    void Show()
    {
        display.Present();
        if (sceneShown == world.View.SceneNumber) return;
        var running = DateTime.Now - Process.GetCurrentProcess().StartTime;
        world.Log.Write($"Showing {world.Scene?.Name} after {running.TotalMilliseconds:0} ms.");
        if (sceneShown < 0) display.PrepareScenes().ContinueWith(NoteFault, TaskContinuationOptions.OnlyOnFaulted);

        // Between scenes nobody notices a pause, and the last scene and the bakes have left much behind.
        else GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        sceneShown = world.View.SceneNumber;
    }

    void NoteFault(Task preparing) => world.Log.Error($"The later scenes could not be made ready: {preparing.Exception}");
}

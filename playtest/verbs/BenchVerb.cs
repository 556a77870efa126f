/*
 * Takes its figures in a fixed order: a child process timed up to its first frame, a paced run
 * through the menu into the house, the walk drawn at three qualities, and last a simulation with
 * no display. Loading and drawing share one display and one game, while the simulation makes its
 * own game. PathOf turns the walk into camera places, Draw times a frame between neighbours, and
 * Percentile condenses the times. The scratch folder is deleted even when a measurement throws.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vedmora.Playtest;

/// <summary>Measures the game. It holds when the figures could be taken; what they come to depends on the machine.</summary>
sealed class BenchVerb : Verb
{
    /// <summary>From the first bedroom through every storey and the yard.</summary>
    static readonly string[] Walk =
        ["Nav9", "Nav10", "Nav13", "Nav1", "Nav2", "Nav3", "Nav4", "Nav5", "Nav8", "Nav7", "Nav6", "Nav14", "Nav15"];

    readonly Option<int> frames;
    readonly Option<bool> firstLaunch, byRoom;

    public BenchVerb() : base("bench", "Measures simulation, allocation, frames at each quality, start-up, loading and memory.")
    {
        frames = Option("--frames", "The frames drawn along the walk at each quality.", 400);
        firstLaunch = Option<bool>("--first-launch", "Without any stored light, as on the first launch ever.");
        byRoom = Option<bool>("--by-room", "List the frame times and triangles room by room.");
    }

    protected override Verdict Run(ParseResult given)
    {
        var scratch = Directory.CreateTempSubdirectory("vedmora-bench");
        try
        {
            // Set before anything starts, so that the child process, which inherits the
            // environment, and the display made below both see the scratch folder as their cache
            // home.
            if (given.GetValue(firstLaunch)) Environment.SetEnvironmentVariable("XDG_CACHE_HOME", scratch.FullName);
            var firstFrameMs = FirstFrame(Path.Combine(scratch.FullName, "settings.json"));
            using var display = new Display(kind: WindowKind.Unpaced) { PreparesAhead = true };
            using var game = new Playthrough(VedmoraGame.Cartridge, new GameSetup(Difficulty.Practice), new DesktopHost());
            using var speakers = new Speakers(game.World);
            var houseLoadMs = LoadHouse(display, game);
            // Draw works on pairs of places, so 400 places give 399 frames, and a single place
            // would leave Percentile an empty list.
            var (path, tripod) = (PathOf(game.World, Math.Max(given.GetValue(frames), 2)), new Tripod(game.World));
            var frameMs = Enumerable.Range(0, 3)
                .Select(quality => Draw(display, game, tripod, path, quality, given.GetValue(byRoom))).ToList();
            // ToList has already drawn all three qualities, and the simulation has yet to make its
            // game, so the peak leaves that out. The shift turns bytes into mebibytes.
            var peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
            var (simulationMsPerFrame, bytesPerFrame) = Simulate();
            return new Verdict(new { simulationMsPerFrame, bytesPerFrame, frameMs, firstFrameMs, houseLoadMs, peakMb });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game itself and waits for it to log that it shows something.</summary>
    static long FirstFrame(string settings)
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(Display).Assembly.Location, "--verbose", "--settings", settings];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        var last = "";
        // ReadLine gives null once the child closes its error stream, so the loop also ends if the
        // game dies early, with its final line kept for the failure message.
        while (game.StandardError.ReadLine() is { } line && !(last = line).StartsWith("Showing")) { }
        var taken = clock.ElapsedMilliseconds;
        game.Kill();
        game.WaitForExit();
        return last.StartsWith("Showing") ? taken : throw new PlaytestFailure($"The game showed nothing: {last}");
    }

    /// <summary>Goes through the splash and the menu in real time, as fast as a player could, and times the last click.</summary>
    static long LoadHouse(Display display, Playthrough game)
    {
        var (clock, prepared, shownAt) = (Stopwatch.StartNew(), display.PrepareScenes(), 0L);
        game.Advanced += Show;
        game.UntilTitle(within: 15);
        game.Click("play", "start");
        // Read before the click, so that loading done within Click counts too.
        var clickedAt = clock.ElapsedMilliseconds;
        game.Click("continue");
        game.Until(() => shownAt > 0, within: 5);
        game.Advanced -= Show;
        game.UntilMorning();
        prepared.Wait();
        return shownAt - clickedAt;

        void Show()
        {
            var arrived = shownAt == 0 && game.Scene == HouseScene.Scene.Name;
            // Positive when the game clock is ahead of the wall clock. At 2.00 s against 1.98 s it
            // sleeps 20 ms and draws. At 2.00 s against 2.05 s it skips the drawing to catch up,
            // except for the first frame of the house, which must be shown to be timed.
            var early = TimeSpan.FromSeconds(game.World.Clock.RealTime) - clock.Elapsed;
            if (early > TimeSpan.Zero) Thread.Sleep(early);
            else if (!arrived) return;
            display.Draw(game.World);
            display.Present();
            if (arrived) shownAt = clock.ElapsedMilliseconds;
        }
    }

    /// <summary>So many places for the eye, evenly along the walk.</summary>
    static List<Vector3> PathOf(World world, int count)
    {
        List<Vector3> steps = [], corners = [];
        foreach (var (from, to) in Walk.Zip(Walk.Skip(1)))
        {
            if (!world.Navigation.FindPath(world.Find(from)!.Position, world.Find(to)!.Position, corners)) continue;
            // Pairs the start with the first corner, then each corner with the next. A leg of 0.12
            // m gives places at 0, 0.05 and 0.10 m; a leg of no length gives none, so Unit is not
            // asked for the direction of a zero vector.
            foreach (var (a, b) in corners.Prepend(world.Find(from)!.Position).Zip(corners))
                for (var along = 0f; along < Vector3.Distance(a, b); along += 0.05f)
                    steps.Add(a + (b - a).Unit() * along + Vector3.UnitY * PlayerRig.EyeHeight);
        }
        if (steps.Count == 0) throw new PlaytestFailure("The walk has no path.");
        // Integer division spreads the picks: 1000 steps and a count of 400 give steps 0, 2, 5, 7
        // and so on up to 997. Places repeat when there are fewer steps than asked for.
        return [.. Enumerable.Range(0, count).Select(i => steps[i * steps.Count / count])];
    }

    static object Draw(Display display, Playthrough game, Tripod tripod, List<Vector3> path, int quality, bool byRoom)
    {
        game.World.View.Quality = quality;

        // In play these frames pass behind the day's title or the pause menu.
        do
        {
            display.Draw(game.World);
            display.Present();
        }
        while (display.IsRehearsing);

        List<(string Room, double Ms, int Triangles)> drawn = [];
        foreach (var (eye, next) in path.Zip(path.Skip(1)))
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            display.Draw(tripod.Aim(eye, eye + (next - eye).Unit()));
            display.Present();
            drawn.Add((game.World.View.ZoneAt(eye)?.Name ?? "", Stopwatch.GetElapsedTime(start).TotalMilliseconds, display.Triangles));
        }
        if (byRoom)
            foreach (var room in drawn.GroupBy(frame => frame.Room))
                Console.WriteLine($"{quality} {room.Key,-20} {Percentile(room.Select(frame => frame.Ms), 50),6} ms "
                    + $"{room.Max(frame => frame.Triangles),7} triangles");
        var times = drawn.ConvertAll(frame => frame.Ms);
        return new { quality, median = Percentile(times, 50), p99 = Percentile(times, 99) };
    }

    /// <summary>She hunts throughout: the player counts as holding her teddy, and is moved on whenever she comes near.</summary>
    static (double Milliseconds, long Bytes) Simulate()
    {
        // The count runs from -30,000 to 29,999, and the stamps taken at frame 0 keep the warm-up
        // out of both figures.
        const int WarmUp = 30_000, Measured = 30_000;
        var game = Playthrough.InTheHouse();
        var (her, player) = (game.Vedmora, game.House.Player.Body);
        SceneObject[] refuges = [game.World.Find("Nav2")!, game.World.Find("Nav5")!];
        var (start, allocated) = (0L, 0L);
        for (var frame = -WarmUp; frame < Measured; frame++)
        {
            if (frame == 0) (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            her.playerHaveTeddy = true;
            // Picks the refuge farther from her: 4 m from Nav2 and 11 m from Nav5 gives index 1,
            // Nav5. The first frame places the player in any case.
            if (frame == -WarmUp || her.Owner.DistanceTo(player) < 10)
                player.Position = refuges[her.Owner.DistanceTo(refuges[0]) > her.Owner.DistanceTo(refuges[1]) ? 0 : 1].Position
                    + Vector3.UnitY * PlayerRig.CentreHeight;
            game.Frames();
        }
        if (!her.Enabled || !her.vedmoraIsFollow) throw new PlaytestFailure("She did not keep up the hunt.");
        return (Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds / Measured, 4),
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / Measured);
    }

    /// <summary>
    /// Takes the time at a rank rounded down, with no interpolation: of 399 times the median is
    /// index 199 and the 99th percentile index 394. The list must not be empty.
    /// </summary>
    static double Percentile(IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 1);
    }
}

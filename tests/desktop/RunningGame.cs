using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vedmora.Tests;

/// <summary>The game's executable in a process of its own, with settings in a folder that goes when it does.</summary>
sealed class RunningGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vedmora-test");
    readonly ConcurrentQueue<string> lines = [];
    readonly Process process;

    public RunningGame(VirtualScreen? screen, string[] arguments, string? settings = null, string? openGl = null,
        SoundServer? speakers = null)
    {
        if (settings is not null) File.WriteAllText(PathOf("settings.json"), settings);
        process = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(Display).Assembly.Location, "--settings", PathOf("settings.json"), .. arguments])
        {
            Environment = { ["DISPLAY"] = screen?.Name, ["MESA_GL_VERSION_OVERRIDE"] = openGl, ["PULSE_SERVER"] = speakers?.Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', lines);
    public bool HasEnded => process.HasExited;

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public bool Shows(Scene scene, int times = 1) => lines.Count(line => line.StartsWith($"Showing {scene.Name} ")) >= times;

    /// <summary>Whether the game has told its host of a screen so many times, as it does at once when a button leads there.</summary>
    public bool Reported(int screen, int times = 1) => lines.Count(line => line == $"changeState{screen}") >= times;

    /// <summary>Does something over and over until it has had its effect, since a busy machine may miss a click.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 150 && (!HasEnded || condition()), $"It did not happen:\n{Output}");
            meanwhile?.Invoke();
        }
    }

    public int ExitCode()
    {
        Until(() => HasEnded);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    void Note(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null) lines.Enqueue(line.Data);
    }
}

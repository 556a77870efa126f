using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vedmora.Tests;

/// <summary>A display server of a test's own, with a hand on its keys and mouse.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualScreen() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Makes it the display of this very process.</summary>
    public void Adopt() => SetNativeVariable("DISPLAY", Name, 1);

    public string Do(string command)
    {
        using var hand = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        return hand.StandardOutput.ReadToEnd();
    }

    /// <summary>Clicks at a position from the bottom left, too briefly to span a frame, and waits for the game to answer.</summary>
    public void Click(Vector2 at) => Do($"mousemove {at.X:0} {720 - at.Y:0} click 1 sleep 1");

    public void Dispose()
    {
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}

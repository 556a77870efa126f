namespace Vedmora.Tests;

/// <summary>A test that needs a virtual screen. Without one it is skipped, unless ./test has said that there must be one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var present = new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (!present && Environment.GetEnvironmentVariable("VEDMORA_NEEDS_WINDOW") is null) Skip = "It needs Xvfb and xdotool.";
    }
}

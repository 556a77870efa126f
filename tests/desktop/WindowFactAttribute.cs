namespace Vedmora.Tests;

/// <summary>A test that needs a virtual screen. Without one it is skipped, unless ./test has said that there must be one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Some tests need more programs than the screen and the hand on it: a window manager, a sound server.</summary>
    public WindowFactAttribute(params string[] alsoNeeded)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] tools = ["Xvfb", "xdotool", .. alsoNeeded];
        var present = tools.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (!present && Environment.GetEnvironmentVariable("VEDMORA_NEEDS_WINDOW") is null) Skip = $"It needs {string.Join(", ", tools)}.";
    }
}

using static System.Environment;

namespace Vedmora.Desktop;

/// <summary>Where the game keeps things on the player's machine.</summary>
static class Folders
{
    public static string Settings => Path.Combine(Of(SpecialFolder.ApplicationData), "Vedmora", "settings.json");

    /// <summary>For what can be made again.</summary>
    public static string Cache => Path.Combine(
        GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
        : OperatingSystem.IsLinux() ? Path.Combine(Of(SpecialFolder.UserProfile), ".cache")
        : Of(SpecialFolder.LocalApplicationData), "Vedmora");

    static string Of(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}

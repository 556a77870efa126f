/*
 * Reads the text table once into a dictionary and answers look-ups from it in the language in use.
 * GetInstance builds the manager on the first request in a world and registers it there, so later
 * callers share one table and one language. Labels and images poll it after each frame, so a
 * setLang call needs no event to reach them.
 */
namespace Vedmora.Game;

/// <summary>The game's texts in Chinese and English, and which of the two is in use.</summary>
public sealed class LocalizationManager
{
    public const string chinese = "zh", english = "en";
    public const string Resource = "My/lang";

    readonly Dictionary<string, (string Chinese, string English)> texts = [];
    readonly World world;
    bool warned;

    LocalizationManager(World world)
    {
        this.world = world;
        // A line reads key=Chinese=English; fields after the third are ignored, and a repeated key
        // keeps its first texts.
        foreach (var line in world.Resource<string>(Resource)?.Split('\n') ?? [])
            if (line.Split('=') is not [var key, var zh, var en, ..] || !texts.TryAdd(key, (zh, en)))
                world.Log.Warn($"Skipped a malformed or repeated line of {Resource}: \"{line}\"");
        setLang(world.Preferences.Has(Stored.Language) ? world.Preferences.GetString(Stored.Language) : ChannelLanguage(world));
    }

    public string language { get; private set; } = chinese;

    public static LocalizationManager GetInstance(World world) =>
        world.Registered<LocalizationManager>() ?? world.Register(new LocalizationManager(world));

    public static string ChannelLanguage(World world) => Constant.instance(world).getChannel() == "overseas" ? english : chinese;

    public void setLang(string lan)
    {
        // Stored before the font check, so "zh" without a Chinese font is kept as "zh" while
        // language becomes "en".
        world.Preferences.Set(Stored.Language, lan);
        var unreadable = lan == chinese && !Typesetter.HasChinese;
        language = unreadable ? english : lan;
        if (unreadable && !warned) world.Log.Warn("No Chinese font is installed, so the game is shown in English.");
        warned |= unreadable;
    }

    /// <summary>
    /// An unknown key gives null, not the key itself.
    /// </summary>
    public string? GetValue(string key) => !texts.TryGetValue(key, out var text) ? null : language == chinese ? text.Chinese : text.English;
}

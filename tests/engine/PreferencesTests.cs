/*
 * Opens preferences on real files in a temporary folder and checks what a later opening finds
 * there. Opening the same path again stands for a restart. The list of warnings is shared by all
 * openings in a test, so its count covers the whole story, and the folder is deleted when the test
 * ends.
 */
namespace Vedmora.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vedmora");
    readonly List<string> warnings = [];

    string Settings => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    Preferences Open(string path)
    {
        var log = new Log();
        log.Written += warnings.Add;
        return new Preferences(path, log);
    }

    [Fact]
    public void Values_survive_a_restart_and_a_half_written_draft()
    {
        var first = Open(Settings);
        first.Set("number", -3);
        first.Set("text", "中文");
        // A draft cut off in mid-write lies beside the good file, and must neither be read nor
        // warned of.
        File.WriteAllText($"{Settings}.new", "{ \"number\": ");
        var second = Open(Settings);
        // Asking for a text as a number gives 0 and does not throw.
        Assert.Equal((-3, "中文", 0), (second.GetInt("number"), second.GetString("text"), second.GetInt("text")));
        second.DeleteAll();
        Assert.False(Open(Settings).Has("number"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData(""), InlineData("{ \"a\": 1, "), InlineData("[1]"), InlineData("{ \"a\": 1, \"b\": 1e99 }"), InlineData("{ \"a\": null }")]
    public void A_damaged_file_is_kept_aside_and_the_defaults_are_used(string damaged)
    {
        File.WriteAllText(Settings, damaged);
        var preferences = Open(Settings);
        // One bad value costs the whole file: even where "a" is a good 1, it is not taken over.
        Assert.False(preferences.Has("a"));
        preferences.Set("a", 2);
        Assert.Equal(damaged, File.ReadAllText($"{Settings}.damaged"));
        Assert.Equal(2, Open(Settings).GetInt("a"));
        // Opening the rewritten file must not warn a second time.
        Assert.Single(warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning()
    {
        // With a file in the folder's place, no settings can be written below it; the values live
        // on in memory only.
        File.WriteAllText(Settings, "a file where the folder should be");
        var preferences = Open(Path.Combine(Settings, "settings.json"));
        preferences.Set("a", 1);
        preferences.Set("a", 2);
        Assert.Equal(2, preferences.GetInt("a"));
        Assert.Single(warnings);
    }
}

/*
 * Checks what the program says and returns when it cannot or should not start a game, by running
 * it as a process of its own, and how the log file behaves. The log test needs no process and
 * writes to a temporary folder.
 */
namespace Vedmora.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", true)]
    [InlineData("--no-such-option", false)]
    [InlineData("stray", false)]
    public void Help_and_mistakes_get_the_usage(string argument, bool succeeds)
    {
        using var game = new RunningGame(null, [argument]);
        Assert.Equal(succeeds, game.ExitCode() == 0);
        Assert.Contains("--settings <FILE>", game.Output);
    }

    [WindowFact]
    public void Without_a_display_or_with_an_old_OpenGL_it_says_so_in_one_sentence()
    {
        using var screen = new VirtualScreen();
        using RunningGame blind = new(null, []), old = new(screen, [], openGl: "2.1");
        Assert.Equal((1, 1), (blind.ExitCode(), old.ExitCode()));
        // The anchors \A and \z take in the whole output, so a stack trace or second line fails.
        Assert.Matches(@"\AVedmora needs a display[^\n]*\z", blind.Output);
        Assert.Matches(@"\AVedmora needs OpenGL 3.3[^\n]*\z", old.Output);
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_size_and_needs_no_disk()
    {
        var folder = Directory.CreateTempSubdirectory("vedmora-test");
        var path = Path.Combine(folder.FullName, "log.txt");
        using (var log = new LogFile(path, mostBytes: 1000))
            for (var i = 1; i <= 1000; i++) log.Write($"line {i}");
        // A path beneath an existing file cannot be created; writing there must pass without
        // throwing.
        using (var beneathAFile = new LogFile(Path.Combine(path, "log.txt"))) beneathAFile.Write("lost");

        Assert.EndsWith("line 1000", File.ReadLines(path).Last());
        // Summed over the files in the folder, which together may hold about twice mostBytes.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        folder.Delete(recursive: true);
    }
}

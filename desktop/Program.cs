/*
 * Reads the command line and, when it parses, plays one game from start to end. Main declares the
 * options and hands their values to Play, which builds the log, the window, the world and the
 * speakers in that order and then stays in GameLoop.Run until the game is over. The using
 * declarations dispose in reverse, so the sound thread ends before the window goes, and the log
 * file closes last.
 */
using System.CommandLine;

namespace Vedmora.Desktop;

/// <summary>The game's command line: it opens the window, the speakers, the settings and the log, and plays.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        Terminal.Borrow();
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "The file that holds the settings. The log is kept beside it.",
            DefaultValueFactory = _ => Folders.Settings,
        };
        settings.Validators.Add(given =>
        {
            // A file that does not exist yet passes, since only blank names and folders are
            // refused.
            if (given.Tokens is [var file] && (string.IsNullOrWhiteSpace(file.Value) || Directory.Exists(file.Value)))
                given.AddError("--settings needs the name of a file.");
        });
        var verbose = new Option<bool>("--verbose") { Description = "Write the log to standard error too." };
        var channel = new Option<string>("--channel")
        {
            HelpName = "NAME",
            Description = "The store channel. \"hw\" gives Chinese with a language button.",
            DefaultValueFactory = _ => DesktopHost.UsualChannel,
        };
        var age = new Option<int>("--age")
        {
            HelpName = "N",
            Description = "The age on the badge.",
            DefaultValueFactory = _ => DesktopHost.UsualAge,
        };
        var rewards = new Option<bool>("--rewards") { Description = "Offer the rewarded-video panels." };
        var command = new RootCommand("Vedmora: five days to get out of her house.") { settings, verbose, channel, age, rewards };
        // RootCommand adds a version option by itself. Single throws unless there is exactly one.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        // A bare name such as my.json has no folder part, and LogFile.Begin needs one to create,
        // so the path is made full here.
        command.SetAction(given => Play(Path.GetFullPath(given.GetRequiredValue(settings)), given.GetValue(verbose),
            new DesktopHost(given.GetRequiredValue(channel), given.GetValue(age), given.GetValue(rewards))));
        // With no timeout the library leaves Ctrl+C and termination signals alone.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static void Play(string settings, bool verbose, IHost host)
    {
        var log = new Log();
        // For settings.json this gives settings.log.txt in the same folder.
        using var file = new LogFile(Path.ChangeExtension(settings, null) + ".log.txt");
        log.Written += file.Write;
        if (verbose) log.Written += Console.Error.WriteLine;
        else log.Warned += Console.Error.WriteLine;
        using var display = new Display(kind: WindowKind.Game) { PreparesAhead = true };
        var world = new World(VedmoraGame.Cartridge, Environment.TickCount, new Preferences(settings, log), log) { Host = host };
        world.AddressRequested += address => Browser.Open(address, log);
        // The constructor starts the sound thread, so the world gets its host and handlers first.
        using var speakers = new Speakers(world);
        try
        {
            new GameLoop(display, world).Run();
        }
        catch (Exception fault)
        {
            // Whoever started the game without a terminal has only the log to tell why it went.
            file.Write($"error: The game has stopped: {fault}");
            throw;
        }
    }
}

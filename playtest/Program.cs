/*
 * Parses the arguments into one of the verbs and returns its exit code; the null timeout leaves
 * Ctrl+C to end the process at once.
 */
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>The developers' command line.</summary>
static class Program
{
    static int Main(string[] arguments) => new RootCommand("Checks, plays, photographs and measures Vedmora.")
    {
        new CheckVerb(),
        new PlayVerb(),
        new RoamVerb(),
        new LookVerb(),
        new TourVerb(),
        new BenchVerb(),
    }.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
}

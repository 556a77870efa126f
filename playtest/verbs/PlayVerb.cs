/*
 * Turns the options into a list of game setups, has Autoplayer play each, and reports on the
 * outcomes. Run hands the list to Filmed when a folder is given and to SideBySide otherwise. Both
 * return the outcomes in the order of the setups, and the table, the averages and the verdict's
 * complaints are made from them.
 */
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>Holds when the autoplayer reaches its goal in every game.</summary>
sealed class PlayVerb : Verb
{
    readonly Option<Goal> goal;
    readonly Option<Difficulty> difficulty;
    readonly Option<string> set;
    readonly Option<string?> film;
    readonly Option<int> seed, games, jobs;
    readonly Option<bool> extraLocks, nightmare, diary;

    public PlayVerb() : base("play", "Plays from launch to a goal and back to the menu, by keys and mouse alone.")
    {
        goal = Option<Goal>("--goal", "The way out, a lost game, or the handling of every item. [default: door]");
        set = Option("--set", "The item set, or all of them in turn.", "1").AcceptOnlyFromAmong("1", "2", "3", "4", "5", "all");
        difficulty = Option<Difficulty>("--difficulty", "[default: normal]");
        seed = Option("--seed", "Of the first game; each further game takes the next. It also picks the game-over scene.", 1);
        extraLocks = Option<bool>("--extra-locks", "Puts every extra lock on the front door.");
        nightmare = Option<bool>("--nightmare", "Plays in nightmare mode.");
        games = Option("--games", "How many games to play with each set.", 1);
        jobs = Option("--jobs", "How many games to play at a time.", Environment.ProcessorCount);
        diary = Option<bool>("--diary", "Prints what he did in each game.");
        film = Option<string?>("--film", "Draws the game and saves pictures of it in this folder.");
    }

    protected override Verdict Run(ParseResult given)
    {
        // The word "all" is the one accepted value that does not parse as a number, and it stands
        // for the sets from 1 to ItemSets.Count.
        int[] sets = int.TryParse(given.GetValue(set), out var only) ? [only] : [.. Enumerable.Range(1, ItemSets.Count)];
        // Seeds run on while the sets go round. With seed 1, two games for each set and five sets,
        // that is seeds 1 to 10, and seed 6 is back at the first set.
        var setups = Enumerable.Range(0, given.GetValue(games) * sets.Length)
            .Select(game => SetupOf(given, given.GetValue(seed) + game, sets[game % sets.Length])).ToList();
        var outcomes = given.GetValue(film) is { } folder
            ? [Filmed(given.GetValue(goal), setups, folder)]
            : SideBySide(given.GetValue(goal), setups, given.GetValue(jobs));

        Console.WriteLine("set  seed  result  day  minutes");
        foreach (var outcome in outcomes)
        {
            if (given.GetValue(diary)) Console.WriteLine(string.Join('\n', outcome.Diary));
            var result = outcome.Reached ? "done" : outcome.Fault is null ? "lost" : "FAULT";
            Console.WriteLine($"{outcome.Setup.ItemSet,3} {outcome.Setup.Seed,5}  {result,-6} {outcome.Day,4} {outcome.Minutes,8:F1}");
        }
        var figures = new
        {
            games = outcomes.Length,
            reached = outcomes.Count(outcome => outcome.Reached),
            faults = outcomes.Count(outcome => outcome.Fault is not null),
            days = Math.Round(outcomes.Average(outcome => outcome.Day), 1),
            minutes = Math.Round(outcomes.Average(outcome => outcome.Minutes), 1),
        };
        // A lost game counts against the verdict just as a fault does; with no fault to quote, it
        // is put down to the days.
        return new Verdict(figures, [.. outcomes.Where(outcome => !outcome.Reached)
            .Select(outcome => $"Set {outcome.Setup.ItemSet}, seed {outcome.Setup.Seed}: {outcome.Fault ?? "The days ran out."}")]);
    }

    /// <summary>
    /// The remainder is taken before Abs, so the scene is 0, 1 or 2 for negative seeds too: -4
    /// gives -1, then 1.
    /// </summary>
    GameSetup SetupOf(ParseResult given, int seed, int set) =>
        new(given.GetValue(difficulty), seed, set, given.GetValue(extraLocks), given.GetValue(nightmare))
        { GameOverScene = Math.Abs(seed % 3) };

    static Outcome Filmed(Goal goal, List<GameSetup> setups, string folder)
    {
        if (setups.Count != 1) throw new PlaytestFailure("Only one game at a time can be filmed.");
        using var film = new Film(folder);
        return Autoplayer.Play(goal, setups[0], film.Shoot);
    }

    static Outcome[] SideBySide(Goal goal, List<GameSetup> setups, int jobs)
    {
        var outcomes = new Outcome[setups.Count];
        // Each game writes to its own slot, so no lock is needed and the order holds whichever
        // game ends first. A job count of 0 or less becomes 1, as ParallelOptions refuses 0 and
        // takes -1 for no limit.
        Parallel.For(0, setups.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) },
            game => outcomes[game] = Autoplayer.Play(goal, setups[game]));
        return outcomes;
    }
}

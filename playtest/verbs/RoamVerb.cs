/*
 * Plays consecutive seeds side by side, one Roam for each, and sums them up. A roam brings back
 * its coverage, its seconds and perhaps a fault. The coverages are added together and printed by
 * heading, and the faults go to the verdict.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>Holds when no seed ends in a fault, and prints what the seeds came across between them.</summary>
sealed class RoamVerb : Verb
{
    readonly Option<float> minutes;
    readonly Option<int> seed, seeds, threads;

    public RoamVerb() : base("roam", "Plays at random from launch, menus and all, and watches for anything broken.")
    {
        minutes = Option("--minutes", "Minutes of game time for each seed.", 30f);
        seed = Option("--seed", "The first seed. The same seed plays the same way, so it shows a fault again.", 1);
        seeds = Option("--seeds", "How many seeds to play, counting up from the first.", 1);
        threads = Option("--threads", "How many to play side by side.", Environment.ProcessorCount);
    }

    protected override Verdict Run(ParseResult given)
    {
        var range = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds));
        // NoBuffering hands out one seed at a time, so a thread that finishes early takes the next
        // and no seed waits in another thread's batch. Roams end in any order, hence the sort, and
        // ToList makes them all finish before anything is counted.
        var roams = Partitioner.Create(range, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(given.GetValue(threads))
            .Select(each => Roam.For(given.GetValue(minutes), each)).OrderBy(roam => roam.Seed).ToList();
        var coverage = Coverage.Sum(roams.Select(roam => roam.Coverage));
        foreach (var heading in coverage.Headings)
            Console.WriteLine($"{heading}: {string.Join(", ", coverage[heading].Select(tally => $"{tally.Key} {tally.Value}"))}\n");

        // OfType drops the nulls left by seeds that ended without a fault.
        string[] faults = [.. roams.Select(roam => roam.Fault).OfType<string>()];
        return new Verdict(new
        {
            seeds = roams.Count,
            hours = Math.Round(roams.Sum(roam => roam.Seconds) / 3600, 2),
            faults = faults.Length,
            games = coverage[Coverage.Games].Values.Sum(),
            rooms = coverage[Coverage.Rooms].Count,
            roomsNotVisited = Plan.Rooms.Select(room => room.Name).Except(coverage[Coverage.Rooms].Keys),
            tagsUsed = coverage[Coverage.Tags].Count,
            deaths = coverage[Coverage.Deaths],
            endings = coverage[Coverage.Endings],
        }, faults);
    }
}

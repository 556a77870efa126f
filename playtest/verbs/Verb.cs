using System.CommandLine;
using System.Text.Json;

namespace Vedmora.Playtest;

/// <summary>What a verb found: the figures for its last line, and the reasons, if any, why what it checks does not hold.</summary>
sealed record Verdict(object Figures, params IReadOnlyList<string> Faults);

/// <summary>A verb of the command line. It exits 0 only without faults, and ends with one line of JSON.</summary>
abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description) => SetAction(given =>
    {
        Verdict verdict;
        try
        {
            verdict = Run(given);
        }
        catch (PlaytestFailure failure)
        {
            verdict = new Verdict(new { }, failure.Message);
        }
        foreach (var fault in verdict.Faults) Console.Error.WriteLine(fault);
        var line = JsonSerializer.SerializeToNode(verdict.Figures, JsonSerializerOptions.Web)!.AsObject();
        line.Insert(0, "ok", verdict.Faults.Count == 0);
        Console.WriteLine(line.ToJsonString());
        return verdict.Faults.Count == 0 ? 0 : 1;
    });

    protected abstract Verdict Run(ParseResult given);

    /// <summary>Adds an option; call it from the constructor and keep what it returns.</summary>
    protected Option<T> Option<T>(string name, string description, T usual = default!)
    {
        var option = new Option<T>(name) { Description = description };
        if (!EqualityComparer<T>.Default.Equals(usual, default)) option.DefaultValueFactory = _ => usual;
        Options.Add(option);
        return option;
    }

    protected Argument<string> Argument(string name, string description)
    {
        var argument = new Argument<string>(name) { Description = description };
        Arguments.Add(argument);
        return argument;
    }

    protected Option<string> SizeOption() => Option("--size", "Of each picture.", "1280x720");

    protected static Display DisplayOf(string size) => Numbers(size, 'x') is [>= 16 and var wide, >= 16 and var high]
        ? new Display((int)wide, (int)high)
        : throw new PlaytestFailure("--size takes WIDTHxHEIGHT.");

    protected static float[] Numbers(string text, char separator = ',') =>
        [.. text.Split(separator)
            .Select(part => float.TryParse(part, out var number) ? number : throw new PlaytestFailure($"{part} is no number."))];
}

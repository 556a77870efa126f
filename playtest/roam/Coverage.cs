namespace Vedmora.Playtest;

/// <summary>How often random play came across each room, death, tag and so on: the measure of what a quiet run is worth.</summary>
public sealed class Coverage
{
    public const string Games = "games", Rooms = "rooms", Deaths = "deaths", Endings = "endings", Tags = "tags used",
        Items = "items held", Fitted = "items fitted", Situations = "situations", Controls = "controls clicked";

    readonly SortedDictionary<string, SortedDictionary<string, int>> tallies = [];

    public IEnumerable<string> Headings => tallies.Keys;

    public SortedDictionary<string, int> this[string heading] =>
        tallies.TryGetValue(heading, out var tally) ? tally : tallies[heading] = [];

    public void Count(string heading, string what, int times = 1) => this[heading][what] = this[heading].GetValueOrDefault(what) + times;

    public static Coverage Sum(IEnumerable<Coverage> parts)
    {
        var sum = new Coverage();
        foreach (var (heading, tally) in parts.SelectMany(part => part.tallies))
            foreach (var (what, times) in tally) sum.Count(heading, what, times);
        return sum;
    }
}

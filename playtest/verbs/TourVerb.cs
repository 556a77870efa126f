/*
 * Walks the chosen legs of the tour one after another on a single display, each into an album in
 * its own folder, then saves the sounds in parallel. A leg that ends in a PlaytestFailure becomes
 * a fault, and the next leg still runs. Counts and faults go back in a Verdict, from which the
 * base class makes the last line and the exit code.
 */
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>Saves a picture of everything that can be seen and a recording of everything that can be heard.</summary>
sealed class TourVerb : Verb
{
    readonly Argument<string> folder;
    readonly Option<string[]> only;
    readonly Option<string> size;

    public TourVerb() : base("tour", "A picture of every room, figure, item, screen and ending, and a WAV of every sound.")
    {
        folder = Argument("DIR", "Gets a folder for each leg of the tour, with a contact sheet beside it.");
        only = Option<string[]>("--only", "Just this leg.");
        size = SizeOption();
        only.AcceptOnlyFromAmong([.. Tour.Legs.Select(leg => leg.Name), "sounds"]);
    }

    protected override Verdict Run(ParseResult given)
    {
        var (root, chosen) = (given.GetRequiredValue(folder), given.GetValue(only) ?? []);
        var (pictures, faults) = (0, new List<string>());
        using var display = DisplayOf(given.GetRequiredValue(size));
        foreach (var (name, walk) in Tour.Legs.Where(leg => IsChosen(leg.Name)))
        {
            using var album = new Album(display, Path.Combine(root, name));
            try
            {
                walk(album);
            }
            catch (PlaytestFailure failure)
            {
                faults.Add($"{name}: {failure.Message}");
            }
            // Reached after a failure too, so pictures taken before it still count.
            pictures += album.Count;
            faults.AddRange(album.Blanks.Select(blank => $"{name}: the picture of {blank} shows nothing."));
        }

        // No leg supplies the sounds, so they are chosen by this extra name; with only a leg
        // chosen the list stays empty and no folder is made.
        var sounds = IsChosen("sounds") ? Sounds.All : [];
        if (sounds.Count > 0) Directory.CreateDirectory(Path.Combine(root, "sounds"));
        Parallel.ForEach(sounds, clip => clip.Save(Path.Combine(root, "sounds", $"{clip.Name}.wav")));
        return new Verdict(new { pictures, sounds = sounds.Count }, faults);

        bool IsChosen(string leg) => chosen.Length == 0 || chosen.Contains(leg);
    }
}

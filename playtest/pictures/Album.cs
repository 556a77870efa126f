using System.Text.RegularExpressions;

namespace Vedmora.Playtest;

/// <summary>The pictures of one leg of the tour: a file each in its folder, and a contact sheet beside it.</summary>
sealed class Album(Display display, string folder) : IDisposable
{
    readonly ContactSheet sheet = new(display);

    public int Count => sheet.Count;

    /// <summary>The names of pictures that came out all of one colour.</summary>
    public List<string> Blanks { get; } = [];

    /// <summary>A world as its player sees it, or without the screen's canvases.</summary>
    public void Take(string name, World world, bool screen = true) => Take(name, world, screen, bright: false);

    /// <summary>Something alone in the studio.</summary>
    public void Take(string name, Action<SceneObject> build) => Take(name, Studio.Holding(build));

    public void Take(string name, Studio studio, float bearing = 30, float pitch = 15) =>
        Take(name, studio.From(bearing, pitch), screen: false, bright: true);

    public void Dispose()
    {
        if (Count > 0) sheet.Save($"{folder}.png");
        sheet.Dispose();
    }

    void Take(string name, World world, bool screen, bool bright)
    {
        (display.ShowsScreen, display.Bright, world.View.Quality) = (screen, bright, 2);
        using var picture = display.Photograph(world);
        Display.Save(picture, Path.Combine(folder, $"{Regex.Replace(name.ToLowerInvariant(), @"\W+", "-").Trim('-')}.png"));
        sheet.Add(picture, name, square: bright);
        var levels = picture.Pixels.Select(pixel => pixel.Red + pixel.Green + pixel.Blue).ToList();
        if (levels.Max() - levels.Min() < 24) Blanks.Add(name);
    }
}

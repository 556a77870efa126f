namespace Vedmora.Content;

/// <summary>Every text of the game, gathered from the files in this folder. Each line is key=Chinese=English.</summary>
public static class Texts
{
    public static readonly string All = string.Join('\n', typeof(Texts).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith("texts/")).Order().Select(Read));

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().TrimEnd();
    }
}

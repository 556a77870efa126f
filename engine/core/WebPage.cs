namespace Vedmora.Engine;

/// <summary>
/// The only addresses that the game opens: web pages. An address may come from a settings file that anyone can edit, and the
/// system would as gladly open a file or run a program with it. What offers to open one asks the same question.
/// </summary>
public static class WebPage
{
    /// <summary>The web page at an address, or nothing when it is none.</summary>
    public static Uri? At(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" && page.Host != "" ? page : null;
}

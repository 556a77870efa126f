using System.ComponentModel;
using System.Diagnostics;

namespace Vedmora.Desktop;

/// <summary>Opens web pages in the player's browser.</summary>
static class Browser
{
    /// <summary>Only web addresses pass: this one comes from the settings file, and the shell would as gladly run a program.</summary>
    public static void Open(string address, Log log)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Warn($"\"{address}\" is not a web address.");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            log.Warn($"No browser would open {page}: {fault.Message}");
        }
    }
}

/*
 * Opens only what WebPage.At accepts, and logs a warning when it or the system refuses.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vedmora.Desktop;

/// <summary>Opens web pages in the player's browser.</summary>
static class Browser
{
    public static void Open(string address, Log log)
    {
        if (WebPage.At(address) is not { } page)
        {
            log.Warn($"\"{address}\" is not a web address.");
            return;
        }
        try
        {
            // The shell picks the program for the address, and may give back null when no new
            // process starts.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            log.Warn($"No browser would open {page}: {fault.Message}");
        }
    }
}

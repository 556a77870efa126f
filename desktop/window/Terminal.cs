using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it. Started from a terminal it writes there all
/// the same, and a player who started it from a desktop reads its last sentence in a box.
/// </summary>
static class Terminal
{
    const int ParentProcess = -1, ErrorOutput = -12;
    const uint Stop = 0x10;

    /// <summary>Writes to the terminal that started the game, if one did.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    /// <summary>Says why the game cannot go on, where its player will read it.</summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // Started from a desktop, a windowed program has no standard error at all; redirected, it has a file or a pipe.
        if (OperatingSystem.IsWindows() && GetStdHandle(ErrorOutput) == 0) MessageBoxW(0, sentence, "Vedmora", Stop);
    }

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(int process);

    [DllImport("kernel32.dll")]
    static extern nint GetStdHandle(int which);

    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    static extern int MessageBoxW(nint owner, string text, string caption, uint kind);
}

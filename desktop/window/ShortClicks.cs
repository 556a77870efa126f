using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>
/// Raylib misses a click that is over within one frame. Under X11 and on Windows the window's queue of events can be looked
/// through beforehand.
/// </summary>
static unsafe class ShortClicks
{
    const int ButtonPress = 4, LeftButton = 1;

    /// <summary>Of the 32-bit words of an event: how many there are, and which holds a press's button.</summary>
    const int EventWords = 48, ButtonWord = 21;

    /// <summary>Windows' message for the left button going down, and the flag that leaves a message in the queue.</summary>
    const uint LeftButtonDown = 0x0201, LeaveIt = 0;

    public static bool AnyWaiting()
    {
        if (OperatingSystem.IsWindows()) return PeekMessageW(out _, 0, LeftButtonDown, LeftButtonDown, LeaveIt);
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return false;
        var (unused, found) = (default(Event), false);
        if (glXGetCurrentDisplay() is not 0 and var display) XCheckIfEvent(display, &unused, &Note, &found);
        return found;
    }

    /// <summary>Turns every event down, so that all of them stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int Note(nint display, Event* waiting, bool* found)
    {
        *found |= waiting->Words[0] == ButtonPress && waiting->Words[ButtonWord] == LeftButton;
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(nint display, Event* taken, delegate* unmanaged<nint, Event*, bool*, int> wanted, bool* argument);

    /// <summary>Looks at the messages of every window of this thread, which is the one that made the game's window.</summary>
    [DllImport("user32.dll")]
    static extern bool PeekMessageW(out Message message, nint window, uint first, uint last, uint flags);

    struct Event
    {
        public fixed int Words[EventWords];
    }

    /// <summary>Windows' MSG, in its order.</summary>
    struct Message
    {
        public nint Window;
        public uint Kind;
        public nint Parameter, Detail;
        public uint Time;
        public int X, Y;
        public uint Private;
    }
}

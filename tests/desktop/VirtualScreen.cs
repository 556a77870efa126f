using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vedmora.Tests;

/// <summary>A display server of a test's own, with a hand on its keys and mouse.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    nint connection;
    Process? windowManager;

    public VirtualScreen() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>The test's own connection to the server, for what xdotool cannot do.</summary>
    nint Connection => connection != 0 ? connection : connection = XOpenDisplay(Name);

    /// <summary>Makes it the display of this very process.</summary>
    public void Adopt() => SetNativeVariable("DISPLAY", Name, 1);

    public string Do(string command)
    {
        using var hand = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true })!;
        return hand.StandardOutput.ReadToEnd();
    }

    /// <summary>Clicks at a position from the bottom left, too briefly to span a frame, and waits for the game to answer.</summary>
    public void Click(Vector2 at) => Do($"mousemove {at.X:0} {720 - at.Y:0} click 1 sleep 1");

    /// <summary>Asks a window to close, as a window manager does when its close button is pressed.</summary>
    public void Close(string window)
    {
        var request = new long[EventWords];
        (request[0], request[4], request[6]) = (ClientMessage, long.Parse(window), 32);
        (request[5], request[7]) = ((long)XInternAtom(Connection, "WM_PROTOCOLS", false), (long)XInternAtom(Connection, "WM_DELETE_WINDOW", false));
        XSendEvent(Connection, ulong.Parse(window), false, 0, request);
        XSync(Connection, false);
    }

    /// <summary>Gives the keys to a small window of the test's own, as a player does who turns to another program.</summary>
    public void TurnAway()
    {
        var elsewhere = XCreateSimpleWindow(Connection, XDefaultRootWindow(Connection), 0, 0, 64, 64, 0, 0, 0);
        XSync(Connection, false);

        // Under a window manager a window shows only once the manager has seen to it, and the keys cannot go to it before.
        Do($"windowmap --sync {elsewhere} windowfocus --sync {elsewhere}");
    }

    public void TurnTo(string window) => Do($"windowfocus --sync {window}");

    /// <summary>Puts the windows in the care of a window manager, which frames them and draws them going away and coming back.</summary>
    public void Manage()
    {
        windowManager = Process.Start(new ProcessStartInfo("openbox")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardError = true,
        })!;
        windowManager.ErrorDataReceived += (_, _) => { };
        windowManager.BeginErrorReadLine();
        var managing = XInternAtom(Connection, "WM_S0", false);
        for (var clock = Stopwatch.StartNew(); XGetSelectionOwner(Connection, managing) == 0; Thread.Sleep(50))
            Assert.True(clock.Elapsed.TotalSeconds < 10 && !windowManager.HasExited, "The window manager did not start.");
    }

    /// <summary>Whether some program holds the pointer, as a game holds it for looking about: then no other can take it.</summary>
    public bool PointerIsHeld
    {
        get
        {
            var answer = XGrabPointer(Connection, XDefaultRootWindow(Connection), false, 0, GrabModeAsync, GrabModeAsync, 0, 0, 0);
            if (answer == GrabSuccess) XUngrabPointer(Connection, 0);
            XSync(Connection, false);
            return answer == AlreadyGrabbed;
        }
    }

    /// <summary>What the whole screen shows, pixel by pixel.</summary>
    public int[] Photograph()
    {
        var image = XGetImage(Connection, XDefaultRootWindow(Connection), 0, 0, 1280, 720, ulong.MaxValue, ZPixmap);
        var (pixels, rowBytes) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
        var picture = new int[720 * rowBytes / sizeof(int)];
        Marshal.Copy(pixels, picture, 0, picture.Length);
        XFree(pixels);
        XFree(image);
        return picture;
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.Dispose();
        if (connection != 0) XCloseDisplay(connection);
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>Xlib's numbers: an event's size in words, the kind of a client's message, and the form of a picture.</summary>
    const int EventWords = 24, ClientMessage = 33, ZPixmap = 2;

    /// <summary>Xlib's numbers for a grab that leaves events flowing, and its answers.</summary>
    const int GrabModeAsync = 1, GrabSuccess = 0, AlreadyGrabbed = 1;

    [DllImport("libX11.so.6")]
    static extern ulong XGetSelectionOwner(nint connection, ulong selection);

    [DllImport("libX11.so.6")]
    static extern int XGrabPointer(nint connection, ulong window, bool ownerEvents, uint events, int pointerMode, int keyboardMode,
        ulong confineTo, ulong cursor, ulong time);

    [DllImport("libX11.so.6")]
    static extern int XUngrabPointer(nint connection, ulong time);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint connection);

    [DllImport("libX11.so.6")]
    static extern ulong XDefaultRootWindow(nint connection);

    [DllImport("libX11.so.6")]
    static extern ulong XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint connection, ulong window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern ulong XCreateSimpleWindow(nint connection, ulong parent, int x, int y, uint width, uint height, uint border,
        ulong borderColour, ulong background);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint connection, bool discard);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(nint connection, ulong drawable, int x, int y, uint width, uint height, ulong planes, int form);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}

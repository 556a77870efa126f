using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vedmora.Desktop;

/// <summary>The one window of the process, with its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    const string NoDisplay = "Vedmora needs a display to open its window on, and none could be reached.";
    const string NoOpenGl = "Vedmora needs OpenGL 3.3, which this display's graphics driver does not offer.";

    /// <summary>GLFW's codes for an interface, a version and a pixel format that cannot be had.</summary>
    static readonly string[] NoContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public Window(int width, int height, WindowKind kind)
    {
        if (!HasDisplay) GiveUp(NoDisplay);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(kind switch
        {
            WindowKind.Hidden => ConfigFlags.HiddenWindow,
            // Minimised, Raylib would hold the loop in its wait for the window to come back, and the game could not fall silent.
            WindowKind.Game => ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow,
            _ => 0,
        });
        Raylib.InitWindow(width, height, "Vedmora");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (kind == WindowKind.Game) Raylib.SetWindowMinSize(480, 270);
        Gl.Load();
    }

    static bool HasDisplay
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return true;
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return false;

            // Left open: a display server resets when its last client leaves, and would turn the window away meanwhile. It
            // also answers what Raylib does not tell.
            return (x11 = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay"))(0)) != 0;
        }
    }

    /// <summary>The game's own connection to the X server, where there is one.</summary>
    static nint x11;

    /// <summary>The drawing area that the window has now, which may not be the one that it asked for.</summary>
    public WindowArea Area => WindowArea.Of(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), SystemArea());

    public Vector2 Size => Area.Pixels;

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>
    /// Whether the pointer can be held in the window now. A window manager may hand the keys to a restored window while it
    /// still draws it coming back, and until it stands in place X refuses to hold the pointer in it, a refusal Raylib ignores.
    /// </summary>
    public bool CanHoldPointer => x11 == 0 || CanHoldPointerOnX();

    /// <summary>Whether the left button went down, however briefly, in what was last taken in.</summary>
    public bool WasClicked { get; private set; }

    /// <summary>Shows what has been drawn, and takes in what has happened to the window.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        Listen();
    }

    public void Listen()
    {
        var clickWaited = ShortClicks.AnyWaiting();
        Raylib.PollInputEvents();
        WasClicked = clickWaited || Raylib.IsMouseButtonPressed(MouseButton.Left);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The size of the window's inside as the system tells it, where Raylib may not have heard of it.</summary>
    static Vector2? SystemArea() =>
        OperatingSystem.IsWindows() && GetClientRect((nint)Raylib.GetWindowHandle(), out var inside)
            ? new Vector2(inside.Right - inside.Left, inside.Bottom - inside.Top) : null;

    /// <summary>Asks X for the hold that Raylib will ask for, on the window that has the keys, and lets go of it at once.</summary>
    static bool CanHoldPointerOnX()
    {
        XGetInputFocus(x11, out var focus, out _);
        if (focus <= PointerRoot) return true;

        // The window with the keys may be gone by now, and the usual answer to that would end the game.
        var usual = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&IgnoreError);
        var answer = XGrabPointer(x11, focus, false, 0, GrabModeAsync, GrabModeAsync, focus, 0, CurrentTime);
        if (answer == GrabSuccess) XUngrabPointer(x11, CurrentTime);

        // Let go before Raylib's own connection asks, or it would find the pointer held by this one.
        XSync(x11, false);
        XSetErrorHandler(usual);
        return answer == GrabSuccess;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int IgnoreError(nint connection, nint error) => 0;

    /// <summary>Xlib's numbers: the focus that follows the pointer, a grab that leaves events flowing, a grab granted, and now.</summary>
    const int PointerRoot = 1, GrabModeAsync = 1, GrabSuccess = 0, CurrentTime = 0;

    [DllImport("libX11.so.6")]
    static extern int XGetInputFocus(nint connection, out nuint focus, out int revertTo);

    [DllImport("libX11.so.6")]
    static extern int XGrabPointer(nint connection, nuint window, bool ownerEvents, uint events, int pointerMode, int keyboardMode,
        nuint confineTo, nuint cursor, nuint time);

    [DllImport("libX11.so.6")]
    static extern int XUngrabPointer(nint connection, nuint time);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint connection, bool discard);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport("user32.dll")]
    static extern bool GetClientRect(nint window, out Corners inside);

    /// <summary>Windows' RECT.</summary>
    struct Corners
    {
        public int Left, Top, Right, Bottom;
    }

    /// <summary>Raylib only warns that it got no context and then crashes, so its warning is the last chance to say why.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.Contains("Failed to initialize GLFW") || warning.Contains("Failed to get primary monitor")) GiveUp(NoDisplay);
        if (warning.Contains("Failed to initialize Window") || NoContextErrors.Any(warning.Contains)) GiveUp(NoOpenGl);
    }

    static void GiveUp(string sentence)
    {
        Terminal.Tell(sentence);
        Environment.Exit(1);
    }
}

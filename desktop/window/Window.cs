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
            WindowKind.Game => ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint,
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
            if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;

            // Left open: a display server resets when its last client leaves, and would turn the window away meanwhile.
            return ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;
        }
    }

    /// <summary>The drawing area that the window has now, which may not be the one that it asked for.</summary>
    public WindowArea Area => WindowArea.Of(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), SystemArea());

    public Vector2 Size => Area.Pixels;

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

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

using Vedmora.Desktop;

namespace Vedmora.Tests;

/// <summary>
/// A test that opens the window inside the test process, and is skipped where that cannot be done.
/// A process has only one window, so the classes of such tests share <see cref="Collection"/>.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string Collection = "Window";

    public WindowFactAttribute()
    {
        if (OperatingSystem.IsMacOS()) Skip = "Only the main thread may open a window here.";
        else if (!Display.IsAvailable) Skip = "There is no display.";
    }
}

using Raylib_cs;

namespace Vedmora.Desktop;

/// <summary>Feeds a world's input from the window, and holds the cursor while the game wants it and the window has the focus.</summary>
sealed class WindowInput(Window window, Input input)
{
    static readonly (KeyboardKey Code, Key Key)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key != Key.Mouse).Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    bool captured;
    int unsettledFrames;
    Vector2 size;

    public void Feed()
    {
        bool focused = window.IsFocused;
        Capture(input.MouseCaptured && focused && (captured || window.CanHoldPointer));

        // A window that changes its size moves the captive cursor too.
        if (window.Size != size) (size, unsettledFrames) = (window.Size, 3);
        if (!focused && input.MouseCaptured) input.ReleaseAll();
        else
        {
            FeedKeys();
            FeedMouse();
        }
    }

    void FeedKeys()
    {
        // Only the queue has the keys that went down and up again within one frame.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            if (pressed == (int)KeyboardKey.F11)
            {
                Raylib.ToggleBorderlessWindowed();
                unsettledFrames = 3;
            }
            foreach (var (code, key) in Keys)
                if ((int)code == pressed) input.Press(key);
        }
        foreach (var (code, key) in Keys)
            if (!Raylib.IsKeyDown(code)) input.Release(key);
    }

    void FeedMouse()
    {
        if (window.WasClicked) input.Press(Key.Mouse);
        if (!Raylib.IsMouseButtonDown(MouseButton.Left)) input.Release(Key.Mouse);
        if (!captured) input.Pointer = window.Area.PointerAt(Raylib.GetMousePosition());
        else if (unsettledFrames > 0) unsettledFrames--;
        else input.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
    }

    void Capture(bool wanted)
    {
        if (captured == wanted) return;
        captured = wanted;
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();

        // The cursor jumps as it is taken, which must not turn the view.
        unsettledFrames = 2;
    }
}

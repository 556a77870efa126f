namespace Vedmora.Engine;

/// <summary>
/// Keys, mouse and fingers. A window or a test feeds it between frames, and the game reads one steady picture of it a frame.
/// A press too short to span a frame is still down for one.
/// </summary>
public sealed class Input
{
    /// <summary>The finger that the mouse is.</summary>
    public const int MouseFinger = 0;

    readonly List<Touch> touches = [];
    readonly List<(int Finger, Vector2 Position, int Taps)> fingers = [];
    int held, pressed, down, wasDown;
    Vector2 travelled;

    /// <summary>Raised as each frame begins, once keys and mouse are known: the moment to turn them into fingers.</summary>
    public event Action? Mapping;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Set by the game. A captured mouse turns the view; a free one is a finger.</summary>
    public bool MouseCaptured { get; set; }

    /// <summary>The free mouse's position, in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>How far the captured mouse moved for this frame, in counts; up is positive.</summary>
    public Vector2 MouseTravel { get; private set; }

    /// <summary>The device's acceleration; zero on a desk.</summary>
    public Vector3 Tilt { get; set; }

    public bool IsDown(Key key) => (down & Bit(key)) != 0;

    public bool WentDown(Key key) => (down & ~wasDown & Bit(key)) != 0;

    public void Press(Key key)
    {
        pressed |= Bit(key) & ~held;
        held |= Bit(key);
    }

    public void Release(Key key) => held &= ~Bit(key);

    public void ReleaseAll() => held = pressed = 0;

    public void MoveMouse(Vector2 counts) => travelled += counts;

    /// <summary>Puts a finger on the screen for the coming frame. It lifts as soon as it is not put there again.</summary>
    public void Hold(int finger, Vector2 position, int taps = 1) => fingers.Add((finger, position, taps));

    internal void BeginFrame()
    {
        (wasDown, down, pressed) = (down & ~pressed, held | pressed, 0);
        (MouseTravel, travelled) = (travelled, default);
        if (!MouseCaptured && IsDown(Key.Mouse)) Hold(MouseFinger, Pointer);
        Mapping?.Invoke();

        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Ended };
        foreach (var (finger, position, taps) in fingers)
        {
            var known = touches.Count - 1;
            while (known >= 0 && touches[known].Finger != finger) known--;
            var phase = known < 0 ? TouchPhase.Began : position == touches[known].Position ? TouchPhase.Stationary : TouchPhase.Moved;
            if (known < 0) touches.Add(new Touch(finger, position, phase, taps));
            else touches[known] = new Touch(finger, position, phase, taps);
        }
        fingers.Clear();
    }

    static int Bit(Key key) => 1 << (int)key;
}

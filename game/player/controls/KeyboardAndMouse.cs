namespace Vedmora.Game;

/// <summary>Turns the keys that are not buttons into fingers on the pads, and holds the mouse captive while time runs.</summary>
public sealed class KeyboardAndMouse : Component
{
    const int MoveFinger = 1, JumpFinger = 2, TrapFinger = 3;

    /// <summary>Just inside the knob, so that the finger catches it and is at full speed in the same frame.</summary>
    const float FirstReach = 0.999f;

    /// <summary>A diagonal leans ever so little to the front or the back, so it takes that speed rather than the sidestep's.</summary>
    const float DiagonalLean = 0.999f;

    public Joystick movePad;

    /// <summary>The controller's second pad. As it takes the double taps, tapping a walking key twice does not jump.</summary>
    public Joystick jumpPad;

    public Button trapButton;

    bool clickIsATouch;

    Input Input => World.Input;

    protected override void OnSwitchedOn()
    {
        Input.Mapping += Map;
        Input.MouseCaptured = true;
    }

    protected override void OnSwitchedOff()
    {
        Input.Mapping -= Map;
        Input.MouseCaptured = false;
    }

    protected override void OnAfterFrame() => Input.MouseCaptured = World.Clock.Scale > 0;

    void Map()
    {
        if (!Input.MouseCaptured) return;
        var walk = new Vector2(Axis(Key.A, Key.Left, Key.D, Key.Right), Axis(Key.S, Key.Down, Key.W, Key.Up));
        if (walk.Y != 0) walk.X *= DiagonalLean;
        if (walk != Vector2.Zero && movePad.IsLive)
            Input.Hold(MoveFinger, movePad.TouchFor(movePad.IsFingerDown() ? walk : walk * FirstReach));
        if (Input.IsDown(Key.Space) && jumpPad.IsLive) Input.Hold(JumpFinger, jumpPad.TouchFor(Vector2.Zero), taps: 2);

        var centre = World.Screen.Size / 2;
        if (Input.WentDown(Key.Mouse)) clickIsATouch = World.Screen.ButtonFor(Key.Mouse) is null;
        if (Input.IsDown(Key.Mouse) && clickIsATouch) Input.Hold(Input.MouseFinger, centre);
        if (trapButton is { IsHeld: true, Interactable: true }) Input.Hold(TrapFinger, centre);
    }

    int Axis(Key less, Key alsoLess, Key more, Key alsoMore) =>
        (Input.IsDown(more) || Input.IsDown(alsoMore) ? 1 : 0) - (Input.IsDown(less) || Input.IsDown(alsoLess) ? 1 : 0);
}

namespace Vedmora.Game;

/// <summary>An on-screen pad: a stick whose knob follows a finger, or a zone that reads a drag. It also counts taps.</summary>
public sealed class Joystick : Component
{
    const float tapTimeDelta = 0.3f, SideShare = 0.13f, MarginShare = 0.09f, TouchedAlpha = 0.15f, IdleAlpha = 0.025f;
    const int NoFinger = -1;

    public Image joystickRing;
    public Footsteps footstepScriptHolder;
    public bool touchPad, normalize;
    public Vector2 deadZone;

    /// <summary>In pixels. Unless the scene gives one, a zone lies where a stick would.</summary>
    public Rect? touchZone;

    /// <summary>The deflection, each axis from -1 to 1.</summary>
    public Vector2 position;

    public int tapCount;

    Image image;
    Pads joysticks;
    Rect defaultRect;
    Vector2 laidOutFor, fingerDownPos;
    int lastFingerId = NoFinger;
    float tapTimeWindow;
    bool havestopped;

    Vector2 Reach => defaultRect.Size / 2;
    Rect Zone => touchZone ?? defaultRect;

    Vector2 Knob
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    public bool IsFingerDown() => lastFingerId != NoFinger;

    /// <summary>Where a finger holds a stick so far over. In a zone, the finger has to come down at no deflection first.</summary>
    public Vector2 TouchFor(Vector2 deflection)
    {
        FitTheScreen();
        return touchPad ? Zone.Centre + deflection * Zone.Size / 2 : defaultRect.Centre + defaultRect.Origin + deflection * Reach;
    }

    public void LatchedFinger(int fingerId)
    {
        if (lastFingerId == fingerId) ResetJoystick();
    }

    public void Disable() => Owner.Active = false;

    public void ResetJoystick()
    {
        if (!havestopped) footstepScriptHolder.stopwalk();
        havestopped = true;
        (Knob, lastFingerId, position, fingerDownPos) = (defaultRect.Origin, NoFinger, default, default);
        if (touchPad) image.Alpha = IdleAlpha;
    }

    protected override void OnCreate()
    {
        image = Owner.Get<Image>();
        joysticks = World.Registered<Pads>() ?? World.Register(new Pads());
    }

    protected override void OnSwitchedOn() => joysticks.Add(this);

    /// <summary>A hidden pad never hears its finger lift, and would walk the player on by itself.</summary>
    protected override void OnSwitchedOff()
    {
        joysticks.Remove(this);
        (tapCount, tapTimeWindow) = (0, 0);
        ResetJoystick();
    }

    protected override void OnFrame()
    {
        FitTheScreen();
        if (tapTimeWindow > 0)
        {
            tapTimeWindow -= Dt;
            Walk();
        }
        else tapCount = 0;

        var touches = World.Input.Touches;
        if (touches.Count == 0) ResetJoystick();
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != lastFingerId && (touchPad ? Zone : image.Rect).Contains(touches[i].Position)) Latch(touches[i]);
            if (touches[i].Finger == lastFingerId) Follow(touches[i]);
        }
        if (!touchPad) position = (Knob - defaultRect.Origin) / Reach;
        position = new Vector2(PastDeadZone(position.X, deadZone.X), PastDeadZone(position.Y, deadZone.Y));
    }

    void FitTheScreen()
    {
        if (laidOutFor == World.Screen.Size) return;
        laidOutFor = Vector2.Max(World.Screen.Size, Vector2.One);
        defaultRect = new Rect(laidOutFor * MarginShare, new Vector2(laidOutFor.X * SideShare));
        Fit(Owner);
        Fit(joystickRing.Owner);
    }

    /// <summary>The knob's position is a touch less the home rectangle's centre; this pivot draws it under that touch.</summary>
    void Fit(SceneObject part)
    {
        var area = part.Get<Area>();
        (area.Size, area.Anchor, area.Pivot) = (defaultRect.Size, Vector2.Zero, new Vector2(0.5f) - defaultRect.Centre / defaultRect.Size);
        part.LocalPosition = new Vector3(defaultRect.Origin, 0);
    }

    void Latch(Touch touch)
    {
        if (touchPad) (image.Alpha, fingerDownPos) = (TouchedAlpha, touch.Position);
        lastFingerId = touch.Finger;
        if (tapTimeWindow > 0) tapCount++;
        else (tapCount, tapTimeWindow) = (1, tapTimeDelta);
        foreach (var pad in joysticks)
            if (pad != this) pad.LatchedFinger(touch.Finger);
    }

    void Follow(Touch touch)
    {
        tapCount = Math.Max(tapCount, touch.TapCount);
        if (touchPad) position = Vector2.Clamp((touch.Position - fingerDownPos) / (Zone.Size / 2), -Vector2.One, Vector2.One);
        else
        {
            Walk();
            Knob = Vector2.Clamp(touch.Position - defaultRect.Centre, defaultRect.Origin - Reach, defaultRect.Origin + Reach);
        }
        if (touch.IsOver) ResetJoystick();
    }

    void Walk()
    {
        footstepScriptHolder.walk();
        havestopped = false;
    }

    float PastDeadZone(float value, float zone) =>
        Math.Abs(value) < zone ? 0 : normalize ? Math.Sign(value) * (Math.Abs(value) - zone) / (1 - zone) : value;

    /// <summary>The pads that are showing.</summary>
    sealed class Pads : List<Joystick>;
}

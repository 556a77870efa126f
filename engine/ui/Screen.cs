/*
 * Keeps the canvases sorted from bottom to top, so that painting walks the list forwards and hit
 * testing walks it backwards. Placements are not stored but worked out from the object tree at
 * each use. HandleInput settles the hovered control, then the keys, then the touches. A press is
 * remembered by finger or by key until it ends, so that the release reaches the control that was
 * pressed.
 */
namespace Vedmora.Engine;

/// <summary>The canvases of a world: it lays them out, hands touches and keys to their controls, and paints them.</summary>
public sealed class Screen(World world)
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly List<Canvas> canvases = [];
    readonly Dictionary<int, Control> underFinger = [];
    /// <summary>
    /// Indexed by the key's number, so those numbers must stay below the count of keys.
    /// </summary>
    readonly Button?[] underKey = new Button?[AllKeys.Length];

    /// <summary>In pixels; the window keeps it up to date.</summary>
    public Vector2 Size { get; set; } = Canvas.Reference;

    /// <summary>Pixels to a canvas unit: the most at which the reference screen fits.</summary>
    public float Zoom => Math.Min(Size.X / Canvas.Reference.X, Size.Y / Canvas.Reference.Y);

    public Gui Gui { get; } = new(world);
    public Control? Hovered { get; private set; }

    internal List<Button> KeyedButtons { get; } = [];

    /// <summary>The button that a key would press now.</summary>
    public Button? ButtonFor(Key key)
    {
        // On a tie the earlier button stays: of ranks 2, 1, 1 the second wins.
        Button? first = null;
        foreach (var button in KeyedButtons)
            for (var i = 0; i < button.Keys.Count; i++)
                if (button.Keys[i] == key && button.Interactable && (first is null || button.Rank < first.Rank)) first = button;
        return first;
    }

    /// <summary>
    /// Climbs to the nearest canvas, then applies each level on the way back down. The canvas takes
    /// the whole window: at 2560 x 1080 its zoom is min(2, 1.5) = 1.5, or 1 if it works in pixels.
    /// </summary>
    public Placement PlacementOf(SceneObject member) => member.Maybe<Canvas>() is { } canvas
        ? new Placement(new Rect(Vector2.Zero, Size), new Vector2(canvas.Zoom))
        : PlacementOf(member.Parent ?? throw new InvalidOperationException($"{member.Name} is on no canvas.")).Of(member);

    /// <summary>The topmost control at a position.</summary>
    public Control? ControlAt(Vector2 position)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (ControlAt(position, canvases[i].Owner, PlacementOf(canvases[i].Owner)) is { } control) return control;
        return null;
    }

    public void Paint(IPainter painter)
    {
        foreach (var canvas in canvases) Paint(painter, canvas.Owner, PlacementOf(canvas.Owner));
        Gui.Paint(painter);
    }

    /// <summary>
    /// Goes in above its equals: order 1 among 0, 1, 2 lands at index 2. With no match, -1 + 1 puts
    /// it at the bottom.
    /// </summary>
    internal void Show(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Hide(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput()
    {
        var input = world.Input;
        Hovered = input.MouseCaptured ? null : ControlAt(input.Pointer);
        foreach (var key in AllKeys) HandleKey(key);
        for (var i = 0; i < input.Touches.Count; i++) HandleTouch(input.Touches[i]);
    }

    void HandleKey(Key key)
    {
        ref var held = ref underKey[(int)key];
        var wentDown = world.Input.WentDown(key);
        // The click came with the press, so letting go must not click again. A fresh press ends
        // the old hold first, since the key may now belong to another button.
        if (held is not null && (wentDown || !held.IsLive || !world.Input.IsDown(key)))
        {
            world.Guard(held, static button => ((Button)button).Release(click: false));
            held = null;
        }
        if (!wentDown || (key == Key.Mouse && !world.Input.MouseCaptured) || ButtonFor(key) is not { } pressed) return;
        held = pressed;
        world.Guard(pressed, static button => ((Button)button).Press(default));
        world.Guard(pressed, static button => ((Button)button).Click());
    }

    void HandleTouch(Touch touch)
    {
        // In play the fingers stand for keys and pads, and must not press the prompts that they happen to lie on.
        if (touch.Phase == TouchPhase.Began && !world.Input.MouseCaptured && ControlAt(touch.Position) is { Interactable: true } touched)
        {
            underFinger[touch.Finger] = touched;
            world.Guard(touched, touch.Position, static (control, at) => ((Control)control).Press(at));
        }
        if (!underFinger.TryGetValue(touch.Finger, out var held)) return;
        if (held.IsLive) held.Drag(touch.Position);
        if (!touch.IsOver) return;
        underFinger.Remove(touch.Finger);
        // A click needs the finger lifted, not cancelled, with the same control still topmost
        // under it.
        var click = touch.Phase == TouchPhase.Ended && ControlAt(touch.Position) == held;
        world.Guard(held, click, static (control, click) => ((Control)control).Release(click));
    }

    static Control? ControlAt(Vector2 position, SceneObject member, Placement placement)
    {
        // Later children are painted over earlier ones and over their parent, so they are asked
        // first. A child can be hit outside its parent's rectangle, and a live control that is not
        // interactable still covers what lies beneath.
        for (var i = member.Children.Count - 1; i >= 0; i--)
            if (member.Children[i] is { Active: true } child && ControlAt(position, child, placement.Of(child)) is { } found) return found;
        return member.Maybe<Control>() is { IsLive: true } control && placement.Rect.Contains(position) ? control : null;
    }

    static void Paint(IPainter painter, SceneObject member, Placement placement)
    {
        for (var i = 0; i < member.Components.Count; i++)
            if (member.Components[i] is Widget { IsLive: true } widget) widget.Paint(painter, placement);
        for (var i = 0; i < member.Children.Count; i++)
            if (member.Children[i] is { Active: true } child) Paint(painter, child, placement.Of(child));
    }
}

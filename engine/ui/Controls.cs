namespace Vedmora.Engine;

/// <summary>Takes the touches that land on its rectangle. As it stands, it only shields what lies beneath.</summary>
public class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>The free mouse is over it.</summary>
    public bool IsHovered => World.Screen.Hovered == this;

    internal virtual void Press(Vector2 position) { }
    internal virtual void Drag(Vector2 position) { }
    internal virtual void Release(bool click) { }
}

/// <summary>A button. Its key presses it too, but only while it shows, so every rule that hides it holds for the key.</summary>
public sealed class Button : Control
{
    public event Action? Clicked, Pressed, Released;

    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>Of the showing buttons that share a key, the one of lowest rank gets it.</summary>
    public int Rank { get; init; }

    public bool IsHeld { get; private set; }

    internal override void Press(Vector2 position)
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal override void Release(bool click)
    {
        IsHeld = false;
        Released?.Invoke();
        if (click) Click();
    }

    internal void Click() => Clicked?.Invoke();

    protected internal override void OnSwitchedOn()
    {
        if (Keys.Count > 0) World.Screen.KeyedButtons.Add(this);
    }

    protected internal override void OnSwitchedOff() => World.Screen.KeyedButtons.Remove(this);
}

/// <summary>A choice between on and off that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by a click and by code alike, when the state really changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => Mark?.Active = IsOn;

    internal override void Release(bool click) => IsOn ^= click;
}

/// <summary>A value from 0 to 1, shown as the fill of a bar.</summary>
public sealed class Slider(Image bar) : Control
{
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }

    internal override void Drag(Vector2 position) => Value = (position.X - Rect.Origin.X) / Rect.Size.X;
}

/// <summary>A choice among the entries of a list that opens on a click.</summary>
public sealed class Dropdown(SceneObject list, IReadOnlyList<Button> entries) : Control
{
    /// <summary>Raised by a click and by code alike, when the choice really changes.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Button> Entries => entries;

    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate()
    {
        foreach (var (index, entry) in entries.Index())
            entry.Clicked += () =>
            {
                Value = index;
                list.Active = false;
            };
    }

    protected internal override void OnSwitchedOff() => list.Active = false;

    internal override void Release(bool click) => list.Active ^= click;
}

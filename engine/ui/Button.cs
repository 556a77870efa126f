namespace Vedmora.Engine;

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

namespace Vedmora.Engine;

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

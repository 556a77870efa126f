namespace Vedmora.Engine;

/// <summary>A choice among the entries of a list that opens on a click.</summary>
public sealed class Dropdown(SceneObject list, IReadOnlyList<Button> entries) : Control
{
    /// <summary>Raised by a click and by code alike, when the choice really changes.</summary>
    public event Action<int>? Changed;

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

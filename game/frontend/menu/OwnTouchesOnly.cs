namespace Vedmora.Game;

/// <summary>
/// Gives a control that answers touches anywhere the hit test it lacks, by switching it off during every touch
/// that is not on its own button. Add it before that control, so that it decides first.
/// </summary>
public sealed class OwnTouchesOnly : Component
{
    public Control button;
    public Component polling;

    bool isOwn;

    protected override void OnSwitchedOn() => Allow(false);

    protected override void OnFrame() => Allow((isOwn || World.Input.Any(TouchPhase.Began)) && button.IsHovered);

    void Allow(bool own)
    {
        var untouched = World.Input.Touches.Count == 0;
        isOwn = own && !untouched;
        polling.Enabled = untouched || own;
    }
}

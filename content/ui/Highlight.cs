namespace Vedmora.Content;

/// <summary>Lights a control's words while the mouse is over it, and dims them while it is locked.</summary>
public sealed class Highlight(Control control, Label words) : Component
{
    protected override void OnAfterFrame() =>
        words.Color = !control.Interactable ? Theme.Ash * 0.7f : control.IsHovered ? Theme.Brass : Theme.Bone;
}

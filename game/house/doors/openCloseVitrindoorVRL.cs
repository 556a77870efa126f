namespace Vedmora.Game;

/// <summary>The left door of the glass cabinet (vitrin) in the living room.</summary>
public sealed class openCloseVitrindoorVRL : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.ParlourGlassLeft);

    protected override void OnFrame() => Door.Watch(this);
}

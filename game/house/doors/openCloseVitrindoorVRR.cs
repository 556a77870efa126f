namespace Vedmora.Game;

/// <summary>The right door of the glass cabinet (vitrin) in the living room.</summary>
public sealed class openCloseVitrindoorVRR : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.ParlourGlassRight);

    protected override void OnFrame() => Door.Watch(this);
}

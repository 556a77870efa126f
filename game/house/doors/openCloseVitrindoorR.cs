namespace Vedmora.Game;

/// <summary>The right door of the glass cabinet (vitrin) in the hall.</summary>
public sealed class openCloseVitrindoorR : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.HallGlassRight);

    protected override void OnFrame() => Door.Watch(this);
}

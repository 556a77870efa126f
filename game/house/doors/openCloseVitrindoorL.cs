namespace Vedmora.Game;

/// <summary>The left door of the glass cabinet (vitrin) in the hall.</summary>
public sealed class openCloseVitrindoorL : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.HallGlassLeft);

    protected override void OnFrame() => Door.Watch(this);
}

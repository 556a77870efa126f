namespace Vedmora.Game;

/// <summary>The old door that is hung on the left.</summary>
public sealed class OpenCloseLeftOldDoor : Component, IDoor
{
    public enableDisableCarve doorStop;
    public bool DoorBlocked;

    public DoorState Door { get; } = new(DoorKind.OldLeft);

    protected override void OnFrame() => OldDoorRule.Watch(this, Door, doorStop, DoorBlocked);
}

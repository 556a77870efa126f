namespace Vedmora.Game;

/// <summary>An old door to the crypt, which only the follower opens.</summary>
public sealed class OpenCloseOldDoor : Component, IDoor
{
    public enableDisableCarve doorStop;
    public bool DoorBlocked;

    public DoorState Door { get; } = new(DoorKind.Old);

    protected override void OnFrame() => OldDoorRule.Watch(this, Door, doorStop, DoorBlocked);
}

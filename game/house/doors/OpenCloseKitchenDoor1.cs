namespace Vedmora.Game;

/// <summary>The door of a kitchen cupboard that stands on the floor.</summary>
public sealed class OpenCloseKitchenDoor1 : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Cupboard1);

    protected override void OnFrame() => Door.Watch(this);
}

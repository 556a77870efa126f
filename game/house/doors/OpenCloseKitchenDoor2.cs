namespace Vedmora.Game;

/// <summary>The door of a kitchen cupboard that hangs on the wall.</summary>
public sealed class OpenCloseKitchenDoor2 : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Cupboard2);

    protected override void OnFrame() => Door.Watch(this);
}

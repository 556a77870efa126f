namespace Vedmora.Game;

/// <summary>A drawer (låda) in the kitchen.</summary>
public sealed class OpenCloseLoda1 : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Drawer1);

    protected override void OnFrame() => Door.Watch(this);
}

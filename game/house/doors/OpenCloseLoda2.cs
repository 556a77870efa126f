namespace Vedmora.Game;

/// <summary>A drawer (låda) in a piece of furniture.</summary>
public sealed class OpenCloseLoda2 : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Drawer2);

    protected override void OnFrame() => Door.Watch(this);
}

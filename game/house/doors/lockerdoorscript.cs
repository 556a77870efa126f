namespace Vedmora.Game;

/// <summary>The door of the workshop's locker.</summary>
public sealed class lockerdoorscript : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Locker);

    protected override void OnFrame() => Door.Watch(this);
}

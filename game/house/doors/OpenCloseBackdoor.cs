namespace Vedmora.Game;

/// <summary>The back door, which swings shut and locks itself.</summary>
public sealed class OpenCloseBackdoor : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Back);

    protected override void OnFrame() => Door.Watch(this);

    protected override void OnEnter(Collider other) => Door.Touch(this, other);

    protected override void OnStay(Collider other) => Door.Brush(this, other);
}

/*
 * Passes its start, frame and trigger callbacks to one DoorState, which can also switch off the
 * door's obstacle in practice games.
 */
namespace Vedmora.Game;

/// <summary>An inner door.</summary>
public sealed class OpenCloseDoors : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Inner);

    protected override void OnStart() => Door.Prepare(this);

    protected override void OnFrame() => Door.Watch(this);

    protected override void OnEnter(Collider other) => Door.Touch(this, other);

    protected override void OnStay(Collider other) => Door.Brush(this, other);
}

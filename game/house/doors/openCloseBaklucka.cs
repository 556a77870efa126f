/*
 * Plays no clip itself: its DoorState notices the clips that the use ray plays and sets tag and
 * collisions to match.
 */
namespace Vedmora.Game;

/// <summary>The car's boot lid (baklucka).</summary>
public sealed class openCloseBaklucka : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Boot);

    protected override void OnFrame() => Door.Watch(this);

    protected override void OnEnter(Collider other) => Door.Touch(this, other);

    protected override void OnStay(Collider other) => Door.Brush(this, other);
}

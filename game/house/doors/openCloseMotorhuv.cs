/*
 * Forwards frames and trigger contacts to its DoorState but never calls Prepare, so practice games
 * leave its obstacle alone.
 */
namespace Vedmora.Game;

/// <summary>The car's bonnet (motorhuv).</summary>
public sealed class openCloseMotorhuv : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Bonnet);

    protected override void OnFrame() => Door.Watch(this);

    protected override void OnEnter(Collider other) => Door.Touch(this, other);

    protected override void OnStay(Collider other) => Door.Brush(this, other);
}

namespace Vedmora.Game;

/// <summary>The attic (vind) door, which swings shut and locks itself behind her.</summary>
public sealed class OpenCloseDoorVind : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Attic);

    protected override void OnStart() => Door.Prepare(this);

    protected override void OnFrame() => Door.Watch(this);

    protected override void OnEnter(Collider other) => Door.Touch(this, other);

    protected override void OnStay(Collider other) => Door.Brush(this, other);
}

namespace Vedmora.Game;

/// <summary>The door of the fridge (kyl).</summary>
public sealed class OpenCloseKyl : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Fridge);

    protected override void OnFrame() => Door.Watch(this);
}

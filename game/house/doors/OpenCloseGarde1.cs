namespace Vedmora.Game;

/// <summary>The door of a wardrobe (garderob).</summary>
public sealed class OpenCloseGarde1 : Component, IDoor
{
    public DoorState Door { get; } = new(DoorKind.Wardrobe);

    protected override void OnFrame() => Door.Watch(this);
}

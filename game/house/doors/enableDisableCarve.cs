namespace Vedmora.Game;

/// <summary>An old door's door stop: its obstacle carves while the door stands open.</summary>
public sealed class enableDisableCarve : Component
{
    public bool doorOpenCarve;

    Obstacle Innerdoor = null!;

    protected override void OnStart() => Innerdoor = Owner.Get<Obstacle>();

    protected override void OnFrame() => Innerdoor.Carves = doorOpenCarve;
}

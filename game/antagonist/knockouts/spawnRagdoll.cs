namespace Vedmora.Game;

/// <summary>Stands for a few seconds and then gives its place to a ragdoll.</summary>
public sealed class spawnRagdoll : Component
{
    const float Delay = 5;

    public Template vedmoraRagdoll;

    protected override void OnStart() => After(Delay, () =>
    {
        World.Spawn(vedmoraRagdoll, Owner);
        Owner.Destroy();
    });
}

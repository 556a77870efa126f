namespace Vedmora.Game;

/// <summary>Removes a brief effect 1.3 seconds after it appears.</summary>
public sealed class destroyInSeconds : Component
{
    protected override void OnStart() => After(1.3f, () => Owner.Destroy());
}

namespace Vedmora.Game;

/// <summary>Removes a short-lived marker five seconds after it was left.</summary>
public sealed class destroyTempNav : Component
{
    protected override void OnStart() => Owner.Destroy(5);
}

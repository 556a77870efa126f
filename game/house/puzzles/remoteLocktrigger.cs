namespace Vedmora.Game;

/// <summary>The stretch of passage from which the remote control reaches its lock.</summary>
public sealed class remoteLocktrigger : Component
{
    Collider? inside;

    public bool playerNearDoorLock => inside is not null;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) inside = other;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) inside = null;
    }

    protected override void OnFrame()
    {
        // A player who is caught here is switched off without ever leaving.
        if (inside is { IsLive: false }) inside = null;
    }
}

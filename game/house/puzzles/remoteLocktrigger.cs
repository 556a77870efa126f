namespace Vedmora.Game;

public sealed class remoteLocktrigger : Component
{
    public bool playerNearDoorLock;
}

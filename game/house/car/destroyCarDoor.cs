namespace Vedmora.Game;

public sealed class destroyCarDoor : Component
{
    public bool destroyBrokenCardorr;
}

namespace Vedmora.Game;

public sealed class BearTrap : Component
{
    public bool beartrapShot;
}

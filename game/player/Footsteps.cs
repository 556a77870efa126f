namespace Vedmora.Game;

public sealed class Footsteps : Component
{
    public void stopwalk() { }
}

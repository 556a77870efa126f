namespace Vedmora.Game;

public sealed class explode : Component
{
    public void explodeNow() { }
}

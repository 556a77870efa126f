namespace Vedmora.Game;

public sealed class playerVevar : Component
{
    public bool vevInPlace;
}

namespace Vedmora.Game;

public sealed class sprayPepper : Component
{
    public bool sprayTime;
}

namespace Vedmora.Game;

public sealed class playerCrawl : Component
{
    public bool PlayerHukarSig;
    public void standUp() { }
}

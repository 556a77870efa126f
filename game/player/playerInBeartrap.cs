namespace Vedmora.Game;

public sealed class playerInBeartrap : Component
{
    public void playerStuck() { }
    public void playerHit() { }
    public void playerBiten() { }
}

namespace Vedmora.Game;

public sealed class PlayerWindowController : Component
{
    public void jumpOut() { }
    public void jumpIn() { }
}

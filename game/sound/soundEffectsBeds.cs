namespace Vedmora.Game;

public sealed class soundEffectsBeds : Component
{
    public void playerCaught() { }
}

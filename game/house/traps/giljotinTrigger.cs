namespace Vedmora.Game;

public sealed class giljotinTrigger : Component
{
    public bool meloninPlace;
}

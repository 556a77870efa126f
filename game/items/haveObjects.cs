namespace Vedmora.Game;

public sealed class haveObjects : Component
{
    public bool playerStandOnPlatta;
}

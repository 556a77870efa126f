namespace Vedmora.Game;

public sealed class furnitureControlls : Component
{
    public Routine cleanUp() { yield break; }
}

/*
 * Holds one public flag and runs no code of its own.
 */
namespace Vedmora.Game;

public sealed class playerDead : Component
{
    public bool endSceneRunning;
}

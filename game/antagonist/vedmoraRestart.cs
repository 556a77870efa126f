/*
 * Holds one public flag, playerFallDead, and has no behaviour itself.
 */
namespace Vedmora.Game;

public sealed class vedmoraRestart : Component
{
    public bool playerFallDead;
}

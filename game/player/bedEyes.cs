/*
 * Holds one public flag and does nothing with it itself.
 */
namespace Vedmora.Game;

public sealed class bedEyes : Component
{
    public bool lookAtVedmora;
}

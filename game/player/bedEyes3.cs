/*
 * Carries that flag on a third type, independent of the others.
 */
namespace Vedmora.Game;

public sealed class bedEyes3 : Component
{
    public bool lookAtVedmora;
}

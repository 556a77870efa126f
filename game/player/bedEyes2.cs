/*
 * Carries the same flag as bedEyes, as a separate component type.
 */
namespace Vedmora.Game;

public sealed class bedEyes2 : Component
{
    public bool lookAtVedmora;
}

/*
 * Gives callers a closeSpiderlucka method with an empty body, so calling it changes nothing.
 */
namespace Vedmora.Game;

public sealed class shootSpiderButton : Component
{
    public void closeSpiderlucka() { }
}

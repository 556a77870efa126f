/*
 * Holds one public flag, textOnOff, and does nothing with it itself.
 */
namespace Vedmora.Game;

public sealed class VedmoraGoneText : Component
{
    public bool textOnOff;
}

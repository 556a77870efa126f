namespace Vedmora.Game;

public sealed class fadeUpDownVedmoraHunt : Component
{
    public bool playerCaught, vedmoraSmackPlayer, vedmoraDead, startFade;
}

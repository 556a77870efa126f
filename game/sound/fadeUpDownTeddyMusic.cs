namespace Vedmora.Game;

public sealed class fadeUpDownTeddyMusic : Component
{
    public bool playerCaught, startFade;
}

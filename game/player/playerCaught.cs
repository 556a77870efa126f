namespace Vedmora.Game;

public sealed class playerCaught : Component
{
    public bool vedmoraTakePlayer, spiderBitePlayer, explodingPlayer, startFOV;
}

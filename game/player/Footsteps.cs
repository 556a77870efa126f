namespace Vedmora.Game;

public sealed class Footsteps : Component
{
    public const string HurtClip = "playerHurt", RestClip = "HeadAtRest";

    public void step() { }
    public void stopwalk() { }
}

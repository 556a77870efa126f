namespace Vedmora.Game;

public sealed class remoteTextScript : Component
{
    public bool textTimerOnOff;
    public float textTimer;
}

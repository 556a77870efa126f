namespace Vedmora.Game;

public sealed class camLampBlink : Component
{
    public bool soundOff;
}

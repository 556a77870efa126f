namespace Vedmora.Game;

public sealed class carFrontSensor : Component
{
    public bool garagedoorOpen;
}

namespace Vedmora.Game;

public sealed class checkTheCar : Component
{
    public bool batteryOK, topplockOK, sparkplugOK, fuelOK, playerHaveCarKey, engineOn, carMoving;
    public float topplocksskruvar;
}

namespace Vedmora.Game;

public sealed class backgroundSound : Component
{
    public bool fadeUp, fadeDown;
    public void buttonClick() { }
}

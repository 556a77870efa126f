namespace Vedmora.Game;

public sealed class playerCaughtUnderBed : Component
{
    public Routine EndDayUnderBed() { yield break; }
}

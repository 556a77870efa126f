namespace Vedmora.Game;

public sealed class prisonDoorOpenClose : Component
{
    public bool sprint1Bort, sprint2Bort;
}

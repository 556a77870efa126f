namespace Vedmora.Game;

/// <summary>Hides a colony of bats two seconds after it has taken wing.</summary>
public sealed class destroyBats : Component
{
    public const float FlightSeconds = 2;

    public SceneObject bats;

    public float timer = FlightSeconds;

    protected override void OnFrame()
    {
        if (bats.Active) timer -= Dt;
        if (timer < 0) (timer, bats.Active) = (FlightSeconds, false);
    }
}

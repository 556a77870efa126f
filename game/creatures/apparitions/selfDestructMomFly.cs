namespace Vedmora.Game;

/// <summary>Ends the flying head after its one second of flight.</summary>
public sealed class selfDestructMomFly : Component
{
    public const float FlightSeconds = 1;

    public SceneObject head;

    protected override void OnStart() => head.Destroy(FlightSeconds);
}

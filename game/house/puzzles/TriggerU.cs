namespace Vedmora.Game;

/// <summary>Tells a sliding plate (platta) whether its upper side is free.</summary>
public sealed class TriggerU : Component
{
    public plattaflyttas plattaU;

    PlateEdge edge;

    protected override void OnEnter(Collider other) => edge.Meet(other, ref plattaU.Upp);

    protected override void OnLeave(Collider other) => edge.Part(other, ref plattaU.Upp);
}

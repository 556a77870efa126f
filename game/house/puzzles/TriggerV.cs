namespace Vedmora.Game;

/// <summary>Tells a sliding plate (platta) whether its left side is free.</summary>
public sealed class TriggerV : Component
{
    public plattaflyttas plattaV;

    PlateEdge edge;

    protected override void OnEnter(Collider other) => edge.Meet(other, ref plattaV.V);

    protected override void OnLeave(Collider other) => edge.Part(other, ref plattaV.V);
}

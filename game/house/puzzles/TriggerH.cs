namespace Vedmora.Game;

/// <summary>Tells a sliding plate (platta) whether its right side is free.</summary>
public sealed class TriggerH : Component
{
    public plattaflyttas plattaH;

    PlateEdge edge;

    protected override void OnEnter(Collider other) => edge.Meet(other, ref plattaH.H);

    protected override void OnLeave(Collider other) => edge.Part(other, ref plattaH.H);
}

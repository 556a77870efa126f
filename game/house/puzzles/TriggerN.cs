namespace Vedmora.Game;

/// <summary>Tells a sliding plate (platta) whether its lower side is free.</summary>
public sealed class TriggerN : Component
{
    public plattaflyttas plattaN;

    PlateEdge edge;

    protected override void OnEnter(Collider other) => edge.Meet(other, ref plattaN.Ner);

    protected override void OnLeave(Collider other) => edge.Part(other, ref plattaN.Ner);
}

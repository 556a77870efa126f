namespace Vedmora.Game;

/// <summary>Counts what lies against one side of a sliding plate: a step can bring the new neighbour before the old one has left.</summary>
struct PlateEdge
{
    int neighbours;

    public void Meet(Collider other, ref bool free) => Count(other, 1, ref free);

    public void Part(Collider other, ref bool free) => Count(other, -1, ref free);

    void Count(Collider other, int change, ref bool free)
    {
        if (other.Tag == plattaflyttas.Tag) free = (neighbours += change) == 0;
    }
}

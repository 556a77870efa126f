namespace Vedmora.Game;

public sealed class skruvplattaOutside : Component
{
    public bool skruv1, skruv2, skruv3, skruv4;
    public Routine Screw1Bort() { yield break; }
    public Routine Screw2Bort() { yield break; }
    public Routine Screw3Bort() { yield break; }
    public Routine Screw4Bort() { yield break; }
}

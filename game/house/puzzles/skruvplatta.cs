namespace Vedmora.Game;

public sealed class skruvplatta : Component
{
    public bool skruv1, skruv2;
    public Routine Screw1Bort() { yield break; }
    public Routine Screw2Bort() { yield break; }
}

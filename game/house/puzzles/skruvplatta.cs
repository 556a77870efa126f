namespace Vedmora.Game;

/// <summary>A plate (platta) that falls once both its screws (skruv) are out (borta).</summary>
public sealed class skruvplatta : Component
{
    public SceneObject Screw1, Screw2;

    public bool skruv1, skruv2, skruvBorta;

    public Routine Screw1Bort() => ScrewedPlate.TakeOut(Screw1);
    public Routine Screw2Bort() => ScrewedPlate.TakeOut(Screw2);

    protected override void OnFrame()
    {
        if (skruvBorta || !(skruv1 && skruv2)) return;
        skruvBorta = true;
        Run(ScrewedPlate.Fall(Owner));
    }
}

namespace Vedmora.Game;

/// <summary>A plate (platta) that falls once all four of its screws (skruv) are out (borta).</summary>
public sealed class skruvplattaOutside : Component
{
    public SceneObject Screw1, Screw2, Screw3, Screw4;

    public bool skruv1, skruv2, skruv3, skruv4, skruvBorta;

    public Routine Screw1Bort() => ScrewedPlate.TakeOut(Screw1);
    public Routine Screw2Bort() => ScrewedPlate.TakeOut(Screw2);
    public Routine Screw3Bort() => ScrewedPlate.TakeOut(Screw3);
    public Routine Screw4Bort() => ScrewedPlate.TakeOut(Screw4);

    protected override void OnFrame()
    {
        if (skruvBorta || !(skruv1 && skruv2 && skruv3 && skruv4)) return;
        skruvBorta = true;
        Run(ScrewedPlate.Fall(Owner));
    }
}

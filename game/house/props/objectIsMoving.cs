namespace Vedmora.Game;

/// <summary>Makes its object ride along with the drawer (låda) that it lies in.</summary>
public sealed class objectIsMoving : Component
{
    public const string Drawer = "Loda", BureauDrawer = "ByroLoda";

    protected override void OnEnter(Collider other)
    {
        if (other.Owner.Name is Drawer or BureauDrawer) Owner.Reparent(other.Owner);
    }
}

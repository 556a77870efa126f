namespace Vedmora.Game;

/// <summary>The workshop table: it takes each gun part that is carried up to it, and gives the shotgun for all three.</summary>
public sealed class DeliverShotgunParts : Component
{
    public static readonly IReadOnlyList<ItemKind> Parts = [ItemKind.gunDel1, ItemKind.gunDel2, ItemKind.gunDel3];

    public PickUp Player;
    public SceneObject[] shotgunPartTable;
    public SceneObject Shotgun, moreAmmo;
    public SoundClip placeObjectSound;

    public readonly bool[] shotgunPart = new bool[Parts.Count];

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        for (var part = 0; part < Parts.Count; part++)
            if (Player.Holds(Parts[part])) LayDown(part);
    }

    void LayDown(int part)
    {
        Player.UseUp();
        shotgunPart[part] = shotgunPartTable[part].Active = true;
        Owner.Get<SoundSource>().PlayOnce(placeObjectSound);
        if (shotgunPart.Contains(false)) return;
        Shotgun.Active = moreAmmo.Active = true;
        foreach (var laid in shotgunPartTable) laid.Active = false;
    }
}

namespace Vedmora.Game;

/// <summary>The picture frame: it takes each piece of the picture (tavelbit) that is carried up to it.</summary>
public sealed class tavelbitTrigger : Component
{
    public static readonly IReadOnlyList<ItemKind> Pieces = [ItemKind.tb1, ItemKind.tb2, ItemKind.tb3, ItemKind.tb4];

    public PickUp checkTavelbitar;
    public startNewDay checkTavla;

    /// <summary>The pieces as they sit in the frame (ram).</summary>
    public SceneObject[] tbRam;

    public soundEffects soundHolder;

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        for (var piece = 0; piece < Pieces.Count; piece++)
            if (checkTavelbitar.Holds(Pieces[piece])) PutIn(piece);
    }

    void PutIn(int piece)
    {
        checkTavelbitar.UseUp();
        checkTavelbitar.mittenRing.Active = false;
        tbRam[piece].Active = true;
        checkTavla.tavelbit1 |= piece == 0;
        checkTavla.tavelbit2 |= piece == 1;
        checkTavla.tavelbit3 |= piece == 2;
        checkTavla.tavelbit4 |= piece == 3;
        soundHolder.tavelbitPlace();
    }
}

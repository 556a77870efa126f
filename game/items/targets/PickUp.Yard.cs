/*
 * Registers by tag the playhouse padlock, its cog works, the guillotine and the well. Apart from
 * the padlock, each use places the held item with FitFully, which also clears a pending drop, and
 * then records it in a flag. The cog works need two items in either order, so FitCog keeps its
 * progress in kugg1OK and kugg2OK.
 */
namespace Vedmora.Game;

// The yard's fixtures: the playhouse with its hatch, the guillotine and the well.
public sealed partial class PickUp
{
    public SceneObject playhouseDoor, kugg1inPlace, kugg2inPlace;
    [Plays("openToyLock")] public ClipPlayer playHouseLucka;
    public giljotinTrigger giljotin;
    public SceneObject giljoCutArea, melonInPlace;
    public playerVevar brunnsvevsHolder;
    public SceneObject brunnsvevInPlace;
    public SoundClip placeMelon, placebrunnsvev;

    public bool kugg1OK, kugg2OK;

    void AddYardTargets()
    {
        Target("phpadlock", ItemKind.playhouseKey, Hint.NeedplayhouseKeyText, padlock =>
        {
            OpenPadlock(padlock);
            // From here the door carries the tag of a closed inner door.
            playhouseDoor.Tag = DoorKind.Inner.ClosedTag;
        });
        Target("stortkugg", FitCog);
        Target("giljocutarea", ItemKind.melon, Hint.cutThingsHereText, _ =>
        {
            giljoCutArea.Active = false;
            FitFully(melonInPlace, placeMelon);
            giljotin.meloninPlace = true;
        });
        Target("brunn", ItemKind.brunnsvev, Hint.NeedWinchhandleText, axle =>
        {
            FitFully(brunnsvevInPlace, placebrunnsvev);
            brunnsvevsHolder.vevInPlace = true;
            pickUpButton.Active = axle.Get<Collider>().Enabled = false;
        });
    }

    void FitCog(SceneObject works)
    {
        // Read before FitFully empties the hand, as the flags below depend on it. With cog 2
        // placed first, kugg2OK alone is set and the method returns; cog 1 then completes the pair
        // and opens the hatch.
        var (first, second) = (Holds(ItemKind.kugg1), Holds(ItemKind.kugg2));
        if (!first && !second)
        {
            ShowHint(Hint.SomethingMissingHereText);
            return;
        }
        FitFully(first ? kugg1inPlace : kugg2inPlace, placebrunnsvev);
        kugg1OK |= first;
        kugg2OK |= second;
        if (!kugg1OK || !kugg2OK) return;
        playHouseLucka.Play("openToyLock");
        works.Tag = Tags.Untagged;
    }
}

/*
 * Registers by tag what the fixtures of the rooms and the cellar do. AddHouseTargets gathers them,
 * and LockedDoor and Screw wrap Target for fixtures that differ just in tag, item, clip or flag.
 * The lambdas read fields such as skruvPlatta and days when they run, not at registration.
 */
namespace Vedmora.Game;

// The fixtures of the rooms and the cellar: safe, weapon cabinet, picture, remote lock, screw plates and the book's place.
public sealed partial class PickUp
{
    public startNewDay days;
    public skruvplatta skruvPlatta;
    public skruvplattaOutside skruvPlattaOutside;
    [Plays("fakeWallMove")] public ClipPlayer secretWall;
    public SceneObject bookInPlace, VedmoraStartPos;
    public SoundClip safeDoordoorLocked, safeDoorOpen, vapenDoorOpen;

    void AddHouseTargets()
    {
        LockedDoor("safedoor", ItemKind.safeKey, Hint.NeedsafeKeyText, "safeDoorOpen", safeDoorOpen);
        LockedDoor("vapenskopdoor", ItemKind.weaponKey, Hint.NeedweaponKeyText, "VapenDoorOpen", vapenDoorOpen);
        Screw("screw1", "Screw1Open", () => skruvPlatta.skruv1 = true, () => skruvPlatta.Screw1Bort());
        Screw("screw2", "Screw2Open", () => skruvPlatta.skruv2 = true, () => skruvPlatta.Screw2Bort());
        Screw("screwout1", "ELscrew", () => skruvPlattaOutside.skruv1 = true, () => skruvPlattaOutside.Screw1Bort());
        Screw("screwout2", "ELscrew", () => skruvPlattaOutside.skruv2 = true, () => skruvPlattaOutside.Screw2Bort());
        Screw("screwout3", "ELscrew", () => skruvPlattaOutside.skruv3 = true, () => skruvPlattaOutside.Screw3Bort());
        Screw("screwout4", "ELscrew", () => skruvPlattaOutside.skruv4 = true, () => skruvPlattaOutside.Screw4Bort());
        Target("bookplace", ItemKind.book, Hint.MaybePutSomethingHereText, PlaceBook);

        // The pieces go in by walking up with them, and the remote has a button of its own: these two only give hints.
        handlers["tavelbitar"] = _ =>
        {
            if (days.allaTavelbitarOnPlace) HidePrompt();
            else if (Offer()) Mention(Hint.missinTavelbitarText);
        };
        handlers["remoteLock"] = _ =>
        {
            // With the remote in hand Offer is skipped and the prompt is shown directly.
            if (Holds(ItemKind.remote)) pickUpButton.Active = mittenRing.Active = true;
            else if (Offer()) ShowHint(Hint.NeedRemoteControlText);
        };
    }

    /// <summary>
    /// The opening sound is read from its field at registration, so it must be assigned before
    /// AddHouseTargets runs; the refusal sound is read at each refusal. The key is not used up.
    /// </summary>
    void LockedDoor(string tag, ItemKind key, Hint missing, string clip, SoundClip opening) => Target(tag, key, missing, door =>
    {
        Work(door, clip);
        audio.PlayOnce(opening);
    }, refuse: () => audio.PlayOnce(safeDoordoorLocked));

    /// <summary>
    /// Taking remove as a function means the routine is created at the press. The flag is marked
    /// first, so the routine finds it set when it starts.
    /// </summary>
    void Screw(string tag, string clip, Action mark, Func<Routine> remove) =>
        Target(tag, ItemKind.screwdriver, Hint.NeedscrewdriverText, screw =>
        {
            Work(screw, clip);
            mark();
            Run(remove());
        });

    void PlaceBook(SceneObject place)
    {
        secretWall.Play("fakeWallMove");
        Fit(bookInPlace);
        place.Tag = Tags.Untagged;
        // She is put at VedmoraStartPos unless the arrow has hit her; the flag below is set in
        // both cases.
        if (!Vedmora.hitByArrow) Vedmora.PutAt(VedmoraStartPos.Position);
        days.quillavenMomAppeard = true;
    }
}

namespace Vedmora.Game;

public sealed partial class openDoors
{
    /// <summary>What the ray does in a frame in which it rests on an object.</summary>
    delegate void Row(openDoors ray, SceneObject hit);

    static readonly DoorKind[] WorkedByHand =
    [
        DoorKind.Inner, DoorKind.Small, DoorKind.HallGlassRight, DoorKind.HallGlassLeft, DoorKind.ParlourGlassLeft,
        DoorKind.ParlourGlassRight, DoorKind.Fridge, DoorKind.Cupboard1, DoorKind.Cupboard2, DoorKind.Drawer1, DoorKind.Drawer2,
        DoorKind.Wardrobe, DoorKind.Boot, DoorKind.Bonnet,
    ];

    /// <summary>By the tag of what the ray meets. Any other tag leaves the button and the request as they are.</summary>
    static readonly Dictionary<string, Row> Rows = new(WorkedByHand.SelectMany(RowsOf))
    {
        [DoorKind.Boot.LockedTag!] = OncePerPress((ray, lid) => ray.TryLockedBoot(lid)),
        ["garageport"] = (ray, port) => ray.AtGaragePort(port),
        ["microdoor"] = OneUse((ray, door) => ray.OpenMicrowave(door)),
        [prisonDoorOpenClose.LockedTag] = OncePerPress((ray, door) => ray.RattleCell(door)),
        ["fanhurt"] = (ray, _) => ray.AtFan(),
        ["window"] = (ray, _) => ray.AtWindow(),
        [giljotinTrigger.LeverTag] = OneUse((ray, _) => ray.DropBlade()),
        ["secretdoorbutton"] = OneUse((ray, _) => ray.UnlatchSecretDoor()),
        [SteamOff] = OncePerPress((ray, lever) => ray.SwitchSteam(lever, on: true)),
        [SteamOn] = OncePerPress((ray, lever) => ray.SwitchSteam(lever, on: false)),
        [BarUp] = OneUse((ray, _) => ray.LowerBar(), when: ray => ray.bastuDoor.Tag == DoorKind.Inner.ClosedTag),
        [BarDown] = OneUse((ray, _) => ray.RaiseBar()),
        ["brokencardoor"] = OneUse((ray, door) => ray.BreakOffCarDoor(door)),
        ["handskfack"] = OneUse((ray, lid) => ray.OpenGloveBox(lid)),
        ["tavelspak"] = OneUse((ray, _) => ray.MoveBookshelf()),
        [Tags.Floor] = (ray, _) => ray.DropRequest(),
        [Tags.Untagged] = (ray, _) => ray.DropRequest(),
        ["remoteLock"] = (ray, _) => ray.DropRequest(),
    };

    static IEnumerable<KeyValuePair<string, Row>> RowsOf(DoorKind kind)
    {
        yield return new(kind.ClosedTag, Moves(kind.OpenClip));
        yield return new(kind.OpenTag, Moves(kind.CloseClip));
        if (kind is { LockedTag: { } locked, LockedClip: { } rattle })
            yield return new(locked, OncePerPress((_, door) => Play(door, rattle)));
    }

    /// <summary>The press is spent at once: a cupboard door lets the ray through while it moves, to the door behind it.</summary>
    static Row Moves(string clip) => (ray, door) =>
    {
        if (!ray.Offer()) return;
        Play(door, clip);
        ray.openTheDoor = false;
    };

    static Row OncePerPress(Row act) => (ray, hit) =>
    {
        if (ray.OfferOnce()) act(ray, hit);
    };

    /// <summary>A fixture that is spent by a press, until something gives it its tag back.</summary>
    static Row OneUse(Row act, Func<openDoors, bool>? when = null) => (ray, hit) =>
    {
        if (when?.Invoke(ray) == false || !ray.OfferOnce()) return;
        hit.Tag = Tags.Untagged;
        ray.DropRequest();
        act(ray, hit);
    };

    static void Play(SceneObject fixture, string clip) => fixture.Maybe<ClipPlayer>()?.Play(clip);
}

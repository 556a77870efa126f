/*
 * Ties each kind of item that the hand can hold to the tag its object carries in the house and to
 * the text shown when it is looked at. PickUp goes through the kinds once at creation and files a
 * handler under each tag; a look ray that hits that tag then offers the item by its name. The set
 * of tags is built from the same table, with darts and shells added, and lets PickUp tell a loose
 * item from a fixture.
 */
namespace Vedmora.Game;

/// <summary>The 39 things that fit in the hand slot.</summary>
public enum ItemKind
{
    /// <summary>
    /// A new kind needs a row in ItemTable as well, since PickUp reads the tag of each value here
    /// when it is created, and a missing row throws there.
    /// </summary>
    avbitare, hammare, vas, vas2, safeKey, exitKey, hanglockKey, padlockCode, armborst, weaponKey, screwdriver, planka, battery,
    playhouseKey, carKey, melon, teddy, kugg1, kugg2, message, brunnsvev, oldShotgun, gunDel1, gunDel2, gunDel3, topplock, carbattery,
    gascan, wrench, sparkplug, meat, specialkey, book, pepperspray, remote, tb1, tb2, tb3, tb4,
}

/// <summary>The texts that name what the player is looking at. Each is shown under the key of its name.</summary>
public enum ItemName
{
    /// <summary>
    /// Kinds may share a name, as the four tavelbitText pieces do. The dart and ammo texts belong
    /// to no kind; PickUp offers them directly.
    /// </summary>
    hangLockKeyText, padlockCodeText, hammerText, safeKeyText, AvbitarTongText, HusnyckelText, CrossbowText, TranquilizerDartText,
    weaponKeyText, screwdriverText, plankText, batteryText, tavelbitText, playhouseKeyText, melonText, teddyText, cogwheelText,
    winchhandleText, PartOfShotgunText, ShotgunText, AmmoText, carKeyText, EnginePartText, SparkPlugText, GasolineCanText, CarBatteryText,
    WrenchText, MeatText, specialKeyText, bookText, peppersprayText, RemoteControlText,
}

/// <summary>How each kind of item is known when it lies in the house: by its tag to the game, and by its name to the player.</summary>
public static class ItemTable
{
    /// <summary>
    /// Shells have no ItemKind because they load the shotgun and never fill the hand slot.
    /// </summary>
    public const string ShellTag = "ammo";

    /// <summary>
    /// Tags must differ from one another: a repeated one would replace the earlier kind's handler
    /// in PickUp. A null name still gives a pick-up prompt, but with no text.
    /// </summary>
    static readonly Dictionary<ItemKind, (string Tag, ItemName? Name)> Rows = new()
    {
        [ItemKind.avbitare] = ("avbitare", ItemName.AvbitarTongText),
        [ItemKind.hammare] = ("hammer", ItemName.hammerText),
        [ItemKind.vas] = ("vas", null),
        [ItemKind.vas2] = ("vas2", null),
        [ItemKind.safeKey] = ("safekey", ItemName.safeKeyText),
        [ItemKind.exitKey] = ("exitkey", ItemName.HusnyckelText),
        [ItemKind.hanglockKey] = ("hanglockkey", ItemName.hangLockKeyText),
        [ItemKind.padlockCode] = ("dpadlockCode", ItemName.padlockCodeText),
        [ItemKind.armborst] = ("armborst", ItemName.CrossbowText),
        [ItemKind.weaponKey] = ("weaponkey", ItemName.weaponKeyText),
        [ItemKind.screwdriver] = ("screwdriver", ItemName.screwdriverText),
        [ItemKind.planka] = ("plankawalk", ItemName.plankText),
        [ItemKind.battery] = ("battery", ItemName.batteryText),
        [ItemKind.tb1] = ("tb1", ItemName.tavelbitText),
        [ItemKind.tb2] = ("tb2", ItemName.tavelbitText),
        [ItemKind.tb3] = ("tb3", ItemName.tavelbitText),
        [ItemKind.tb4] = ("tb4", ItemName.tavelbitText),
        [ItemKind.playhouseKey] = ("playhousekey", ItemName.playhouseKeyText),
        [ItemKind.melon] = ("melon", ItemName.melonText),
        [ItemKind.teddy] = ("teddy", ItemName.teddyText),
        [ItemKind.kugg1] = ("kugg1", ItemName.cogwheelText),
        [ItemKind.kugg2] = ("kugg2", ItemName.cogwheelText),
        [ItemKind.message] = ("message", null),
        [ItemKind.brunnsvev] = ("brunnsvevpickup", ItemName.winchhandleText),
        [ItemKind.oldShotgun] = ("shotgun", ItemName.ShotgunText),
        [ItemKind.gunDel1] = ("shotgunp1", ItemName.PartOfShotgunText),
        [ItemKind.gunDel2] = ("shotgunp2", ItemName.PartOfShotgunText),
        [ItemKind.gunDel3] = ("shotgunp3", ItemName.PartOfShotgunText),
        [ItemKind.carKey] = ("carkey", ItemName.carKeyText),
        [ItemKind.topplock] = ("topplock", ItemName.EnginePartText),
        [ItemKind.carbattery] = ("carbattery", ItemName.CarBatteryText),
        [ItemKind.gascan] = ("gascan", ItemName.GasolineCanText),
        [ItemKind.wrench] = ("wrench", ItemName.WrenchText),
        [ItemKind.sparkplug] = ("sparkplug", ItemName.SparkPlugText),
        [ItemKind.meat] = ("meat", ItemName.MeatText),
        [ItemKind.specialkey] = ("specialkey", ItemName.specialKeyText),
        [ItemKind.book] = ("book", ItemName.bookText),
        [ItemKind.pepperspray] = ("pepperspray", ItemName.peppersprayText),
        [ItemKind.remote] = ("remotecontrol", ItemName.RemoteControlText),
    };

    /// <summary>
    /// Must stay below Rows, because static fields are initialised in the order they are written
    /// and this one reads Rows.
    /// </summary>
    static readonly HashSet<string> ItemTags = [.. Rows.Values.Select(row => row.Tag), Tags.Dart, ShellTag];

    /// <summary>
    /// Matches the tag exactly, including case: the kind safeKey is found as "safekey".
    /// </summary>
    public static bool IsItem(string tag) => ItemTags.Contains(tag);

    extension(ItemKind kind)
    {
        public string Tag => Rows[kind].Tag;

        public ItemName? Name => Rows[kind].Name;
    }
}

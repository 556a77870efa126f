/*
 * Defines the items as static data: name, model, size, landing sound and grip. Row makes an Item
 * for a kind, ByKind keeps it, and Of hands out that same shared object, from which callers lay,
 * stand or drop copies. Dart and Shell have no kind and stand beside the table. Static fields are
 * set from top to bottom, so the shared sizes and grips must stay above ByKind, or its rows would
 * get zero sizes and null grips.
 */
using static Vedmora.Game.ItemKind;

namespace Vedmora.Content;

/// <summary>Every item of the game. To put one somewhere: <c>Items.Of(ItemKind.planka).LayOn(place)</c>.</summary>
public static class Items
{
    /// <summary>
    /// The size becomes the item's collider and the least extent of its aim box. A height of 0.05
    /// still counts as flat in Item, so picture pieces cast no shadow, while keys, at 0.07, do.
    /// </summary>
    static readonly Vector3 KeySize = new(0.66f, 0.07f, 0.3f), PieceSize = new(0.56f, 0.05f, 0.66f);
    /// <summary>
    /// These follow from the sizes above. A key is held at x = -0.35, just past its end at -0.33,
    /// and at half its height of 0.07. A picture piece is held 0.09 inside its near edge, which is
    /// at z = -0.33.
    /// </summary>
    static readonly Grip KeyGrip = Grip.Handle(-0.35f, 0.035f, 0.58f), PieceGrip = Grip.Edge(0.1f, -0.24f, 0.66f);

    /// <summary>
    /// The tag makes Item use arrowFalls and a tighter aim box than other things get: at least 0.3
    /// each way, which here gives 0.3 by 0.3 by 0.64. It lies along z, not x, so the crossbow code
    /// turns it by 90 degrees.
    /// </summary>
    public static readonly Item Dart = new("Dart", Tags.Dart, WeaponModels.Dart, new(0.1f, 0.1f, 0.64f), Sounds.LandDart);
    /// <summary>
    /// Too small to aim at easily, so Item widens its aim box to 0.6 by 0.28 by 0.5, while the
    /// collider keeps the size given here.
    /// </summary>
    public static readonly Item Shell = new("Shell", ItemTable.ShellTag, WeaponModels.Shell, new(0.14f, 0.28f, 0.14f), Sounds.LandPlastic);

    /// <summary>
    /// One row for each kind. Hand asks for the item of every ItemKind while it is built, so a new
    /// kind without a row throws there. Two rows for the same kind throw while this class is being
    /// initialised, which makes the whole class unusable.
    /// </summary>
    static readonly Dictionary<ItemKind, Item> ByKind = new(
    [
        Row(exitKey, "Front-door key", KeyStyle.FrontDoor.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(hanglockKey, "Padlock key", KeyStyle.Padlock.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(safeKey, "Safe key", KeyStyle.Safe.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(weaponKey, "Weapon key", KeyStyle.Weapons.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(playhouseKey, "Playhouse key", KeyStyle.Playhouse.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(specialkey, "Special key", KeyStyle.Loft.Key, KeySize, Sounds.LandKey, KeyGrip),
        Row(carKey, "Car key", CarPartModels.Key, KeySize, Sounds.LandKey, Grip.Handle(-0.35f, 0.035f, 0.62f, z: 0.02f)),

        Row(avbitare, "Pliers", ToolModels.Pliers, new(0.74f, 0.08f, 0.28f), Sounds.LandMetal, Grip.Handle(-0.17f, 0.04f, 0.62f)),
        Row(hammare, "Hammer", ToolModels.Hammer, new(0.86f, 0.12f, 0.4f), Sounds.LandMetal, Grip.Handle(-0.16f, 0.06f, 0.72f)),
        Row(screwdriver, "Screwdriver", ToolModels.Screwdriver, new(0.72f, 0.13f, 0.13f), Sounds.LandPlastic,
            Grip.Handle(-0.2f, 0.065f, 0.62f)),
        Row(wrench, "Wrench", ToolModels.Wrench, new(0.82f, 0.06f, 0.24f), Sounds.LandMetal, Grip.Handle(-0.08f, 0.03f, 0.7f)),
        Row(brunnsvev, "Crank", ToolModels.Crank, new(0.86f, 0.13f, 0.5f), Sounds.LandMetal, Grip.Handle(-0.2f, 0.065f, 0.6f, z: -0.18f)),
        Row(kugg1, "Red cogwheel", ToolModels.RedCog, new(0.56f, 0.1f, 0.56f), Sounds.LandMetal, Grip.Edge(0.08f, -0.22f, 0.6f)),
        Row(kugg2, "Yellow cogwheel", ToolModels.YellowCog, new(0.46f, 0.1f, 0.46f), Sounds.LandMetal, Grip.Edge(0.06f, -0.18f, 0.6f)),
        Row(planka, "Plank", ToolModels.Plank, new(3.6f, 0.1f, 0.6f), Sounds.LandPlank,
            new(HandModels.Palm, new(-0.5f, 0, 0), new(-4, -95, 3), 0.6f) { Wrist = new(0.5f, -0.42f, 0.85f), Lean = default }),

        Row(topplock, "Engine part", CarPartModels.CylinderHead, new(0.86f, 0.4f, 0.42f), Sounds.LandHeavyMetal, Grip.Palm(0.55f, 215)),
        Row(carbattery, "Car battery", CarPartModels.Battery, new(0.68f, 0.52f, 0.42f), Sounds.LandHeavyMetal, Grip.Palm(0.55f, 225)),
        Row(sparkplug, "Spark plug", CarPartModels.SparkPlug, new(0.5f, 0.15f, 0.15f), Sounds.LandKey, Grip.Handle(-0.22f, 0.075f, 0.7f)),
        Row(gascan, "Gas can", CarPartModels.GasCan, new(0.6f, 0.6f, 0.3f), Sounds.LandGasCan, Grip.Palm(0.62f, 215), GasBlast.Fit),

        Row(vas, "Blue vase", HouseholdModels.BlueVase, new(0.46f, 0.86f, 0.46f), Sounds.LandChina, Grip.Palm(0.55f)),
        Row(vas2, "Green vase", HouseholdModels.GreenVase, new(0.52f, 0.7f, 0.52f), Sounds.LandChina, Grip.Palm(0.55f)),
        Row(melon, "Melon", HouseholdModels.Melon, new(0.7f, 0.52f, 0.52f), Sounds.LandFlesh, Grip.Palm(0.62f)),
        Row(meat, "Meat", HouseholdModels.Meat, new(0.82f, 0.34f, 0.42f), Sounds.LandFlesh, Grip.Palm(0.6f, 160)),
        Row(book, "Book", HouseholdModels.Book, new(0.48f, 0.16f, 0.6f), Sounds.LandBook, Grip.Edge(0.14f, -0.28f, 0.6f, y: 0.13f)),
        Row(teddy, "Teddy", HouseholdModels.Teddy, new(0.62f, 0.8f, 0.52f), Sounds.LandSoft, Grip.Palm(0.58f, 205),
            bear => bear.Add(new teddyFalls { ParentObject = bear })),
        Row(battery, "Battery", HouseholdModels.Battery, new(0.26f, 0.46f, 0.26f), Sounds.LandPlastic, Grip.Palm(0.62f, 200)),
        Row(remote, "Remote control", HouseholdModels.Remote, new(0.8f, 0.12f, 0.24f), Sounds.LandPlastic,
            Grip.Handle(-0.33f, 0.08f, 0.58f)),
        Row(padlockCode, "Code note", Papers.Code, new(0.56f, 0.05f, 0.4f), Sounds.LandPaper, Grip.Edge(0.18f, -0.19f, 0.66f)),
        Row(message, "Message", Papers.Message, new(0.56f, 0.05f, 0.7f), Sounds.LandPaper,
            Grip.Edge(0.23f, -0.36f, 1) with { Wrist = new(0.58f, -0.36f, 0.86f), Lean = new(2, 6, 2) }),
        Row(tb1, "Picture piece 1", TornPicture.LoosePieces[0], PieceSize, Sounds.LandPaper, PieceGrip),
        Row(tb2, "Picture piece 2", TornPicture.LoosePieces[1], PieceSize, Sounds.LandPaper, PieceGrip),
        Row(tb3, "Picture piece 3", TornPicture.LoosePieces[2], PieceSize, Sounds.LandPaper, PieceGrip),
        Row(tb4, "Picture piece 4", TornPicture.LoosePieces[3], PieceSize, Sounds.LandPaper, PieceGrip),

        Row(gunDel1, "Gun barrels", WeaponModels.LooseBarrels, new(0.9f, 0.16f, 0.16f), Sounds.LandMetal, Grip.Handle(-0.2f, 0.07f, 0.7f)),
        Row(gunDel2, "Gun lock", WeaponModels.LooseAction, new(0.4f, 0.15f, 0.36f), Sounds.LandMetal, Grip.Handle(-0.2f, 0.1f, 0.85f)),
        Row(gunDel3, "Gun stock", WeaponModels.LooseStock, new(0.72f, 0.11f, 0.36f), Sounds.LandWood,
            Grip.Handle(-0.3f, 0.06f, 0.6f, z: -0.04f)),
        Row(oldShotgun, "Shotgun", WeaponModels.Shotgun, new(1.9f, 0.16f, 0.42f), Sounds.LandHeavyMetal,
            Grip.Aimed(-0.3f, -0.06f, 0.72f, wrist: new(0.34f, -0.33f, 0.72f), rise: 5)),
        Row(armborst, "Crossbow", WeaponModels.Crossbow, new(1.3f, 0.3f, 1.1f), Sounds.LandWood,
            Grip.Aimed(-0.28f, 0.1f, 0.68f, wrist: new(0.34f, -0.37f, 0.78f), rise: 11)),
        Row(pepperspray, "Pepper spray", WeaponModels.Spray, new(0.2f, 0.52f, 0.2f), Sounds.LandTin, Grip.Upright(0.1f, 0.6f)),
    ]);

    /// <summary>A dart as it leaves the crossbow. If it misses, it is a loose dart like any other.</summary>
    public static readonly Template FlyingDart = new("Flying dart", dart =>
    {
        // Builds the ordinary loose dart on this object first, with its body, colliders and
        // landing sound, so the flying dart differs from it by the added arrowHit alone.
        Dart.Drop.Template.Build(dart);
        // Gets the loose dart's template, not this one, so a dart made from it does not carry
        // arrowHit again.
        dart.Add(new arrowHit { arrow = Dart.Drop.Template, depth = 0.3f });
    });

    /// <summary>
    /// Puts a new collection together at each reading, so keep the result if it is needed
    /// repeatedly. Dart and Shell come last and cannot be reached through Of.
    /// </summary>
    public static IEnumerable<Item> All => [.. ByKind.Values, Dart, Shell];

    /// <summary>
    /// Throws if the kind has no row; there is no null to test for.
    /// </summary>
    public static Item Of(ItemKind kind) => ByKind[kind];

    /// <summary>
    /// The tag comes from the kind itself, so a row cannot give the wrong one. Fittings may be left
    /// null, and Item then adds nothing more. The grip given here replaces the palm grip that Item
    /// would otherwise have.
    /// </summary>
    static KeyValuePair<ItemKind, Item> Row(
        ItemKind kind, string name, Model model, Vector3 size, SoundClip landing, Grip grip, Action<SceneObject>? fittings = null) =>
        new(kind, new Item(name, kind.Tag, model, size, landing) { Grip = grip, Fittings = fittings });
}

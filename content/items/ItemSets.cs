/*
 * Holds the table of where 26 items lie in each set and lays them out in the house. Lay goes
 * through the sets by index, takes that column of each row, finds the named spot in house.Spots
 * and has the item laid there, switched off. The result is indexed first by set and then by row,
 * so one set can be switched on as a whole. Within a set no spot is named twice. A changed spot
 * can break the order of opening: in set 1 the safe key is inside the melon and the melon is in
 * the microwave, so neither may depend on the safe.
 */
using static Vedmora.Game.ItemKind;

namespace Vedmora.Content;

/// <summary>The five ways the items can lie about the house. In each, every locked spot's key lies somewhere that opens earlier.</summary>
public static class ItemSets
{
    /// <summary>
    /// The number of columns that Lay reads, as indexes 0 to 4, so it must agree with the length of
    /// the rows. A row with fewer names makes Lay throw, and names past the fifth are never laid.
    /// To add a set, raise this and give each row one more spot.
    /// </summary>
    public const int Count = 5;

    /// <summary>Each item's spot in sets 1 to 5.</summary>
    public static readonly IReadOnlyDictionary<ItemKind, string[]> Spots = new Dictionary<ItemKind, string[]>
    {
        [exitKey] = ["playhouse hatch", "inside the melon", "loft chest", "safe", "well bucket"],
        [hanglockKey] = ["two-screw plate", "safe", "study desk", "well bucket", "crypt"],
        [avbitare] = ["living-room cabinet", "kitchen drawer", "bedroom 2 drawer", "nursery", "safe"],
        [hammare] = ["study desk", "crypt", "weapon cabinet", "playhouse hatch", "living-room cabinet"],
        [carKey] = ["fan niche", "well bucket", "playhouse hatch", "loft chest", "inside the melon"],
        [topplock] = ["bedroom 3 wardrobe", "sauna bench", "hidden room", "car boot", "hidden room"],
        [carbattery] = ["loft chest", "root-cellar shelf", "crypt", "locked closet", "car boot"],
        [sparkplug] = ["plate box", "weapon cabinet", "well bucket", "fan niche", "loft chest"],
        [wrench] = ["four-screw plate", "loft chest", "nursery", "kitchen drawer", "two-screw plate"],
        [gascan] = ["locked closet", "car boot", "car boot", "hidden room", "woodshed"],
        [safeKey] = ["inside the melon", "four-screw plate", "sideboard drawer", "playhouse", "nursery"],
        [weaponKey] = ["nursery", "bedroom 2 drawer", "inside the melon", "study desk", "plate box"],
        [screwdriver] = ["car boot", "woodshed", "sauna bench", "glove box", "weapon cabinet"],
        [playhouseKey] = ["weapon cabinet", "fan niche", "plate box", "two-screw plate", "kitchen cupboard"],
        [kugg1] = ["sideboard drawer", "plate box", "hall cabinet", "living-room cabinet", "locked closet"],
        [kugg2] = ["woodshed", "hall cabinet", "locked closet", "four-screw plate", "fan niche"],
        [brunnsvev] = ["bathtub", "nursery", "fan niche", "bedroom 3 wardrobe", "playhouse"],
        [melon] = ["microwave", "playhouse", "microwave", "cell", "fridge"],
        [remote] = ["kitchen cupboard", "cell", "bathtub", "plate box", "four-screw plate"],
        [specialkey] = ["hidden room", "locked closet", "two-screw plate", "inside the melon", "glove box"],
        [meat] = ["playhouse", "microwave", "cell", "fridge", "microwave"],
        [book] = ["glove box", "two-screw plate", "bedroom 3 wardrobe", "woodshed", "hall cabinet"],
        [gunDel1] = ["cell", "bedroom 3 wardrobe", "safe", "root-cellar shelf", "sauna bench"],
        [gunDel2] = ["crypt", "hidden room", "playhouse", "crypt", "playhouse hatch"],
        [gunDel3] = ["safe", "living-room cabinet", "woodshed", "kitchen cupboard", "cell"],
        [pepperspray] = ["well bucket", "playhouse hatch", "four-screw plate", "weapon cabinet", "study desk"],
    };

    /// <summary>Lays every set, switched off; the first morning switches one on.</summary>
    public static SceneObject[][] Lay(HouseScene house) =>
    [
        .. Enumerable.Range(0, Count).Select(set => Spots
            .Select(row => Items.Of(row.Key).LayOn(house.Spots[row.Value[set]]).Off())
            .ToArray()),
    ];
}

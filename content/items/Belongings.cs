namespace Vedmora.Content;

/// <summary>Lays out, once the rooms stand, what the player will look for, and hands it to whoever switches it on.</summary>
public sealed class Belongings
{
    /// <summary>The rooms whose shelves can hold the code note, and those that can hold the battery.</summary>
    static readonly string[] CodeNotes = ["dining room", "bathroom", "attic west", "root cellar", "yard"];

    static readonly string[] Batteries = ["garage", "sewing room", "yard", "attic east", "boiler room"];

    /// <summary>Three layouts, each with one piece of the picture on every floor.</summary>
    static readonly string[][] PictureLayouts =
    [
        ["scullery", "gallery", "attic west", "workshop"],
        ["attic east", "root cellar", "back stairs", "upper back stairs"],
        ["bathroom", "attic west", "boiler room", "garage"],
    ];

    readonly HouseScene house;

    Belongings(HouseScene house) => this.house = house;

    public static void LayOut(HouseScene house) => house.Later(() =>
    {
        var belongings = new Belongings(house);
        belongings.ForTheDays(house.The<startNewDay>());
        belongings.ForTheFrontDoor(house.The<CheckExitDoor>());
        belongings.InEveryGame();
        Junk.Scatter(house);
    });

    void ForTheDays(startNewDay days)
    {
        var sets = ItemSets.Lay(house);
        (days.OP1, days.OP2, days.OP3, days.OP4, days.OP5) = (sets[0], sets[1], sets[2], sets[3], sets[4]);
        (days.tavelBitPlace1, days.tavelBitPlace2, days.tavelBitPlace3) = (Pieces(0), Pieces(1), Pieces(2));
        days.Teddy = Items.Of(ItemKind.teddy).Drop.Template;
        days.TeddyPos = house.Spots["teddy"];
        Items.Of(ItemKind.teddy).LayOn(days.TeddyPos);
    }

    void ForTheFrontDoor(CheckExitDoor door)
    {
        door.padlockCodePL = [.. CodeNotes.Select(shelf => Shelve(ItemKind.padlockCode, shelf, WallShelf.Left).Off())];
        door.battery = [.. Batteries.Select(shelf => Shelve(ItemKind.battery, shelf, BatterySide(shelf)).Off())];

        // The yard's shelf may hold the note as well, but never a piece of the picture.
        static Vector3 BatterySide(string shelf) => shelf == "yard" ? WallShelf.Right : WallShelf.Left;
    }

    void InEveryGame()
    {
        Items.Of(ItemKind.message).LayOn(house.Spots["message"], yaw: 170);
        Items.Of(ItemKind.vas).StandOn(house.Spots["vase"]);
        Items.Of(ItemKind.vas2).StandOn(house.Spots["second vase"]);
    }

    SceneObject Pieces(int layout)
    {
        var pieces = house.World.Create($"Picture layout {layout + 1}").Off();
        foreach (var (piece, shelf) in tavelbitTrigger.Pieces.Zip(PictureLayouts[layout]))
            Shelve(piece, shelf, WallShelf.Right).Reparent(pieces);
        return pieces;
    }

    /// <summary>Flat things are propped up, so that they are seen from across the room.</summary>
    SceneObject Shelve(ItemKind kind, string shelf, Vector3 place)
    {
        var item = Items.Of(kind);
        var laid = item.LayOn(house.Spots[WallShelf.SpotName(shelf)], place, yaw: 180);
        if (!item.IsFlat) return laid;
        laid.TurnLocally(new Vector3(-55, 0, 0));
        laid.LocalPosition += new Vector3(0, item.Size.Z * 0.41f, -0.12f);
        return laid;
    }
}

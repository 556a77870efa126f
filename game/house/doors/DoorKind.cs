namespace Vedmora.Game;

/// <summary>How a moving leaf keeps out of the player's way.</summary>
public enum Yielding
{
    Never,

    /// <summary>It is solid to nothing until it rests.</summary>
    ToAll,

    /// <summary>It passes through the player, and is solid again to whatever next touches it at rest.</summary>
    ToPlayer,

    /// <summary>The same, but only the player's own touch makes it solid again.</summary>
    ToPlayerUntilHeReturns,
}

/// <summary>
/// A kind of door, drawer or lid. Its tag is its state, "Untagged" while it moves; it is moved only by playing its clips,
/// and locked or unlocked only by writing its tag.
/// </summary>
/// <param name="Settle">Seconds from the start of a clip until it bears its resting tag.</param>
public sealed record DoorKind(string ClosedTag, string OpenTag, string OpenClip, string CloseClip, float Settle, Yielding Yields)
{
    public string? LockedTag { get; init; }

    /// <summary>The rattle of the locked door.</summary>
    public string? LockedClip { get; init; }

    /// <summary>Seconds between two rattling sounds.</summary>
    public float LockGuard { get; init; } = 1;

    /// <summary>Seconds that it stands open before it swings shut by itself.</summary>
    public float? ClosesAfter { get; init; }

    /// <summary>In practice she opens no doors, so this one must not hold her.</summary>
    public bool FreeInPractice { get; init; }

    /// <summary>It makes its opening sound whichever way it moves.</summary>
    public bool OneSound { get; init; }

    public static readonly DoorKind Inner =
        new("innerdoorClosed", "innerdoorOpen", "InnerdoorOpen", "InnerdoorClose", 1, Yielding.ToPlayer)
        { LockedTag = "innerdoorLocked", LockedClip = "InnerdoorLocked", FreeInPractice = true };

    public static readonly DoorKind Attic = Inner with { ClosedTag = Inner.LockedTag, LockGuard = 1.3f, ClosesAfter = 3 };

    public static readonly DoorKind Back =
        Attic with { OpenClip = "BackDoorOpen", CloseClip = "BackDoorClose", LockedClip = "BackDoorLocked", FreeInPractice = false };

    public static readonly DoorKind Small =
        new("smalldoorClosed", "smalldoorOpen", "SmallDoorOpen", "SmallDoorClose", 1, Yielding.ToPlayerUntilHeReturns)
        { LockedTag = "smalldoorLocked", LockedClip = "SmallDoorLocked", FreeInPractice = true };

    public static readonly DoorKind
        Wardrobe = new("garde1Closed", "garde1Open", "Garde1Open", "Garde1Close", 0.5f, Yielding.ToAll),
        Cupboard1 = new("kitchenDoor1Closed", "kitchenDoor1Open", "KitchenDoor1Open", "KitchenDoor1Close", 0.5f, Yielding.ToAll)
        { OneSound = true },
        Cupboard2 = new("kitchenDoor2Closed", "kitchenDoor2Open", "KitchenDoor2Open", "KitchenDoor2Close", 0.5f, Yielding.ToAll)
        { OneSound = true },
        Fridge = new("kylClosed", "kylOpen", "KylOpen", "KylClose", 0.5f, Yielding.ToAll) { OneSound = true },
        Drawer1 = new("loda1Closed", "loda1Open", "Loda1Open", "Loda1Close", 0.5f, Yielding.Never),
        Drawer2 = new("loda2Closed", "loda2Open", "Loda2Open", "Loda2Close", 0.5f, Yielding.Never),
        HallGlassLeft = new("vitrindoorLclosed", "vitrindoorLopen", "VitrindoorHallLOpen", "VitrindoorHallLClose", 1, Yielding.ToAll)
        { OneSound = true },
        HallGlassRight = new("vitrindoorRclosed", "vitrindoorRopen", "VitrindoorHallOpen", "VitrindoorHallClose", 1, Yielding.ToAll)
        { OneSound = true },
        ParlourGlassLeft = new("vitrindoorVRLclosed", "vitrindoorVRLopen", "VitrindoorVRLOpen", "VitrindoorVRLClose", 1, Yielding.ToAll)
        { OneSound = true },
        ParlourGlassRight = new("vitrindoorVRRclosed", "vitrindoorVRRopen", "VitrindoorVRROpen", "VitrindoorVRRClose", 1, Yielding.ToAll)
        { OneSound = true },
        Boot = new("bakluckaClosed", "bakluckaOpen", "bakluckaOpen", "bakluckaClose", 1, Yielding.ToPlayer)
        { LockedTag = "bakluckaLocked" },
        Bonnet = new("motorhuvClosed", "motorhuvOpen", "motorhuvOpen", "motorhuvClose", 1, Yielding.ToPlayer),
        Old = new("doorClosed", "doorOpen", "InnerdoorOpen", "InnerdoorClose", 2, Yielding.ToAll) { LockedTag = "doorLockedNoKey" },
        OldLeft = Old with
        {
            ClosedTag = "doorLeftClosed",
            OpenTag = "doorLeftOpen",
            OpenClip = "InnerdoorLeftOpen",
            CloseClip = "InnerdoorLeftClose"
        };

    /// <summary>The two ways that the two-way door swings.</summary>
    public static readonly DoorKind
        SwingingRight = new("innerdoorHClosed", "innerdoorHOpen", "InnerDoorHOpen", "InnerDoorHClose", 1, Yielding.Never),
        SwingingLeft = new("innerdoorVClosed", "innerdoorVOpen", "InnerDoorVOpen", "InnerDoorVClose", 1, Yielding.Never);

    /// <summary>It has no resting tags: once opened, it stays untagged.</summary>
    public static readonly DoorKind Locker = new(Tags.Untagged, Tags.Untagged, "LockerDoorOpen", "LockerDoorClose", 0, Yielding.Never);
}

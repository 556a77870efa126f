namespace Vedmora.Content;

public static partial class Sounds
{
    /// <summary>An inner door's latch and hinges.</summary>
    public static readonly SoundClip DoorOpen = new(nameof(DoorOpen), 1.3f);

    public static readonly SoundClip DoorClose = new(nameof(DoorClose), 1.1f);

    /// <summary>A locked door's handle rattled.</summary>
    public static readonly SoundClip DoorLocked = new(nameof(DoorLocked), 0.7f);

    /// <summary>A key turned, and the door opening.</summary>
    public static readonly SoundClip DoorUnlock = new(nameof(DoorUnlock), 1.6f);

    public static readonly SoundClip SmallDoorOpen = new(nameof(SmallDoorOpen), 1f);

    public static readonly SoundClip SmallDoorClose = new(nameof(SmallDoorClose), 1f);

    /// <summary>The back door, the attic doors, the old doors.</summary>
    public static readonly SoundClip HeavyDoorOpen = new(nameof(HeavyDoorOpen), 2f);

    public static readonly SoundClip HeavyDoorClose = new(nameof(HeavyDoorClose), 1.4f);

    public static readonly SoundClip FrontDoorOpen = new(nameof(FrontDoorOpen), 4.5f);

    public static readonly SoundClip FrontDoorLocked = new(nameof(FrontDoorLocked), 0.9f);

    /// <summary>doorDeadLjud.</summary>
    public static readonly SoundClip DoorSmash = new(nameof(DoorSmash), 1.8f);

    public static readonly SoundClip WardrobeOpen = new(nameof(WardrobeOpen), 0.9f);

    public static readonly SoundClip WardrobeClose = new(nameof(WardrobeClose), 0.7f);

    public static readonly SoundClip CupboardDoor = new(nameof(CupboardDoor), 0.6f);

    public static readonly SoundClip GlassCabinetDoor = new(nameof(GlassCabinetDoor), 1f);

    public static readonly SoundClip FridgeDoor = new(nameof(FridgeDoor), 0.8f);

    public static readonly SoundClip MicrowaveDoor = new(nameof(MicrowaveDoor), 1.4f);

    public static readonly SoundClip DrawerOpen = new(nameof(DrawerOpen), 0.6f);

    public static readonly SoundClip DrawerClose = new(nameof(DrawerClose), 0.6f);

    /// <summary>A chest, a hatch.</summary>
    public static readonly SoundClip LidOpen = new(nameof(LidOpen), 1.2f);

    public static readonly SoundClip LidClose = new(nameof(LidClose), 0.8f);

    public static readonly SoundClip LockerDoor = new(nameof(LockerDoor), 1f);

    public static readonly SoundClip CellDoorOpen = new(nameof(CellDoorOpen), 1.4f);

    public static readonly SoundClip CellDoorClose = new(nameof(CellDoorClose), 1.4f);

    public static readonly SoundClip CellDoorLocked = new(nameof(CellDoorLocked), 0.8f);

    /// <summary>safeDoordoorLocked.</summary>
    public static readonly SoundClip SafeLocked = new(nameof(SafeLocked), 0.6f);

    public static readonly SoundClip SafeOpen = new(nameof(SafeOpen), 1.8f);

    public static readonly SoundClip WeaponCabinetOpen = new(nameof(WeaponCabinetOpen), 1.3f);

    /// <summary>doorljud.</summary>
    public static readonly SoundClip SecretDoorOpen = new(nameof(SecretDoorOpen), 3f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip SlidingDoor = new(nameof(SlidingDoor), 2f);

    public static readonly SoundClip BookshelfMove = new(nameof(BookshelfMove), 3f);

    public static readonly SoundClip GaragePortOpen = new(nameof(GaragePortOpen), 3f);

    public static readonly SoundClip WindowOpenClose = new(nameof(WindowOpenClose), 2.1f);

    /// <summary>luckaFaller.</summary>
    public static readonly SoundClip HatchDrop = new(nameof(HatchDrop), 0.9f);
}

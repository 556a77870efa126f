namespace Vedmora.Content;

public static partial class Sounds
{
    /// <summary>vind2Lockopen, lockPlaced.</summary>
    public static readonly SoundClip LockOpen = new(nameof(LockOpen), 0.8f);

    /// <summary>lockSound.</summary>
    public static readonly SoundClip RemoteLockOpen = new(nameof(RemoteLockOpen), 1f);

    public static readonly SoundClip RemoteClick = new(nameof(RemoteClick), 0.2f);

    /// <summary>secretDoorButton.</summary>
    public static readonly SoundClip ButtonPress = new(nameof(ButtonPress), 0.5f);

    /// <summary>switchOnOff.</summary>
    public static readonly SoundClip Switch = new(nameof(Switch), 0.4f);

    /// <summary>drarIspak.</summary>
    public static readonly SoundClip Lever = new(nameof(Lever), 0.8f);

    /// <summary>bastuBomNer.</summary>
    public static readonly SoundClip BarDrop = new(nameof(BarDrop), 0.8f);

    /// <summary>klippKabel.</summary>
    public static readonly SoundClip CableCut = new(nameof(CableCut), 0.5f);

    /// <summary>taBortPlanka.</summary>
    public static readonly SoundClip PlankPrise = new(nameof(PlankPrise), 1f);

    /// <summary>skruva.</summary>
    public static readonly SoundClip Unscrew = new(nameof(Unscrew), 1.2f);

    public static readonly SoundClip BatteryPlace = new(nameof(BatteryPlace), 0.7f);

    /// <summary>placebrunnsvev.</summary>
    public static readonly SoundClip CogPlace = new(nameof(CogPlace), 0.6f);

    public static readonly SoundClip MelonPlace = new(nameof(MelonPlace), 0.4f);

    public static readonly SoundClip MeatPlace = new(nameof(MeatPlace), 0.5f);

    /// <summary>placeObjectSound.</summary>
    public static readonly SoundClip PartPlace = new(nameof(PartPlace), 0.5f);

    public static readonly SoundClip PicturePiecePlace = new(nameof(PicturePiecePlace), 0.5f);

    /// <summary>flyttaPlatta.</summary>
    public static readonly SoundClip PlateSlide = new(nameof(PlateSlide), 0.5f);

    public static readonly SoundClip PressurePlate = new(nameof(PressurePlate), 0.7f);

    public static readonly SoundClip TunnelLock = new(nameof(TunnelLock), 1.2f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip WellCrank = new(nameof(WellCrank), 2f);

    /// <summary>pipljud.</summary>
    public static readonly SoundClip CameraBeep = new(nameof(CameraBeep), 0.3f);

    /// <summary>hitCam.</summary>
    public static readonly SoundClip CameraSmash = new(nameof(CameraSmash), 1f);

    public static readonly SoundClip Bell = new(nameof(Bell), 2.5f);

    public static readonly SoundClip TrapSnap = new(nameof(TrapSnap), 1f);

    public static readonly SoundClip TrapLand = new(nameof(TrapLand), 0.7f);

    public static readonly SoundClip TrapRelease = new(nameof(TrapRelease), 1f);

    public static readonly SoundClip TrapReleaseFlesh = new(nameof(TrapReleaseFlesh), 1f);

    public static readonly SoundClip Guillotine = new(nameof(Guillotine), 1.4f);

    public static readonly SoundClip MelonSplit = new(nameof(MelonSplit), 0.7f);

    public static readonly SoundClip FanLoop = new(nameof(FanLoop), 2f);

    /// <summary>fingerFan.</summary>
    public static readonly SoundClip FanCut = new(nameof(FanCut), 0.8f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip Sparks = new(nameof(Sparks), 2f);

    public static readonly SoundClip SteamLoop = new(nameof(SteamLoop), 3f);

    public static readonly SoundClip GeneratorStart = new(nameof(GeneratorStart), 2.2f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip GeneratorRun = new(nameof(GeneratorRun), 2f);

    public static readonly SoundClip FloorCollapse = new(nameof(FloorCollapse), 2.5f);
}

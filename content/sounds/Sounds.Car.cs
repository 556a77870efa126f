namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip CarStarter = new(nameof(CarStarter), 1.4f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip CarIdle = new(nameof(CarIdle), 2f);

    public static readonly SoundClip CarOff = new(nameof(CarOff), 1.4f);

    public static readonly SoundClip CarReverse = new(nameof(CarReverse), 4f);

    public static readonly SoundClip CarForward = new(nameof(CarForward), 4f);

    public static readonly SoundClip CarCrash = new(nameof(CarCrash), 2f);

    public static readonly SoundClip CarCrashRear = new(nameof(CarCrashRear), 1.4f);

    public static readonly SoundClip CarCrashPort = new(nameof(CarCrashPort), 1.8f);

    public static readonly SoundClip CarBreakOut = new(nameof(CarBreakOut), 4f);

    public static readonly SoundClip CarIn = new(nameof(CarIn), 0.9f);

    public static readonly SoundClip CarOut = new(nameof(CarOut), 0.9f);

    /// <summary>bakluckaLocked.</summary>
    public static readonly SoundClip CarLocked = new(nameof(CarLocked), 0.5f);

    /// <summary>brokenCarDoor.</summary>
    public static readonly SoundClip CarDoorJammed = new(nameof(CarDoorJammed), 0.8f);

    /// <summary>The bonnet and the boot.</summary>
    public static readonly SoundClip CarLid = new(nameof(CarLid), 1f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FuelPour = new(nameof(FuelPour), 2f);
}

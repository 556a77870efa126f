namespace Vedmora.Content;

public static partial class Sounds
{
    /// <summary>A loop, as are all but the last two here.</summary>
    public static readonly SoundClip HouseAmbience = new(nameof(HouseAmbience), 24f);

    public static readonly SoundClip CellarAmbience = new(nameof(CellarAmbience), 20f);

    public static readonly SoundClip YardAmbience = new(nameof(YardAmbience), 20f);

    public static readonly SoundClip Undertone = new(nameof(Undertone), 20f);

    public static readonly SoundClip AtticAmbience = new(nameof(AtticAmbience), 18f);

    public static readonly SoundClip NightAmbience = new(nameof(NightAmbience), 20f);

    public static readonly SoundClip Crickets = new(nameof(Crickets), 6f);

    public static readonly SoundClip Forest = new(nameof(Forest), 30f);

    public static readonly SoundClip ClockTicking = new(nameof(ClockTicking), 4f);

    public static readonly SoundClip WaterTrickle = new(nameof(WaterTrickle), 4f);

    public static readonly SoundClip FridgeHum = new(nameof(FridgeHum), 2f);

    public static readonly SoundClip ClockStrike = new(nameof(ClockStrike), 6f);

    /// <summary>scarySound.</summary>
    public static readonly SoundClip Record = new(nameof(Record), 14f);
}

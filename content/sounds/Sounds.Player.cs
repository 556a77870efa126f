namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip[] StepsWood = [.. Enumerable.Range(1, 6).Select(n => new SoundClip($"StepsWood{n}", 0.35f))];

    public static readonly SoundClip[] StepsSticky = [.. Enumerable.Range(1, 5).Select(n => new SoundClip($"StepsSticky{n}", 0.4f))];

    public static readonly SoundClip[] StepsGravel = [.. Enumerable.Range(1, 5).Select(n => new SoundClip($"StepsGravel{n}", 0.35f))];

    public static readonly SoundClip Crouch = new(nameof(Crouch), 0.5f);

    public static readonly SoundClip StandUp = new(nameof(StandUp), 0.5f);

    public static readonly SoundClip UnderBed = new(nameof(UnderBed), 1f);

    public static readonly SoundClip FromBed = new(nameof(FromBed), 1f);

    public static readonly SoundClip CoffinIn = new(nameof(CoffinIn), 1.2f);

    public static readonly SoundClip CoffinOut = new(nameof(CoffinOut), 1.2f);

    /// <summary>landBRSound.</summary>
    public static readonly SoundClip Land = new(nameof(Land), 0.6f);

    /// <summary>landSound.</summary>
    public static readonly SoundClip DeadlyLanding = new(nameof(DeadlyLanding), 1.2f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip FallWind = new(nameof(FallWind), 3f);

    /// <summary>kliverUrBedLjud.</summary>
    public static readonly SoundClip OutOfBed = new(nameof(OutOfBed), 11f);

    public static readonly SoundClip PlayerHit = new(nameof(PlayerHit), 1.6f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip Heartbeat = new(nameof(Heartbeat), 1.8f);
}

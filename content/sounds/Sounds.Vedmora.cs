namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip[] HerSteps = [.. Enumerable.Range(1, 6).Select(n => new SoundClip($"HerSteps{n}", 0.6f))];

    public static readonly SoundClip[] HerGravelSteps = [.. Enumerable.Range(1, 5).Select(n => new SoundClip($"HerGravelSteps{n}", 0.5f))];

    /// <summary>Vlaugh.</summary>
    public static readonly SoundClip[] HerLaughs = [.. Enumerable.Range(1, 4).Select(n => new SoundClip($"HerLaughs{n}", 2.6f))];

    /// <summary>skratt.</summary>
    public static readonly SoundClip HerCackle = new(nameof(HerCackle), 3.4f);

    /// <summary>A loop that tells where she is.</summary>
    public static readonly SoundClip HerHumming = new(nameof(HerHumming), 20f);

    public static readonly SoundClip HerPain = new(nameof(HerPain), 1.5f);

    public static readonly SoundClip HerFall = new(nameof(HerFall), 1.2f);

    public static readonly SoundClip HerSwing = new(nameof(HerSwing), 0.5f);

    public static readonly SoundClip Caught = new(nameof(Caught), 3f);

    public static readonly SoundClip CaughtNightmare = new(nameof(CaughtNightmare), 3.5f);

    public static readonly SoundClip CaughtUnderBed = new(nameof(CaughtUnderBed), 3f);
}

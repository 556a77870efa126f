namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip CrossbowShoot = new(nameof(CrossbowShoot), 0.7f);

    public static readonly SoundClip CrossbowLoad = new(nameof(CrossbowLoad), 1f);

    public static readonly SoundClip GunShot = new(nameof(GunShot), 2f);

    public static readonly SoundClip ShotgunLoad = new(nameof(ShotgunLoad), 0.8f);

    public static readonly SoundClip ShotgunEmpty = new(nameof(ShotgunEmpty), 0.5f);

    public static readonly SoundClip ShotgunPickUp = new(nameof(ShotgunPickUp), 0.6f);

    /// <summary>A loop.</summary>
    public static readonly SoundClip Spray = new(nameof(Spray), 2f);

    public static readonly SoundClip Blast = new(nameof(Blast), 3.5f);
}

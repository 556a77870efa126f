namespace Vedmora.Content;

public static partial class Sounds
{
    /// <summary>startText.</summary>
    public static readonly SoundClip DayTitle = new(nameof(DayTitle), 5f);

    public static readonly SoundClip Splash = new(nameof(Splash), 4f);

    public static readonly SoundClip GameOver = new(nameof(GameOver), 6f);

    /// <summary>playerEnd.</summary>
    public static readonly SoundClip EndSting = new(nameof(EndSting), 4f);

    /// <summary>knappLjud.</summary>
    public static readonly SoundClip Click = new(nameof(Click), 0.15f);

    /// <summary>buttonclick.</summary>
    public static readonly SoundClip MenuClick = new(nameof(MenuClick), 0.3f);
}

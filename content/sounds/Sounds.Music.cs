namespace Vedmora.Content;

public static partial class Sounds
{
    public static readonly SoundClip MenuMusic = new(nameof(MenuMusic), 48f);

    public static readonly SoundClip HouseMusic = new(nameof(HouseMusic), 48f);

    public static readonly SoundClip NightmareMusic = new(nameof(NightmareMusic), 32f);

    public static readonly SoundClip ChaseMusic = new(nameof(ChaseMusic), 12.8f);

    public static readonly SoundClip TeddyMusic = new(nameof(TeddyMusic), 24f);

    public static readonly SoundClip HuntMusic = new(nameof(HuntMusic), 12.8f);

    public static readonly SoundClip FightMusic = new(nameof(FightMusic), 9.6f);

    public static readonly SoundClip HeadMusic = new(nameof(HeadMusic), 8f);

    public static readonly SoundClip BookMusic = new(nameof(BookMusic), 16f);

    public static readonly SoundClip EscapeMusic = new(nameof(EscapeMusic), 16f);

    public static readonly SoundClip EndingMusic = new(nameof(EndingMusic), 24f);

    /// <summary>The bed of the game-over scenes.</summary>
    public static readonly SoundClip GameOverMusic = new(nameof(GameOverMusic), 16f);
}

namespace Vedmora.Game;

/// <summary>
/// The rule that the chase and teddy musics share: swell while the danger lasts, ebb when it is over, linger after a catch.
/// </summary>
static class AlarmMusic
{
    /// <summary>The slow fall after a catch or a knock-out, in volume per second.</summary>
    public const float Linger = 0.05f;

    const float Full = 0.7f, Swell = 0.2f, Ebb = 0.1f;

    public static void Follow(SoundSource source, bool danger, ref bool started, ref bool full, float dt)
    {
        if (!danger)
        {
            started = full = false;
            source.FadeOut(Ebb * dt);
            return;
        }
        full = full || source.RiseTo(Full, Swell * dt);
        started = source.Obey(true, started);
    }
}

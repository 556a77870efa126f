namespace Vedmora.Game;

/// <summary>
/// What is always heard of her: humming while she wanders, panting while she hunts, and neither while she laughs or screams,
/// nor between the days.
/// </summary>
public sealed class HerBreath : Component
{
    const float Rate = 3;

    public EnemyAIVedmora vedmora;
    public SoundSource voice;
    public SoundClip humming, panting;

    protected override void OnFrame()
    {
        var source = Owner.Speaker;
        var wanted = vedmora is { vedmoraIsFollow: true, huntPlayer: true } || vedmora.hitByPepperStart ? panting : humming;
        if (source.Clip == wanted && !voice.IsPlaying && vedmora is { Enabled: true, playerGetCaught: false }) source.RiseTo(1, Rate * Dt);
        else if (source.FallTo(0, Rate * Dt)) source.Clip = wanted;
    }
}

namespace Vedmora.Game;

/// <summary>A spot that gives the player away: a creaking board, or the place where a shot was fired.</summary>
public sealed class VedmoraHear : Component
{
    static readonly NoiseReport Noise = new() { RestartsSearch = false, KeepsOldMarker = true };

    public Template spawnObject;

    /// <summary>The creak (ljud: sound); none where something else has made the noise.</summary>
    public SoundClip? PlayerLjud;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Run(Noise.Make(Owner, spawnObject, _ => Creak()));
    }

    void Creak()
    {
        if (PlayerLjud is not null) Owner.Get<SoundSource>().PlayOnce(PlayerLjud);
    }
}

namespace Vedmora.Game;

/// <summary>An end of the moving car, which knocks her out once.</summary>
public sealed class carHitVedmora : Component
{
    public EnemyAIVedmora Vedmora;

    public bool noMoreHit;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Vedmora && !Vedmora.vedmoraStandBesideCar && !noMoreHit) noMoreHit = Vedmora.hitByCar = true;
    }
}

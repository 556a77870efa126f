namespace Vedmora.Game;

/// <summary>While she is blind, a player who brushes against her gives her back her senses at once.</summary>
public sealed class VedmoraCloseSensor : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) vedmora.EndBlindness();
    }
}

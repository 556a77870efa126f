namespace Vedmora.Game;

/// <summary>A tight corner, in which a player who has brushed against her is seen whatever stands between them.</summary>
public sealed class vedmoraSeePlayerTrigger : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnStay(Collider other) => Reveal(other);

    protected override void OnLeave(Collider other) => Reveal(other);

    void Reveal(Collider other)
    {
        if (other.Tag == Tags.Player && vedmora.playerNearVedmora) vedmora.seePlayer = true;
    }
}

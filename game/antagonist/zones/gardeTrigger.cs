namespace Vedmora.Game;

/// <summary>The inside of a wardrobe (garderob), where the player counts as hiding.</summary>
public sealed class gardeTrigger : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnEnter(Collider other) => Note(other, inside: true);

    protected override void OnLeave(Collider other) => Note(other, inside: false);

    void Note(Collider other, bool inside)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = inside;
    }
}

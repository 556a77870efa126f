namespace Vedmora.Game;

/// <summary>A hole or a vent, in which she can neither make out the player nor reach him.</summary>
public sealed class hideTrigger : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnStay(Collider other) => Note(other, inside: true);

    protected override void OnLeave(Collider other) => Note(other, inside: false);

    void Note(Collider other, bool inside)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = vedmora.playerInHole = inside;
    }
}

namespace Vedmora.Game;

/// <summary>A crawl space: in it the player can be neither seen nor caught, and cannot stand up.</summary>
public sealed class crawlHoleTrigger : Component
{
    public EnemyAIVedmora vedmora;
    public SceneObject crouchButton;

    /// <summary>The rule of every crawl space.</summary>
    internal static void Shelter(bool inside, EnemyAIVedmora vedmora, SceneObject crouchButton)
    {
        vedmora.playerInHole = vedmora.playerHiding = inside;
        vedmora.seePlayer &= !inside;
        crouchButton.Active = !inside;
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Player) Shelter(true, vedmora, crouchButton);
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) Shelter(false, vedmora, crouchButton);
    }
}

namespace Vedmora.Game;

/// <summary>The ventilation duct (ventiltrumma): a crawl space that shuts her eyes altogether while the player is in it.</summary>
public sealed class crawlVentilTrumma : Component
{
    public EnemyAIVedmora vedmora;
    public SceneObject vedmoraEyes, crouchButton;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Shelter(true);
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) Shelter(false);
    }

    void Shelter(bool inside)
    {
        crawlHoleTrigger.Shelter(inside, vedmora, crouchButton);
        vedmoraEyes.Active = !inside;
    }
}

namespace Vedmora.Game;

/// <summary>The floor outside the loft's door, where the spider gives the player up.</summary>
public sealed class playerLeaveSpider : Component
{
    public spiderControll Spider;
    public SceneObject spiderbackOfPoint;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Spider.LoseInterest(spiderbackOfPoint);
    }
}

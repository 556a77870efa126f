namespace Vedmora.Game;

/// <summary>A zone in which the spider hunts the player.</summary>
public sealed class spiderTrigger : Component
{
    public spiderControll Spider;
    public SceneObject spiderbackOfPoint;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Spider.Notice();
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) Spider.LoseInterest(spiderbackOfPoint);
    }
}

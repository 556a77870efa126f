namespace Vedmora.Game;

/// <summary>Widens the hunt from the floor before the nest to the whole loft.</summary>
public sealed class spiderHuntPlayer : Component
{
    public spiderControll Spider;
    public SceneObject largeTrigger, startTrigger;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !Spider.SpiderBitePlayer) (largeTrigger.Active, startTrigger.Active) = (true, false);
    }
}

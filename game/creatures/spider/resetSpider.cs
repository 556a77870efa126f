namespace Vedmora.Game;

/// <summary>The back of the nest, where the spider settles down to wait again.</summary>
public sealed class resetSpider : Component
{
    public spiderControll Spider;
    public SceneObject SpiderTrigger1, SpiderTrigger2, spiderbackOfPoint;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != spiderControll.Tag) return;
        Spider.spiderInNest = SpiderTrigger1.Active = true;
        // With the back-off point switched off, a retreat still under way would never end.
        Spider.spiderRunToNest = Spider.foodTime = Spider.spiderResetNow = false;
        Spider.idle();
        Switch.Off(SpiderTrigger2, spiderbackOfPoint);
    }
}

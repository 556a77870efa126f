namespace Vedmora.Game;

/// <summary>Where the spider waits a while, in case the player comes back.</summary>
public sealed class SpiderBackoff : Component
{
    public spiderControll Spider;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != spiderControll.Tag) return;
        Spider.spiderResetNow = Spider.foodTime = Owner.Active = false;
        Spider.spiderBackoff = true;
        Spider.idle();
    }
}

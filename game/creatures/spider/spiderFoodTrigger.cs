namespace Vedmora.Game;

/// <summary>The meat on the plate, which stops the spider for a meal.</summary>
public sealed class spiderFoodTrigger : Component
{
    public spiderControll Spider;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != spiderControll.Tag) return;
        (Spider.foodTime, Spider.spiderStartEat) = (false, true);
        Spider.idle();
    }
}

namespace Vedmora.Content;

/// <summary>The place that the spider leaps to after its bite: over the fallen player, who cannot take his eyes off it.</summary>
public sealed class SpiderLeap(spiderControll spider, PlayerRig player) : Component
{
    const float Distance = 1.7f, RadiansASecond = 5;

    protected override void OnAfterFrame()
    {
        if (!spider.SpiderBitePlayer || !player.Body.Active) return;
        var (from, eye) = (spider.Owner.Position, player.Head.Position);
        var way = (eye - from).Flat().Unit();
        Owner.Place((eye - way * Distance) with { Y = from.Y }, Turn.Look(way));
        player.Head.TurnToward(player.Caught.spiderPos.Position, RadiansASecond * Dt);
    }
}

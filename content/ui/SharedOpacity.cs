namespace Vedmora.Content;

/// <summary>Makes everything below a picture or text as opaque as it is, so that a whole card fades by one value.</summary>
public sealed class SharedOpacity : Component
{
    Graphic leader = null!;
    Graphic[] followers = [];

    protected override void OnCreate()
    {
        leader = Owner.Get<Graphic>();
        followers = [.. Owner.Below<Graphic>().Where(graphic => graphic != leader)];
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        foreach (var follower in followers) follower.RenderedAlpha = leader.Opacity;
    }
}

namespace Vedmora.Game;

/// <summary>Keeps the follower asleep until the book has moved the wall, and then waiting behind her doors until he comes.</summary>
public sealed class FollowerSleep : Component
{
    public startNewDay days;
    public AIfollow follower;

    /// <summary>The zone that sets her on him.</summary>
    public SceneObject threshold;

    protected override void OnFrame()
    {
        if (!days.quillavenMomAppeard) return;
        if (!follower.Owner.Active) Switch.On(follower.Owner, threshold);
        if (follower.seePlayer) (follower.Enabled, Enabled) = (true, false);
    }
}

namespace Vedmora.Content;

/// <summary>Carries the follower's figure across the gap that she keeps, so that her swing ends just short of the player's face.</summary>
public sealed class Lunge(AIfollow follower) : Component
{
    const float Shortfall = 2;

    static readonly Curve Reach = Clip.Through((0.16f, default), (0.33f, Vector3.UnitZ), (0.6f, Vector3.UnitZ), (0.95f, default));

    protected override void OnAfterFrame()
    {
        var clips = follower.animationHolder;
        var gap = clips.IsPlaying(AIfollow.Attack) && follower.PlayerVisible ? Math.Max(0, follower.distance - Shortfall) : 0;
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, Reach(clips.Progress(AIfollow.Attack)) * gap, Math.Min(1, 14 * Dt));
    }
}

namespace Vedmora.Game;

/// <summary>A zone that lets the bats loose, sets the follower on the player and arms the next scare.</summary>
public sealed class batsTrigger : Component
{
    public AIfollow NOS;
    public SceneObject nextTrigger, bats;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        NOS.seePlayer = NOS.FollowPlayer = true;
        Switch.On(bats, nextTrigger);
        Owner.Active = false;
    }
}

namespace Vedmora.Game;

/// <summary>A zone that the follower cannot pass: it sends her back, even in the middle of a hunt.</summary>
public sealed class teleportAwayTrigger : Component
{
    public SceneObject teleportPointNOS, NOS;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == AIfollow.Tag) NOS.Position = teleportPointNOS.Position;
    }
}

namespace Vedmora.Game;

/// <summary>A zone that brings the follower to where the player is going, unless she is on him already.</summary>
public sealed class MomTeleport : Component
{
    public AIfollow mom;
    public SceneObject teleportPoint;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) mom.MoveUnseen(teleportPoint);
    }
}

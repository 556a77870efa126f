namespace Vedmora.Game;

/// <summary>A zone that puts the follower behind the player, unless she is on him already.</summary>
public sealed class TeleportMonster : Component
{
    public AIfollow monster;
    public SceneObject teleportPoint;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) monster.MoveUnseen(teleportPoint);
    }
}

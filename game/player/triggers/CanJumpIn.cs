namespace Vedmora.Game;

/// <summary>Where the player stands to climb in at the window.</summary>
public sealed class CanJumpIn : Component
{
    public openDoors player;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) player.canJumpIn = true;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) player.canJumpIn = false;
    }
}

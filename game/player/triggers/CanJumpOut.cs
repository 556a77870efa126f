namespace Vedmora.Game;

/// <summary>Where the player stands to climb out of the window.</summary>
public sealed class CanJumpOut : Component
{
    public openDoors player;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) player.canJumpOut = true;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) player.canJumpOut = false;
    }
}

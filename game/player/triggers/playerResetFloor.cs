namespace Vedmora.Game;

/// <summary>Puts the player back in the house should he ever fall out of the world.</summary>
public sealed class playerResetFloor : Component
{
    public SceneObject player, playerResetPos;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.ResetFloor) player.Position = playerResetPos.Position;
    }
}

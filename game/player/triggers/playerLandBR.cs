namespace Vedmora.Game;

/// <summary>Sounds the player's landing in the bathroom, once for each time it is switched on.</summary>
public sealed class playerLandBR : Component
{
    public soundEffects soundHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        soundHolder.playerLandBRSound();
        Owner.Active = false;
    }
}

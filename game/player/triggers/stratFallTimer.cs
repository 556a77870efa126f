namespace Vedmora.Game;

/// <summary>Hangs below the lip of a drop that kills; from here on the player's time in the air is counted.</summary>
public sealed class stratFallTimer : Component
{
    public FPSControllerNEW player;

    /// <summary>The ambiences above and below.</summary>
    public backgroundSound Sound1, Sound2;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) player.fallTimerStarted = Sound1.fadeDown = Sound2.fadeUp = true;
    }
}

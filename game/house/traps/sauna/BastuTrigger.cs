/*
 * Turns colliders entering and leaving the sauna into flags on the shared EnemyAIVedmora, and
 * resets its two sauna timers whenever she leaves.
 */
namespace Vedmora.Game;

/// <summary>Tells her who is in the sauna (bastu). The player is hidden there.</summary>
public sealed class BastuTrigger : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = true;
        else if (other.Tag == Tags.Vedmora) vedmora.vedmoraInBastu = true;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = false;
        if (other.Tag != Tags.Vedmora) return;
        // While bastuBomNere is set, her leaving does not clear vedmoraInBastu, yet both timers
        // still return to their full endurance.
        if (!vedmora.bastuBomNere) vedmora.vedmoraInBastu = false;
        (vedmora.bastuTimer, vedmora.bastuDoorTimer) = (EnemyAIVedmora.SaunaEndurance, EnemyAIVedmora.SaunaDoorEndurance);
    }
}

namespace Vedmora.Game;

/// <summary>The inside of the cell, which counts as a hiding place.</summary>
public sealed class closePrisonDoorSimple : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = true;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) vedmora.playerHiding = false;
    }
}

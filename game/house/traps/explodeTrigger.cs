namespace Vedmora.Game;

/// <summary>The gas can's blast. For one second it knocks her out or kills the player, whichever it reaches first.</summary>
public sealed class explodeTrigger : Component
{
    const float Seconds = 1;

    /// <summary>It has hit someone, or its time is over.</summary>
    public bool vedmoraHit;

    protected override void OnStart() => After(Seconds, () => vedmoraHit = true);

    protected override void OnEnter(Collider other)
    {
        if (vedmoraHit) return;
        if (other.Tag == Tags.Vedmora && other.Owner.Above<EnemyAIVedmora>() is { } vedmora) vedmora.HitByShot();
        else if (other.Tag == Tags.Player) other.Owner.Get<playerCaught>().explodingPlayer = true;
        else return;
        vedmoraHit = true;
    }
}

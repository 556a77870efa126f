/*
 * Turns a touch on the player into a bite: the hunt stops, playerDead runs the attack, and Player
 * is flagged as bitten.
 */
namespace Vedmora.Game;

/// <summary>The spider's fangs.</summary>
public sealed class spiderHitPlayer : Component
{
    public spiderControll Spider;
    public playerCaught Player;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Spider.huntPlayer = false;
        Spider.playerDead();
        Player.spiderBitePlayer = true;
    }
}

/*
 * Declares three public flags about the player, with no behaviour beside them.
 */
namespace Vedmora.Game;

public sealed partial class AIfollow : Component
{
    public bool playerHiding, seePlayer, attackingPlayer;
}

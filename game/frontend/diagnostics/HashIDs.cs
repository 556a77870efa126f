/*
 * Hashes the names once, when the component is built, so that later use needs only the numbers. A
 * misspelled name still yields a number, but one that matches nothing in the animator.
 */
namespace Vedmora.Game;

/// <summary>The animator's numbers for the state and parameter names of a test figure.</summary>
public sealed class HashIDs : Component
{
    /// <summary>
    /// States are hashed with their layer in front, as in "Base Layer.Dying"; the parameters below
    /// go by their bare names.
    /// </summary>
    public readonly int dyingState = Animator.Hash("Base Layer.Dying"), locomotionState = Animator.Hash("Base Layer.Locomotion");
    public readonly int shoutState = Animator.Hash("Shouting.Shout");
    public readonly int deadBool = Animator.Hash("Dead"), sneakingBool = Animator.Hash("Sneaking");
    public readonly int shoutingBool = Animator.Hash("Shouting");
    public readonly int playerInSightBool = Animator.Hash("PlayerInSight"), openBool = Animator.Hash("Open");
    public readonly int speedFloat = Animator.Hash("Speed"), shotFloat = Animator.Hash("Shot");
    public readonly int aimWeightFloat = Animator.Hash("AimWeight"), angularSpeedFloat = Animator.Hash("AngularSpeed");
}

/*
 * Declares four flags of this component, each false until something sets it.
 */
namespace Vedmora.Game;

public sealed partial class openDoors : Component
{
    public bool playerTaken, canJumpOut, canJumpIn, garageportLock;
}

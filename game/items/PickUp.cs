namespace Vedmora.Game;

public sealed partial class PickUp : Component
{
    public bool playerTaken, pickUp, dropObject, placeObject, playerInPrison, textTimerOnOff;
    public float textTimer;
    
    /// <summary>What is in the hand slot.</summary>
    public ItemKind? Held { get; private set; }
    
    public bool Holds(ItemKind kind) => Held == kind;
}

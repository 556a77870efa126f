namespace Vedmora.Game;

/// <summary>The middle of the attic's rotten floor, whose four pieces (bit) give way under the player.</summary>
public sealed class triggerFallFloor : Component
{
    public Body bit1, bit2, bit3, bit4;
    public soundEffects soundHolder;
    public placePlanka placePlankTrigger;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        bit1.Kinematic = bit2.Kinematic = bit3.Kinematic = bit4.Kinematic = false;
        placePlankTrigger.holeOpen = true;
        soundHolder.playerFallFloor();
        Owner.Destroy();
    }
}

namespace Vedmora.Game;

/// <summary>Tells the player, once, that he has to get out of the house.</summary>
public sealed class NeedToGetOuttrigger : Component
{
    public TextInactivate needToGetOutText;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        needToGetOutText.Owner.Active = true;
        needToGetOutText.travelDown = true;
        Owner.Destroy();
    }
}
